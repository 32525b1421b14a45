/*
 * Builds the templates for what the level texts put on the road, and the two crowds at its end.
 * Catalogue pairs each letter with a template, and a Side supplies the sign, colour and touch
 * effect, so that one method makes both the good and the bad variant. Pickups, gates and walkers
 * have a controller whose OnTouched event also sets off the effects, so the controller must exist
 * before they are bound to it. Crowds stands apart from the catalogue: it makes a group for each
 * side and hands both to one controller.
 */
using static Vantorel.Games.EvolutionProps;
using static Vantorel.Games.Sollivar.Side;

namespace Vantorel.Games.Sollivar;

/// <summary>What stands on the road, and the crowds at its end.</summary>
internal static class Pieces
{
    /// <summary>
    /// The scores are sizes only. The sign of the side makes them a gain or a loss. A gate is worth
    /// three pickups.
    /// </summary>
    private const float PickupScore = 0.05f;
    private const float GateScore = 0.15f;
    private const float WalkerScore = 0.14f;
    private const float ZoneScorePerSecond = 0.18f;
    private const float ZoneLength = 9;
    private const float ZoneWidth = 1.9f;
    /// <summary>
    /// Both the drawn track and the circling pickups take this radius, which keeps the pickups on
    /// the track.
    /// </summary>
    private const float CarouselRadius = 2;

    private static readonly Color[] Skins = [Outfit.FairSkin, Outfit.TanSkin, Outfit.BrownSkin];

    /// <summary>The letters of the level texts. Gates, carousels and those who walk across go in the middle lane.</summary>
    public static List<GenericStraightRunnerLevelSerializableData> Catalogue() =>
    [
        new() { ID = "g", PieceTemplate = Pickup(Good) },
        new() { ID = "b", PieceTemplate = Pickup(Bad) },
        new() { ID = "<", PieceTemplate = GatePair(left: DeedGate(Good), right: DeedGate(Bad)) },
        new() { ID = ">", PieceTemplate = GatePair(left: DeedGate(Bad), right: DeedGate(Good)) },
        new() { ID = "?", PieceTemplate = ObjectiveGates() },
        new() { ID = "G", PieceTemplate = Walker(Good, crosses: true) },
        new() { ID = "B", PieceTemplate = Walker(Bad, crosses: true) },
        new() { ID = "H", PieceTemplate = Walker(Good, crosses: false) },
        new() { ID = "D", PieceTemplate = Walker(Bad, crosses: false) },
        new() { ID = "O", PieceTemplate = Carousel(alternates: false) },
        new() { ID = "%", PieceTemplate = Carousel(alternates: true) },
        new() { ID = "+", PieceTemplate = Zone(Good) },
        new() { ID = "-", PieceTemplate = Zone(Bad) },
    ];

    /// <summary>The two crowds, behind the place where the player stops.</summary>
    public static SceneObject Crowds() => Node(nameof(Crowds)).With(
        Crowd(Good).Holding(out SollivarEndLevelGroup good),
        Crowd(Bad).Holding(out SollivarEndLevelGroup bad),
        new SollivarEndGroupsController { GreenGroup = good, MeanGroup = bad });

    private static SceneObject Pickup(Side side)
    {
        Mesh[] meshes = side.IsGood ? [Models.Heart, Models.Clover, Models.Present] : [Models.Flame, Models.Bomb, Models.Imp];
        // All the looks start inactive and go to the controller as a list, so none shows until one
        // is switched on.
        List<SceneObject> looks = [.. meshes.Select(mesh => Props.Spinning(mesh).At(0, 0.8f, 0).Inactive())];
        var pickup = new SollivarPickupController
        {
            EvolutionAmount = side.Sign * PickupScore, DestroySelfOnPlayerTriggerEnter = true, PickupObjects = looks,
        };
        // The effect listens to the controller's own event, so it plays when the controller
        // reports a touch and needs no trigger of its own.
        return Template("Pickup").With(Bundle(looks), Marker(side.IsGood), Reach(0.55f), pickup, side.Touch.On(pickup.OnTouched));
    }

    /// <summary>
    /// The arguments run in order: the controller is created and named first, because the closing
    /// look binds to its event.
    /// </summary>
    private static SceneObject DeedGate(Side side) => Node("Deed").With(
        GateTrigger(),
        new SollivarPickupController { EvolutionAmount = side.Sign * GateScore }.As(out var pickup),
        Closing(Gate(side.Color, new SollivarGateDataController { DataId = side.Name }), side, pickup.OnTouched));

    private static SceneObject ObjectiveGates()
    {
        // Each gate must know the other, and neither can be complete first. The good one is made
        // without its partner, the bad one points to it, and the next line closes the circle.
        SollivarObjectiveSelectionGate good = new() { IsGreen = true }, bad = new() { NearGate = good };
        good.NearGate = bad;
        return GatePair(left: ObjectiveGate(Bad, bad), right: ObjectiveGate(Good, good));
    }

    /// <summary>Its trigger meets that of its pair, so that nobody slips through without an objective.</summary>
    private static SceneObject ObjectiveGate(Side side, SollivarObjectiveSelectionGate choice)
    {
        var look = Gate(side.Color, out var picture, out var caption);
        picture.Sprite = side.Emblem;
        caption.Owner.With(new LocalizationUITextAssign { ContentKey = side.ObjectiveKey });
        return Node("Choice").With(GateTrigger(GateWidth - 0.6f), choice, Closing(look, side, choice.OnTouched));
    }

    /// <summary>
    /// Adds to a gate's look whatever happens at a touch: it narrows, glitters and plays the effect
    /// of its side. The caller passes the event, so deed gates and objective gates can share this.
    /// </summary>
    private static IAttachable Closing(SceneObject look, Side side, InspectorEvent touched)
    {
        // The glitter is named here because it is used twice: the closing controller holds it, and
        // the bundle below gives it a place in the scene.
        var closing = new SollivarGateClosingVisualController
        {
            Transform = look.Transform, AnimationDurationForAxis = 0.16f, MinYWidth = 0.06f,
            ParticleSystems = [Plumes.Glitter(side.Color.Lighter(), 1.6f).As(out var glitter)],
        };
        touched.Bind(closing.OnTouched);
        return Bundle(look, closing, Node("Glitter").At(0, 1.5f, 0).With(glitter), side.Touch.On(touched));
    }

    /// <param name="crosses">It walks across the road. Otherwise it walks up and down its lane.</param>
    private static SceneObject Walker(Side side, bool crosses)
    {
        var graph = new AnimationGraph("Walker").State("Walk", side.IsGood ? Moves.Strut : Moves.Stomp, speed: 1.3f);
        var figure = Townsman(side, graph, crosses ? Outfit.FairSkin : Outfit.TanSkin, Detail.Normal);
        Headgear[] hairdos = side.IsGood
            ? [Hairdos.Bun(Palette.Mist), Hairdos.Pigtails(Hairdos.Ginger), Hairdos.Bob(Hairdos.Blond)]
            : [Hairdos.Spiky(Palette.Purple), Hairdos.Quiff(Hairdos.Black), Hairdos.Spiky(Palette.Orange)];
        // The face smiles at a touch whichever side the walker is on. Only the sign of the offset
        // tells good from bad here.
        var walker = new SollivarMoveableObstacles
        {
            ProgressOffset = side.Sign * WalkerScore, MoveToSide = crosses, OffsetFromCenter = 2.1f, Speed = 1.5f,
            OnTouched = { { figure.Face, it => it.Show(Expression.SmileTeeth) } },
        };
        // The hairdos hang from the hat's renderer, so they move with the head. That needs a hat,
        // which Townsman gives to each figure.
        foreach (var hairdo in hairdos)
        {
            walker.Hairstyles.Add(Look(hairdo.Mesh).As(out var hair));
            // The three would overlap if shown together, so they start disabled and the walker
            // holds the list.
            hair.Enabled = false;
            figure.HatRenderer!.Owner.With(Node("Hair").With(hair));
        }

        return Template("Walker").With(
            figure, Marker(side.IsGood), Reach(0.65f), walker, side.Touch.On(walker.OnTouched),
            new Body { UsesGravity = false, Interpolates = true });
    }

    /// <summary>
    /// An alternating carousel has four pickups instead of six and turns the other way at the same
    /// speed.
    /// </summary>
    private static SceneObject Carousel(bool alternates) => Template(nameof(Carousel)).With(
        Look(Models.Turntable(CarouselRadius)),
        new SollivarRotationalObstacle
        {
            PickupTemplates = [Circling(Good), Circling(Bad)], AreSwitching = alternates,
            NumberOfPickups = alternates ? 4 : 6, Radius = CarouselRadius, RotationSpeed = alternates ? -1.1f : 1.1f,
        });

    /// <summary>
    /// The kinematic body lets the carousel carry the pickup round without forces or gravity moving
    /// it.
    /// </summary>
    private static SceneObject Circling(Side side) => Pickup(side).With(new Body { IsKinematic = true, Interpolates = true });

    /// <summary>A strip of flowers or of embers. It is straight, and belongs on a straight stretch.</summary>
    private static SceneObject Zone(Side side) => Template(nameof(Zone)).With(
        Look(side.IsGood ? Models.Flowerbed(ZoneWidth, ZoneLength) : Models.Embers(ZoneWidth, ZoneLength)),
        new BoxCollider { Size = new(ZoneWidth - 0.6f, 2, ZoneLength), Center = Vector3.Up, IsTrigger = true },
        new SollivarZoneTriggerController { ScorePerSecond = side.Sign * ZoneScorePerSecond },
        Repeat(3, i => Node("Step").At(0, 0, (i - 1) * ZoneLength / 3).With(
            new BoxCollider { Size = new(ZoneWidth - 0.6f, 2, 0.2f), IsTrigger = true },
                side.Touch.OnTouch(EvolutionScene.PlayerTag))));

    private static SceneObject Crowd(Side side)
    {
        const int People = 5;
        const float FaceFollows = 0.01f;
        // The moods differ by side: the good crowd cowers or cheers, the bad one rages or dances.
        var (sad, happy) = side.IsGood ? (Moves.Cower, Moves.Cheer) : (Moves.Angry, Moves.Dance);
        // The face has no animation of its own, so each clip calls it almost as soon as it starts.
        // Otherwise an onlooker would keep its old expression after a change of state.
        var graph = new AnimationGraph("Crowd")
            .State("Sad", sad.Calling<CharacterFace>(FaceFollows, face => face.Show(Expression.SadMouthClosed)))
            .State("Happy", happy.Calling<CharacterFace>(FaceFollows, face => face.Show(Expression.SmileOpenMouth)));
        // These names must match the two states of the graph above.
        var group =
            new SollivarEndLevelGroup { HappyAnimation = "Happy", SadAnimation = "Sad", DeltaTimeBetweenAnimations = 0.08f };
        return Node("Crowd").At(side.Sign * 1.95f, 0, 3.2f).With(group, Look(Models.Stand(side.Color)), Repeat(People, i =>
        {
            var figure = Townsman(side, graph, Skins[i % Skins.Length], Detail.Crowd);
            group.Animators.Add(figure.Controller);
            // The first two stand on the front step at x -0.5 and 0.5, and the other three on the
            // back step at -1, 0 and 1, so they look through the gaps. Heights and depth follow
            // Models.Stand and must change with it.
            var place = i < 2 ? new Vector3(i - 0.5f, Models.StepHeight, 0) : new Vector3(i - 3, 3 * Models.StepHeight, 1.3f);
            // A yaw of 180 faces the oncoming player, and the extra 14 degrees turn each crowd in
            // towards the middle of the road.
            return Node("Onlooker").At(place).Turned(yaw: 180 + side.Sign * 14).Scaled(0.8f).With(figure);
        }));
    }

    /// <summary>
    /// Horns of 0.8 are below 1 and therefore red. The walkers hang their hair from this hat, so it
    /// cannot be left out.
    /// </summary>
    private static Character Townsman(Side side, AnimationGraph graph, Color skin, Detail detail) =>
        new(new Outfit(skin, side.Color, side.IsGood ? Palette.Paper : Palette.Ink, Palette.Slate))
        {
            Hat = new(side.IsGood ? Models.Halo : Models.Horns(0.8f)),
            Expression = side.IsGood ? Expression.Happy : Expression.Smirk,
            Detail = detail, Graph = graph,
        };
}

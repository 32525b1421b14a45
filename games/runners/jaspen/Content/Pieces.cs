/*
 * Makes the templates for what the thief meets on the road, and the gate at its end. Catalogue
 * ties each road piece to the letter that stands for it in a level text. Loot, gates and people
 * all carry a JaspenEvolutionPickupController with an offset, and the sign of that offset also
 * picks marker, colour, face or sound, so a gain and a loss cannot look alike. What happens at a
 * touch hangs on the pickup's OnTouched. The roadblock has no pickup, only a trigger on the
 * obstacle layer.
 */
using static Vantorel.Games.EvolutionProps;

namespace Vantorel.Games.Jaspen;

/// <summary>What stands on the road.</summary>
internal static class Pieces
{
    /// <summary>
    /// JaspenGame.GateLabels files its label sets under these two names, and OffsetGate asks for
    /// them by the same.
    /// </summary>
    public const string PlusLabels = "Plus";
    public const string MinusLabels = "Minus";

    /// <summary>
    /// A pair offers this much on one side and takes it on the other: "&lt;" has +5 on the left and
    /// -5 on the right, "&gt;" the reverse.
    /// </summary>
    private const int GateOffset = 5;

    /// <summary>Units to either side that a person walks.</summary>
    private const float Beat = 2.1f;

    private static readonly Cue Bagged = Cues.Coin.Raised(0.9f);
    private static readonly Cue Fumbled = Cues.Bad.Raised(0.9f);

    /// <summary>The letters of the level texts. Gates and walking people go in the middle lane.</summary>
    public static List<GenericStraightRunnerLevelSerializableData> Catalogue() =>
    [
        new() { ID = "c", PieceTemplate = Item(Models.Cash, 1) },
        new() { ID = "d", PieceTemplate = Item(Models.Diamond, 1) },
        new() { ID = "v", PieceTemplate = Item(Models.Vase, 2) },
        new() { ID = "g", PieceTemplate = Item(Models.Gold, 2) },
        new() { ID = "k", PieceTemplate = Item(Models.Crown, 3) },
        new() { ID = "b", PieceTemplate = Item(Models.Boot, -2) },
        new() { ID = "f", PieceTemplate = Item(Models.Fishbone, -2) },
        new() { ID = "a", PieceTemplate = Item(Models.AlarmClock, -3) },
        new() { ID = "<", PieceTemplate = GatePair(left: OffsetGate(GateOffset), right: OffsetGate(-GateOffset)) },
        new() { ID = ">", PieceTemplate = GatePair(left: OffsetGate(-GateOffset), right: OffsetGate(GateOffset)) },
        new() { ID = "r", PieceTemplate = Person(Tycoon(), 4, walks: false) },
        new() { ID = "R", PieceTemplate = Person(Tycoon(), 4, walks: true) },
        new() { ID = "P", PieceTemplate = Person(Officer(), -6, walks: true) },
        new() { ID = "X", PieceTemplate = Roadblock() },
    ];

    /// <summary>The gate of the hideout, which swings open for the thief.</summary>
    public static SceneObject Door()
    {
        // The wings hinge at the two edges of the road.
        const float Half = EvolutionScene.RoadWidth / 2;
        // Each key is a time and three angles. A wing swings 104 degrees in 0.4 s and settles back
        // to 94 by 0.6 s. The right wing's node is already turned by 180, and the clip sets whole
        // angles, so its keys include that: 284 is 180 + 104. The names have to match the nodes
        // below.
        var open = new MotionClip("Open", 0.6f)
            .Turning("Left wing", [(0, 0, 0, 0), (0.4f, 0, -104, 0), (0.6f, 0, -94, 0)])
            .Turning("Right wing", [(0, 0, 180, 0), (0.4f, 0, 284, 0), (0.6f, 0, 274, 0)]);
        // The graph stays shut until the trigger "Play" is set. No fade is needed, because the
        // clip's first keys equal the resting pose of the wings.
        var graph = new AnimationGraph("Door").State("Shut").State("Open", open)
            .Transition("Shut", "Open", When.Trigger("Play"), fade: 0);
        // The trigger box spans z -5 to -4, so the gate is touched off 4 units before the thief
        // gets to it and has time to open.
        return Node(nameof(Door)).With(
            Look(Models.Gateposts),
            Node("Left wing").At(-Half, 0, 0).With(Look(Models.GateWing, Surfaces.Shiny)),
            Node("Right wing").At(Half, 0, 0).Turned(yaw: 180).With(Look(Models.GateWing, Surfaces.Shiny)),
            new AnimationController { Graph = graph }.As(out var hinges),
            new BoxCollider { Size = new(2 * Half, 3, 1), Center = new(0, 1.5f, -4.5f), IsTrigger = true },
            new JaspenFinishDor { Dor = hinges },
            new Cue(Sounds.Whoosh, Bursts.Sparkle(Palette.Gold, 2)).OnTouch(EvolutionScene.PlayerTag));
    }

    /// <summary>
    /// The item is its piece's root and has its mesh's name, by which the finish tells the kinds of loot apart.
    /// </summary>
    private static SceneObject Item(Mesh mesh, int offset) => Template(mesh.Name).With(
        Props.Spinning(mesh).At(0, 0.85f, 0).Scaled(1.15f),
        Marker(offset > 0).As(out var marker),
        Reach().As(out var reach),
        new JaspenEvolutionPickupController
        {
            EvolutionStepOffset = offset,
            AlwaysTrigger = true,

            // On its way to the bag the item is a part of the thief, and must touch nothing for it.
            OnTouched = { { reach, it => it.Enabled = false }, { marker, it => it.SetActive(false) } },
        }.As(out var pickup),
        (offset > 0 ? Bagged : Fumbled).On(pickup.OnTouched));

    private static SceneObject OffsetGate(int offset)
    {
        // All that tells a good gate from a bad one is chosen here together, from the sign alone.
        var (color, labels, cue) = offset > 0 ? (Palette.Green, PlusLabels, Cues.Good) : (Palette.Red, MinusLabels, Cues.Bad);
        // The sign is always written out, so 5 reads "+5" and the player sees at once which side
        // gains.
        var plate = WorldCanvas("Offset", 150, 90).At(0, 3, -0.15f).With(
            Panel(color, 40).Outlined(Color.White, 5),
            Label(FormattableString.Invariant($"{offset:+0;-0}"), 74).Outlined(color.Darker(0.5f))).Untouchable();
        // Without this order the gate's pane could be drawn over the number.
        plate.Require<UiCanvas>().SortOrder = OverPanes;
        return Gate(color, new JaspenGateDataController { DataId = labels }).With(
            plate,
            GateTrigger(),
            new JaspenEvolutionPickupController
            {
                EvolutionStepOffset = offset, IsGate = true, AlwaysTrigger = true, DestroySelfOnPlayerTriggerEnter = true,
            }.As(out var pickup),
            cue.Raised(1.5f).On(pickup.OnTouched));
    }

    private static SceneObject Person(Character figure, int offset, bool walks)
    {
        // A walker starts out facing -x, across the road; one who stands faces -z, towards the
        // oncoming thief.
        var person = Node("Person").Turned(yaw: walks ? -90 : 180);
        // Made ahead of the template because the cue below needs its OnTouched. The speed is 1.5
        // units a second turned into a distance for each physics step: 0.03 if the step were 0.02
        // s. Root is the inner node, so the walk moves figure, marker and trigger together while
        // the piece stays where the level put it. At a touch the person turns to yaw 180, to face
        // the thief.
        var pickup = new JaspenEvolutionPickupController
        {
            EvolutionStepOffset = offset, IsHuman = true, AlwaysTrigger = true, HumanAnime = figure.Controller,
            IsMoving = walks, Root = person.Transform, XMinMax = new(-Beat, Beat), Speed = 1.5f * Clock.DefaultPhysicsStep,
            OnTouched =
            {
                { figure.Face, offset > 0 ? Expression.Scared : Expression.AngryMouthOpen, (it, face) => it.Show(face) },
                { person.Transform, it => it.TweenLocalRotation(Vector3.Up * 180, 0.2f) },
            },
        };
        return Template("Passer-by").With(person.With(
            figure, Marker(offset > 0), Reach(0.75f), pickup,
            (offset > 0 ? Cues.Good.Raised(1.4f) : Fumbled).On(pickup.OnTouched)));
    }

    private static Character Tycoon() => new Character(new Outfit(Outfit.FairSkin, Palette.Pink, Palette.Paper, Palette.Gold))
    {
        Height = 1.95f, Hat = Hats.SunHat(Palette.Paper), Expression = Expression.Happy,
        Graph = Manners(Moves.Strut, Moves.Tantrum),
    }.Wearing(Bone.LeftHand,
        Node("Purse").At(0, -0.22f, 0).Scaled(0.5f).With(Look(Models.Sack(Palette.Green)), Plumes.Glitter()));

    private static Character Officer() => new Character(new Outfit(Outfit.TanSkin, Models.Navy, Palette.Ink, Palette.Ink))
    {
        Height = 2.05f, Hat = new(Models.PoliceCap), Expression = Expression.SeriousAngry,
        Graph = Manners(Moves.Stomp, Moves.ShakeFist),
    }.Gripping(Node("Baton").At(0, 0.2f, 0).With(Look(Shapes.Capsule(0.05f, 0.65f, sides: 6), Palette.Ink)));

    /// <summary>
    /// Unlike the door's graph this one has no transitions, so a state must be chosen from outside;
    /// the pickup gets the figure's controller for that. Both kinds of people use the same three
    /// state names, and one pickup class can serve either.
    /// </summary>
    private static AnimationGraph Manners(MotionClip walk, MotionClip action) =>
        new AnimationGraph("Person").State("Idle", Moves.LookAround).State("Walk", walk, speed: 1.15f).State("Action", action);

    /// <summary>
    /// The trigger is 1.4 wide while the boards are 1.8, so brushing the outer 0.2 on either side
    /// does not count as a hit.
    /// </summary>
    private static SceneObject Roadblock() => Template(nameof(Roadblock), layer: Thief.ObstacleLayer).With(
        Look(Models.Roadblock), new BoxCollider { Size = new(1.4f, 1.4f, 0.5f), Center = Vector3.Up * 0.7f, IsTrigger = true });
}

/*
 * Builds the figures, from enemies and friends with rules to posing ones without. A Kind holds
 * what differs between enemies; At turns it into a node by making the character, its ragdoll and
 * its rules, and wiring them to each other. Animations are tied together by name: the names given
 * to a state must exist in the graph that the same figure gets. Whether an enemy runs or walks is
 * decided from its speed in two places, Rules and Behaviour, and these must agree.
 */
namespace Vantorel.Games.Plemmon;

/// <summary>Enemies and bystanders. Places are in the space of their stop, with the player at the origin.</summary>
internal static class People
{
    /// <summary>
    /// Playback speed of the punch. It is fixed here, while Approach takes its speed from a
    /// parameter.
    /// </summary>
    private const float AttackSpeed = 0.7f;
    private const float BossPush = 0.03f;

    /// <summary>Units a second that the chest gains, so that a knocked figure flies instead of sliding.</summary>
    private static readonly Vector3 Toss = new(0, 20, 10);

    public static Kind Hothead { get; } = new("Hothead", Palette.Red, Height: 2, Speed: 1.3f, Temper: 1.4f, Coins: 1);

    public static Kind Sprinter { get; } = new("Sprinter", Palette.Orange, Height: 1.65f, Speed: 3, Temper: 0.9f, Coins: 2);

    /// <summary>Never leaves its place.</summary>
    public static Kind Heckler { get; } = new("Heckler", Palette.Pink, Height: 2, Speed: 0, Temper: 1.4f, Coins: 2);

    /// <summary>
    /// IsBoss also swaps the flame for a helmet, picks the roar and its cue, and puts the fallen
    /// body on a different layer.
    /// </summary>
    public static Kind Boss { get; } =
        new("Boss", Palette.Purple, Height: 3.3f, Speed: 1.3f, Temper: 1.4f, Coins: 10, IsBoss: true);

    /// <summary>
    /// One cue shared by the enemies: each ragdoll only calls its Play, so it isn't attached to a
    /// figure.
    /// </summary>
    private static Cue Doused { get; } =
        new Cue(Sounds.Hit, Bursts.Splash(size: 1.3f), Bursts.Puff(size: 0.9f), Bursts.Halo(size: 1.5f))
        { Shake = Cue.Nudge }.Raised(1.5f);

    /// <summary>
    /// Raised by the height of the Boss, the one kind it is used for.
    /// </summary>
    private static Cue Rage { get; } = new Cue(Sounds.Bad, Bursts.Puff(Palette.Red, 1.2f)) { Shake = Cue.Jolt }.Raised(3.3f);

    /// <summary>
    /// The camera nodes scale with the height. For a height of 2 the camera stops at 1.6 up and 1.7
    /// in front, and aims 1.2 up and 1 behind; for the Boss it stops at 2.64 up and 3.13 in front.
    /// </summary>
    public static SceneObject At(this Kind kind, float x, float z, bool killCam = false)
    {
        // Comes first, because the ragdoll and the rules take bones, bodies, face and skin from
        // the figure.
        var figure = Figure(kind, Behaviour(kind.Speed), out var flame);
        var chest = figure[Bone.Chest].Require<Body>();
        // The order of the bodies matters, since the first takes the knock. AC lets the ragdoll
        // switch the animation off; from then on PlemmonPerformance.Show changes only the face.
        // The root's body and capsule are made here but take effect only once they are added to
        // the node below.
        var ragdoll = new PlemmonRagdoll
        {
            RagdollRootObject = figure[Bone.Hips], RagdollRigidbodies = [.. figure.Ragdoll.Bodies], AC = figure.Controller,
            MyRigidbody = new Body { IsKinematic = true }, MainCollider = figure.Capsule(), ChangePhysicsLayerOnDie = true,
            PhysicsLayerName = kind.IsBoss ? PlemmonLayers.OverboardName : PlemmonLayers.FallenName,
            OnDiePosition = { Doused.Play, { chest, it => it.AddForce(Toss, ForceKind.VelocityChange) } },
        };
        // A Boss has no flame to put out.
        if (flame is not null)
            ragdoll.OnDiePosition.Bind(flame, it => it.Stop());

        // The figure faces the player, so its +z is towards the kill camera's start.
        return Node(kind.Name).At(x, 0, z).Turned(yaw: 180).With(
            figure, ragdoll.MainCollider, ragdoll.MyRigidbody, ragdoll,
            Node("Kill camera stop").At(0, kind.Height * 0.8f, kind.Height * 1.1f - 0.5f).As(out var stop),
            Node("Kill camera aim").At(0, kind.Height * 0.6f, -1).As(out var aim),
            Rules(kind, figure, killCam, stop, aim).As(out var enemy),
            kind.IsBoss ? Rage.When(enemy, it => it.CurrentState == PlemmonEnemy.StateBehaviour.Angry) : null);
    }

    public static SceneObject Friend(float x, float z, Color shirt)
    {
        // The graph must hold both Cower and Cheer, the names that the two states below ask for.
        var figure = Bystander(shirt, FriendBehaviour);
        return Node("Friend").At(x, 0, z).Turned(yaw: 180).With(
            figure,
            figure.Capsule(),
            new PlemmonFriendly
            {
                FaceRenderer = figure.FaceSprite,
                IdleState = { AnimationNames = [nameof(Moves.Cower)], Face = Faces.SpriteOf(Expression.Scared) },
                CheeringState = { AnimationNames = [nameof(Moves.Cheer)], Face = Faces.SpriteOf(Expression.SmileOpenMouth) },
            }.As(out var friend),
            new Cue(Sounds.Good, Bursts.Hearts(size: 1.3f), Bursts.Popper()).Raised(1.8f)
                .When(friend, it => it.CurrentState == PlemmonFriendly.StateBehaviour.Cheering));
    }

    /// <summary>A well-wisher at the finish.</summary>
    public static SceneObject Fan(Color shirt, MotionClip clip) =>
        Node("Fan").Turned(yaw: 180).With(Bystander(shirt, AnimationGraph.Of(clip)));

    /// <summary>An enemy for show, without rules.</summary>
    public static SceneObject Poser(Kind kind, MotionClip clip) =>
        Node(kind.Name).Turned(yaw: 180).With(Figure(kind, AnimationGraph.Of(clip), out _));

    /// <summary>
    /// Not turned, unlike the other figures, so it faces +z as the player does.
    /// </summary>
    public static SceneObject Firefighter(MotionClip clip) => Node("Firefighter").With(
        new Character(Outfit.Casual(Palette.Blue)) { Hat = Hats.HardHat(Palette.Gold), Graph = AnimationGraph.Of(clip) });

    /// <summary>
    /// Declares the speed parameter because PlemmonPerformance.Show sets it at each change of
    /// behaviour.
    /// </summary>
    private static AnimationGraph FriendBehaviour => Stock.Of(static () =>
        AnimationGraph.Of(Moves.Cower, Moves.Cheer).Parameter(PlemmonPerformance.ANIMATION_SPEED_PARAMETER_NAME, 1));

    /// <summary>
    /// The shirt decides the hair: the friend in the hoist wears green and so gets blond pigtails,
    /// and other colours get a brown quiff. The expression is only a start for a friend, whose
    /// PlemmonFriendly sets the face when it loads.
    /// </summary>
    private static Character Bystander(Color shirt, AnimationGraph graph) => new(Outfit.Casual(shirt))
    {
        Hair = shirt == Palette.Green ? Hairdos.Pigtails(Hairdos.Blond) : Hairdos.Quiff(Hairdos.Brown),
        Expression = Expression.SmileOpenMouth,
        Graph = graph,
    };

    /// <summary>
    /// Hands the flame out separately so that At can stop it when the enemy falls. It is null for a
    /// boss, whose helmet takes its place on the head.
    /// </summary>
    private static Character Figure(Kind kind, AnimationGraph graph, out ParticleSystem? flame)
    {
        var figure = new Character(kind.Color)
        {
            Height = kind.Height, Hat = kind.IsBoss ? Hats.HornedHelmet(Palette.Gold) : null, Expression = Expression.Growl,
            HasRagdoll = true, Graph = graph,
        };
        flame = kind.IsBoss ? null : Plumes.Fire(size: 0.75f);
        if (flame is not null)
        {
            flame.Mesh = Shapes.Sphere(sides: 8);
            flame.ColorOverLife = new Gradient(Palette.Yellow, Palette.Gold, Palette.Orange, Palette.Red);
            figure.Wearing(Bone.Head, Node("Flame").At(0, 0.62f, 0).With(flame));
        }
        return figure;
    }

    /// <summary>
    /// Needs a finished figure and the two camera nodes.
    /// </summary>
    private static PlemmonEnemy Rules(Kind kind, Character figure, bool killCam, SceneObject stop, SceneObject aim)
    {
        // The same test as in Behaviour. If they differed, the playback speed would be worked out
        // for another gait than the one shown, and the feet would slide.
        var gait = kind.Speed > Moves.RunSpeed / 2 ? Moves.RunSpeed : Moves.WalkSpeed;
        // The speed adjustment is 1 / gait at natural height and half that at twice the height, as
        // longer legs cover more ground in a step. Attack distance grows with size: 2.2 for a
        // Hothead, 2.85 for a Boss. A kind with speed 0 shakes its fist as its moving state
        // instead of walking on the spot. The knocked state names no animation, so only its face
        // counts.
        return new PlemmonEnemy
        {
            FaceRenderer = figure.FaceSprite, Meshes = [figure.Skin], KnockedMaterial = SharedMaterials.Lit(Palette.Steel),
            CurrencyTemplate = Bounty(kind.Coins),
            AngryStateDuration = kind.Temper, MoveSpeed = kind.Speed, AttackDistance = 1.2f + kind.Height / 2,
            MoveAnimationSpeedAdjust = Character.NaturalHeight / (gait * kind.Height),
            IdleState = Acting(Expression.Serious, nameof(Moves.LookAround), nameof(Moves.TapFoot)),
            MockingState = Acting(Expression.SmileTeeth, nameof(Moves.Mock), nameof(Moves.Laugh)),
            AngryState = kind.IsBoss
                ? Acting(Expression.AngryMouthOpen, nameof(Moves.Roar))
                : Acting(Expression.AngryMouthOpen, nameof(Moves.Tantrum), nameof(Moves.ShakeFist), nameof(Moves.StampFoot)),
            MovingState = Acting(Expression.Growl, kind.Speed > 0 ? "Approach" : nameof(Moves.ShakeFist)),
            AttackingState = Acting(Expression.AngryMouthOpen, "Attack"),
            KnockedState = Acting(Expression.KnockedOut),
            IsBoss = kind.IsBoss, PushAmount = BossPush, GroundMask = LayerMask.Of(PlemmonLayers.Ground),
            KillCam = killCam, KillCamTravelPoint = stop.Transform, KillCamLookAtPoint = aim.Transform,
        };
    }

    /// <summary>
    /// A name must be a state in the graph from Behaviour. With several, one is picked at random
    /// each time the state is shown.
    /// </summary>
    private static PlemmonEnemy.State Acting(Expression face, params string[] animations) =>
        new() { AnimationNames = animations, Face = Faces.SpriteOf(face) };

    /// <summary>
    /// The coins start from a node 1.5 up, not from the ground.
    /// </summary>
    private static CurrencyPickupController Bounty(int coins) => Template("Bounty").With(
        Node("Chest height").At(0, 1.5f, 0).As(out var start),
        new CurrencyPickupController
        {
            CurrencyAmount = coins, MyTransform = start.Transform, DisplayCurrencyAmountTextIfSingle = false,
            OnPickedUpPosition = { Cues.Coin.Play },
        }).Require<CurrencyPickupController>();

    /// <summary>
    /// The key is just the result of the test, so there are at most two graphs, and kinds with the
    /// same gait ask for the same one. The punch calls the enemy twice: when it lands, to hit, and
    /// at the very end of the clip, to finish the attack.
    /// </summary>
    private static AnimationGraph Behaviour(float speed) => Stock.Of(speed > Moves.RunSpeed / 2, static runs => AnimationGraph
        .Of(Moves.LookAround, Moves.TapFoot, Moves.Mock, Moves.Laugh, Moves.Roar, Moves.Tantrum, Moves.ShakeFist, Moves.StampFoot)
        .State("Approach", runs ? Moves.Run : Moves.Stomp, speedParameter: PlemmonPerformance.ANIMATION_SPEED_PARAMETER_NAME)
        .State("Attack",
            Moves.Punch
                .Calling<PlemmonEnemy>(Moves.PunchLands, enemy => enemy.AnimationEvent_Hit())
                .Calling<PlemmonEnemy>(Moves.Punch.Seconds, enemy => enemy.AnimationEvent_End()),
            AttackSpeed));

    /// <param name="Speed">Units a second.</param>
    /// <param name="Temper">Seconds of raging before it sets off.</param>
    public sealed record Kind(string Name, Color Color, float Height, float Speed, float Temper, int Coins, bool IsBoss = false);
}

/*
 * Assembles the runner, chasers and walkers, each from a Character, an animation controller,
 * colliders and the behaviours that drive them. The figure is made first, Animated ties a
 * controller to it, and the behaviours come last because they hold references to the rest. Runner
 * and Thug also serve the show figures, which get a single clip and no rules. States builds the
 * animation graph: the runner and chasers share one, and walkers have a variant that widens their
 * trip zone.
 */
using static FaskoAnimationController;

namespace Vantorel.Games.Fasko;

/// <summary>The runner, the chasers and the walkers. They are one unit tall.</summary>
internal static class People
{
    /// <summary>Brings the kit's props and scenery down to their size.</summary>
    public const float KitScale = Height / Character.NaturalHeight;

    /// <summary>
    /// Colliders, the alert zone and KitScale derive from this, so changing it also resizes the
    /// kit's props and scenery.
    /// </summary>
    private const float Height = 1;
    private const float Radius = 0.18f;
    /// <summary>
    /// It sets both the walker's movement and the playback rate of the walk clip, which keeps the
    /// feet from sliding.
    /// </summary>
    private const float StrollSpeed = 0.6f;
    /// <summary>
    /// The fall's duration and the trip zone's growth both use it: the zone keeps its size until
    /// 0.26 and is full at 0.32, when its depth has gone from 0.45 to 1.71.
    /// </summary>
    private const float ToppleSeconds = 0.22f;
    /// <summary>
    /// The walker's clip finds the node to scale by this name, so the node and the clip must share
    /// it.
    /// </summary>
    private const string TripZone = "Trip zone";

    private static Outfit Gang => new(Outfit.FairSkin, Palette.Red, Palette.Ink, Palette.Red.Darker());

    private static AnimationGraph Graph => field ??= States(KnockOut(Moves.KnockedDown));

    /// <summary>A walker who lies across the road is a wider thing to trip over than one who stands.</summary>
    private static AnimationGraph WalkerGraph => field ??= States(KnockOut(Moves.KnockedDown)
        .Scaling(TripZone, [(0, 1, 1, 1), (ToppleSeconds + 0.04f, 1, 1, 1), (ToppleSeconds + 0.1f, 1, 1, 3.8f)]));

    /// <summary>
    /// The wearer is handed out so that the wardrobe can change the skin of this template later.
    /// </summary>
    public static SceneObject Player(out RunnerWardrobe.Wearer wearer)
    {
        var figure = Runner(Graph, out wearer);
        // The trail hangs on the hand's bone and so follows the punch; its width tapers to
        // nothing.
        figure[Bone.RightHand].With(new TrailRenderer
        {
            Lifetime = 0.2f, MinDistance = 0.03f, Width = 0.14f, WidthCurve = Curve.Linear(1, 0),
            StartColor = Palette.Yellow, EndColor = Color.White.WithAlpha(0),
        }.As(out var trail));

        // Rotation is frozen so that collisions can't tip the runner over. The controller and the
        // script share the one animation object.
        var player = Template("Player", FaskoTags.Player, FaskoLayers.Player).With(
            Animated(figure, out var animation),
            Capsule(clearance: 0),
            new Body { UsesGravity = false, Frozen = FrozenAxes.Rotation, Interpolates = true },
            Node("Heels").At(0, 0.05f, -0.1f).With(Plumes.DustTrail(size: 0.45f).As(out var dust)),
            new CurrencyPickupTrigger(),
            new FaskoPlayerController
            {
                Animation = animation, Length = 2 * Radius, DeltaXMultiplayer = 4, RotationSpeed = 420,
                ForwardDirectionPreference = 0.55f, SlowDownOnWallCollision = 0.6f,
            }.As(out var controller));
        // The emitters and sounds belong to the player's node, so they can be made only after it
        // exists.
        return player.With(
            new FaskoPlayerScript
            {
                Animation = animation, Controller = controller, Trail = trail, RunTrail = dust,
                DustVFX = player.Emitter(FaskoEffects.Dust), HitVFX = player.Emitter(FaskoEffects.Stars),
                SlideVFX = player.Emitter(FaskoEffects.Skid), HitSFX = player.Sound(FaskoEffects.Punch),
                SlideSFX = player.Sound(FaskoEffects.Slide), LandSFX = player.Sound(FaskoEffects.Land),
                FallDownSFX = player.DelayedSound(FaskoEffects.Thud),
            }.As(out var script),
            FaskoEffects.TakeOff.When(script, it => it.IsJumping),
            FaskoEffects.Caught.On(script, it => it.OnGameLose));
    }

    /// <summary>A chaser who waits at the kerb, with the alert zone that sets it off as the runner goes by.</summary>
    /// <param name="side">-1 for the left, 1 for the right.</param>
    public static SceneObject Ambush(float side, float speed)
    {
        // The zone lies this far past the chaser, so the runner has already gone by when it wakes.
        const float ZoneAhead = 0.85f;
        var x = side * (Street.Width / 2 + 0.08f);
        // On the left, side -1 gives a yaw of 125, which faces the chaser across the street and
        // partly back towards the oncoming runner. The capsule starts 0.05 above the ground and
        // its height is frozen, so it doesn't scrape along the floor.
        var chaser = Node("Chaser", layer: FaskoLayers.Chaser).At(x, 0, 0).Turned(yaw: -side * 125).With(
            Animated(Thug(Graph), out var animation),
            Capsule(clearance: 0.05f).As(out var capsule),
            new Body { UsesGravity = false, Frozen = FrozenAxes.Rotation | FrozenAxes.PositionY, Interpolates = true });
        // The effect watches the capsule, not the behaviour: it plays when the collider becomes a
        // trigger.
        chaser.With(
            new FaskoChaseAI
            {
                Speed = speed, RotationSpeed = 400, Animation = animation, HitVFX = chaser.Emitter(FaskoEffects.Stars),
                PunchSFX = chaser.Sound(FaskoEffects.Punch), FallDownSFX = chaser.DelayedSound(FaskoEffects.Thud),
                FallDownPlayDelay = 0.4f,
            }.As(out var ai),
            FaskoEffects.Downed.When(capsule, it => it.IsTrigger));

        // The zone is a sibling of the chaser, so it doesn't move or turn with it. Its sign hangs
        // over the kerb, but a centre of -x cancels the offset, and the box spans the whole
        // street. It is centred at height 1.35 and 3 high, so it reaches from -0.15 to 2.85.
        return Node(nameof(Ambush)).With(
            chaser,
            Node("Alert zone", FaskoTags.AlertZone, FaskoLayers.PlayerOnly).At(x, Height + 0.35f, 0).With(
                Look(Models.Exclamation),
                new BoxCollider { IsTrigger = true, Center = new(-x, 0, ZoneAhead), Size = new(Street.Width, 3, 0.2f) },
                new FaskoAIAlert { AI = ai },
                FaskoEffects.Alarm.OnVanishing()));
    }

    /// <summary>
    /// Both kinds of walker are built alike; the flag picks the hat and tells the behaviour whether
    /// to stroll.
    /// </summary>
    public static SceneObject Walker(bool isStationary)
    {
        var figure = new Character(Outfit.Casual(Palette.Green))
        {
            Height = Height, Expression = Expression.Happy, Graph = WalkerGraph,
            Hat = isStationary ? Hats.SunHat(Palette.Lime) : Hats.Cap(Palette.Green),
        };
        // The half turn makes the walker face the oncoming runner.
        var walker = Node(nameof(Walker), layer: FaskoLayers.Walker).Turned(yaw: 180).With(Animated(figure, out var animation));
        // Both zones are triggers. The punch zone reaches 0.8 before the walker and the trip zone
        // only 0.225, so the runner enters the first in time to strike before the second.
        return walker.With(
            new FaskoIdleAI
            {
                IsStationary = isStationary, Speed = StrollSpeed, HoldTime = 0.5f, FallDuration = ToppleSeconds,
                Animation = animation, Invoker = walker.Emitter(FaskoEffects.Stars),
                FallDownSFX = walker.Sound(FaskoEffects.Thud),
            }.As(out var ai),
            Node("Target ring").At(0, 0.015f, 0).With(FlatLook(Shapes.Ring(0.33f, 0.42f), Palette.Green)),
            Node(TripZone, FaskoTags.Obstacle, FaskoLayers.Walker).With(
                new BoxCollider { IsTrigger = true, Center = Vector3.Up * Height / 2, Size = new(0.6f, Height, 0.45f) },
                new FaskoTripTrigger { AI = ai }),
            Node("Punch zone", FaskoTags.PunchZone, FaskoLayers.PlayerOnly).With(
                new BoxCollider { IsTrigger = true, Center = Vector3.Up * Height / 2, Size = new(0.6f, Height, 1.6f) }),
            FaskoEffects.Downed.When(ai, it => it.WasHit));
    }

    /// <summary>The runner for show, without rules.</summary>
    public static SceneObject Mannequin(out RunnerWardrobe.Wearer wearer) =>
        Node(nameof(Mannequin)).With(Runner(AnimationGraph.Of(Moves.Mock), out wearer));

    /// <summary>A chaser for show.</summary>
    public static SceneObject Heckler(MotionClip clip) => Node(nameof(Heckler)).With(Thug(AnimationGraph.Of(clip)));

    private static Character Runner(AnimationGraph graph, out RunnerWardrobe.Wearer wearer)
    {
        var figure = new Character(Skins.Usual.Outfit)
        {
            Height = Height, Hat = Skins.Usual.Hat, Expression = Expression.SmileTeeth, Graph = graph,
        };
        // The hat renderer can't be null here, as the figure was given a hat just above. These two
        // renderers are what the wardrobe changes.
        wearer = new(figure.Skin, figure.HatRenderer!);
        return figure;
    }

    /// <summary>
    /// The figure is drawn 1.08 tall, but its capsule keeps the common height of 1.
    /// </summary>
    private static Character Thug(AnimationGraph graph) => new(Gang)
    {
        Height = 1.08f * Height, Hat = Hats.Headband(Palette.Red), Hair = Hairdos.Spiky(Hairdos.Black),
        Expression = Expression.Growl, Graph = graph,
    };

    private static IAttachable Animated(Character figure, out FaskoAnimationController animation) =>
        Bundle(figure, animation = new FaskoAnimationController { ObjectAnimator = figure.Controller });

    /// <summary>
    /// The centre is half the height above the clearance, so a clearance of 0.05 spans 0.05 to
    /// 1.05. Without friction the body slides along what it touches.
    /// </summary>
    private static CapsuleCollider Capsule(float clearance) =>
        new() { Radius = Radius, Height = Height, Center = Vector3.Up * (Height / 2 + clearance), Friction = 0 };

    /// <summary>
    /// The change of face is part of the clip. States wraps the trip itself, but expects its
    /// knockedDown argument to be wrapped already.
    /// </summary>
    private static MotionClip KnockOut(MotionClip fall) =>
        fall.Calling<CharacterFace>(0.1f, face => face.Show(Expression.KnockedOut));

    // The legs run on through an attack. The upper layer throws the punch, and in every other state shows the one below it.
    private static AnimationGraph States(MotionClip knockedDown)
    {
        // The walk's rate divides the stroll by the clip's own speed at this size. Victory holds a
        // half turn at both ends, so the figure cheers facing back down the street.
        var graph = new AnimationGraph("Person")
            .State(Idle, Moves.Idle)
            .State(Running, Moves.Run, speed: 1.1f)
            .State(Walking, Moves.Walk, StrollSpeed / (Moves.WalkSpeed * KitScale))
            .State(Victory, Moves.Cheer.Turning(nameof(Character.Figure), [(0, 0, 180, 0), (1, 0, 180, 0)]))
            .State(RunningSlide, Moves.Slide)
            .State(FallLoop, Moves.Fall)
            .State(Attack, Moves.Run, speed: 1.1f)
            .State(Trip, KnockOut(Moves.Trip))
            .State(KnockedDown, knockedDown)
            .Layer(weight: 1, nameof(Bone.Chest));
        // The list repeats each state of the lower layer except Attack. A new state must be added
        // in both places, or the upper layer has no match for it.
        foreach (var state in (string[])[Idle, Running, Walking, Victory, RunningSlide, FallLoop, Trip, KnockedDown])
            graph = graph.State(state);
        // Only here does Attack play the punch, after which the upper layer goes back to Running.
        return graph.State(Attack, Moves.Punch).Then(Attack, Running);
    }
}

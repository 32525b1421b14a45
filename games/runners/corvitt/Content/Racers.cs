using static CorvittAnimationScript;

namespace Vantorel.Games.Corvitt;

/// <summary>The player and the rivals: the kit's figure, with wings.</summary>
internal static class Racers
{
    /// <summary>Units a second.</summary>
    public const float PlayerSpeed = 7;

    /// <summary>Four feathers, with which a rival dares a shortcut, carry a racer ten and a half units.</summary>
    public const float FeathersPerUnit = 0.38f;

    public const float SmallestWings = 0.5f;
    public const float WingsPerFeather = 0.075f;

    /// <summary>The height of the feet when the head is under water.</summary>
    public const float SunkHeight = Track.SeaLevel - Character.NaturalHeight;

    public const string Flames = nameof(Flames);
    public const string Gliding = nameof(Gliding);
    public const string Panicking = nameof(Panicking);
    public const string Sinking = nameof(Sinking);

    private const string Cheering = nameof(Cheering);
    private const string Figure = nameof(Character.Figure);
    private const float GlideHeight = 0.55f;

    // A racer's body is a ball at its feet. A taller one would catch the road's edge long after it had fallen below it.
    private const float PlayerReach = 0.55f;
    private const float RivalReach = 0.25f;

    /// <summary>An agent keeps its rival exactly on the road's surface, so the ball must reach below that to land.</summary>
    private const float RivalTread = 0.03f;

    /// <summary>A rival's body is dynamic after a flight. Without drag, a knock from the kerb would never wear off.</summary>
    private const float RivalDrag = 8;

    /// <summary>Gentle enough that a rival coasts clear of the finish line, and leaves it free for the next.</summary>
    private const float RivalAcceleration = 14;

    private static readonly (Color Color, Headgear Hat)[] Rivals =
    [
        (Palette.Red, Hats.HornedHelmet(Palette.Steel)), (Palette.Green, Hats.Cap(Palette.Lime)),
        (Palette.Pink, Hats.Beanie(Palette.Pink.Darker())), (Palette.Purple, Hats.PartyHat(Palette.Teal)),
    ];

    /// <summary>States are cut to, so the take-off, the landing and the victory start as what came before and fade on.</summary>
    private static AnimationGraph Moving => field ??= new AnimationGraph("Racer")
        .State(Idle, Moves.Idle)
        .State(Running, Moves.Run, speed: PlayerSpeed / Moves.RunSpeed)
        .State(Gliding, Glide)
        .State(Cheering, Moves.Cheer.Turning(Figure, [(0, 0, 175, 0)]))
        .State(Flying, Moves.Run).Transition(Flying, Gliding, null, fade: 0.22f, exitTime: 0.01f)
        .State(Landing, Glide).Transition(Landing, Running, null, fade: 0.18f, exitTime: 0.01f)
        .State(Victory, Moves.Run).Transition(Victory, Cheering, null, fade: 0.3f, exitTime: 0.01f)
        .State(Defeat, Moves.Defeat)
        .State(Panicking, Moves.Panic, speed: PlayerSpeed / Moves.RunSpeed)
        .State(Sinking, Moves.Fall);

    private static MotionClip Glide => field ??= Moves.Fly.Moving(Figure, [(0, 0, GlideHeight, 0)]);

    private static AnimationGraph Beating => field ??= new AnimationGraph("Wings")
        .State(Idle, Beat(0.9f, back: 26, forward: 12))
        .State(Flying, Beat(CorvittFlight.FlapSeconds, back: 48, forward: -28));

    public static SceneObject Player() => Racer("Player", PlayerFigure(), out var parts).With(
        new SphereCollider { Radius = PlayerReach, Center = Vector3.Up * PlayerReach, Friction = 0 },
        new Body { Frozen = FrozenAxes.Rotation },
        Node(Flames).At(0, 0.7f, -0.25f).Inactive().With(Plumes.Fire(0.9f)),
        Node("Dust").At(0, 0.1f, -0.2f).With(Plumes.DustTrail(size: 0.9f)),
        Effects.Sound(Effects.Flap).As(out var flap),
        Effects.Sound(Effects.Bubbling).As(out var bubbling),
        Effects.Sound(Effects.Splash).As(out var splash),
        new CorvittPlayerScript
        {
            Wings = parts.Wings, Floor = CorvittLayers.Floor, WingLossVFX = parts.Moult, DustVFX = parts.Dust,
            WaterDeathVFX = parts.Splash, WingsSFX = flap, LavaSFX = bubbling, SplashSFX = splash,
        });

    public static SceneObject Rival(int index, float speed)
    {
        var (color, hat) = Rivals[index];
        var figure = new Character(color) { Hat = hat, Graph = Moving, Expression = Expression.Happy };
        return Racer("Rival", figure, out var parts).With(
            new SphereCollider { Radius = RivalReach, Center = Vector3.Up * (RivalReach - RivalTread) },
            new Body { Frozen = FrozenAxes.Rotation, IsKinematic = true, Drag = RivalDrag },
            new NavigationAgent { Speed = speed, Acceleration = RivalAcceleration, TurnSpeed = 480 }.As(out var agent),
            Effects.Sound(Effects.DistantFlap).As(out var flap),
            Effects.Sound(Effects.Plop).As(out var splash),
            new CorvittAIScript
            {
                Agent = agent, AnimatorScript = parts.Animator, Wings = parts.Wings, Floor = CorvittLayers.Floor,
                MinWingsScale = SmallestWings, ScaleWingsPerPoint = WingsPerFeather, FlyLosePerUnitDistance = FeathersPerUnit,
                DeathZoneY = SunkHeight + 0.1f, RemoveZoneY = SunkHeight,

                // Its agent would undo a lift, and one that has fallen under the road would bob there on it.
                FlyUpDistance = 0,
                WingLossVFX = parts.Moult, DustVFX = parts.Dust, WaterDeathVFX = parts.Splash,
                WingsSFX = flap, SplashSFX = splash,
            });
    }

    /// <summary>The player hovering on full wings, with no rules behind it.</summary>
    public static SceneObject Mascot()
    {
        var wings = Wings(new AnimationGraph("Hover").State(Flying, Beat(1.1f, back: 40, forward: -5))).Scaled(1.15f);
        return Node("Mascot").With(PlayerFigure(AnimationGraph.Of(Moves.Wave)).Wearing(Bone.Chest, wings));
    }

    private static Character PlayerFigure(AnimationGraph? graph = null) =>
        new(Palette.Blue) { Hat = Hats.Headband(Palette.Gold), Graph = graph ?? Moving, Expression = Expression.Happy };

    private static SceneObject Racer(string name, Character figure, out Parts parts)
    {
        var wings = Wings(Beating);
        parts = new Parts(
            wings,
            new() { ObjectAnimator = figure.Controller, WingsAnimator = wings.Require<AnimationController>() },
            new() { IDList = [Effects.LostFeathers] },
            new() { ID = Effects.Dust },
            new() { IDList = [Effects.Drops, Effects.Spray, Effects.Ripple] });
        return Node(name, layer: CorvittLayers.Racer).With(
            figure.Wearing(Bone.Chest, wings), parts.Animator, parts.Dust, parts.Splash,
            Node("Moult").At(0, 1.2f, -0.3f).With(parts.Moult));
    }

    private static SceneObject Wings(AnimationGraph graph) => Node(nameof(Wings)).At(0, 0.16f, -0.24f).With(
        new AnimationController { Graph = graph },
        Node("Right wing").With(Look(Models.Wing, Surfaces.Shiny)),
        Node("Left wing").With(Node("Mirror").Turned(yaw: 180).With(Look(Models.Wing, Surfaces.Shiny))));

    /// <summary>The angles are degrees by which the wings are swept back at either end of a stroke.</summary>
    private static MotionClip Beat(float seconds, float back, float forward) => new MotionClip(nameof(Beat), seconds, loops: true)
        .Turning("Right wing", [(0, 0, back, 0), (seconds * 0.4f, 0, forward, 0), (seconds, 0, back, 0)])
        .Turning("Left wing", [(0, 0, -back, 0), (seconds * 0.4f, 0, -forward, 0), (seconds, 0, -back, 0)]);

    private sealed record Parts(
        SceneObject Wings,
        CorvittAnimationScript Animator,
        CorvittCustomEmitInvoker Moult,
        ParticleSystemEmitInvoker Dust,
        ParticleSystemEmitInvokerMultiple Splash);
}

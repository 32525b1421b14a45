using static Vantorel.Kit.Choreography;

namespace Vantorel.Kit;

/// <summary>
/// The character's clips, each made on first use and shared. All play on the spot. A game maps them to its own state names and
/// adds its own calls at the moments named here:
/// <code>.State("Attack", Moves.Punch.Calling&lt;Enemy&gt;(Moves.PunchLands, enemy => enemy.KillPlayer()))</code>
/// </summary>
public static partial class Moves
{
    private static readonly Vector3 OnHip = new(0.26f, -0.66f, 0.16f);
    private static readonly Vector3 Raised = new(0.8f, 0.56f, 0.18f);

    /// <summary>Five ways to stand about, for a blend by index.</summary>
    public static MotionClip[] Idles => [Idle, LookAround, StandProud, TapFoot, Stretch];

    /// <summary>Four walks in step with each other, for a blend by index.</summary>
    public static MotionClip[] Walks => [Walk, Strut, Stomp, Sneak];

    /// <summary>Five ways to be angry, for a blend by index.</summary>
    public static MotionClip[] Angers => [Angry, StampFoot, ShakeFist, Tantrum, Roar];

    public static MotionClip[] All =>
    [
        .. Idles, .. Walks, Mope, Run, Panic, Jump, Fall, Land, Fly, Slide,
        Punch, Throw, Swing, Mow, SpinSlash, Grab, Carry, Flinch, Swat, KnockedDown, Trip,
        .. Angers, Mock, Laugh, Cheer, Clap, Dance, Defeat, Cower,
        Talk, Wave, Nod, ShakeHead, Shrug, Think, Sit, SitAndTalk,
    ];

    public static MotionClip Idle => field ??= Cycle(nameof(Idle), 2.4f, Breathing);

    public static MotionClip LookAround => field ??= Loop(
        nameof(LookAround), 3.2f, (0, Stand), (0.35f, Peering), (1.1f, Peering with { Head = new(-4, 42, -9) }),
        (1.6f, Peering.Mirrored()), (2.4f, Peering.Mirrored() with { Head = new(-4, -42, 9) }), (2.9f, Stand));

    public static MotionClip StandProud => field ??= Cycle(nameof(StandProud), 2.4f, t => Breathing(t) with
    {
        Chest = new(-7 + 2 * Sin(2 * t), 0, 0),
        Head = new(-3, 10 * Sin(t), 3),
        Hands = OnHip,
        Elbows = 45,
        Feet = new(0.05f, 0, 0, 0),
    });

    public static MotionClip TapFoot => field ??= Cycle(nameof(TapFoot), 2.4f, t => Stand with
    {
        Shift = new(-0.04f, -0.02f, 0),
        Hips = new(0, 6, -4),
        Chest = new(-2, 0, 6),
        Head = new(2 + 2 * Sin(6 * t), -6 + 10 * Sin(t), -8),
        LeftHand = OnHip,
        Elbows = 40,
        RightFoot = new(0.04f, 0, 0.1f, -28 * Hop(6 * t)),
    });

    public static MotionClip Stretch => field ??= Loop(
        nameof(Stretch), 3.2f,
        (0, Stand),
        (0.4f, Crouched(0.05f) with { Chest = new(8, 0, 0), Hands = new(0.35f, -0.1f, 0.45f) }),
        (1, Reaching),
        (1.5f, Reaching with { Chest = new(-10, 0, 11) }),
        (2, Reaching with { Chest = new(-10, 0, -11) }),
        (2.5f, Crouched(0.05f) with { Chest = new(8, 0, 0), Head = new(8, 0, 0) }),
        (2.9f, Stand));

    private static Pose Stand => Pose.Standing;

    private static Pose Peering =>
        Stand with { Shift = new(0.03f, -0.02f, 0), Hips = new(0, 8, 2), Chest = new(3, 14, -4), Head = new(0, 34, -3) };

    private static Pose Reaching =>
        Stand with
        {
            Shift = new(0, 0.05f, 0.02f),
            Chest = new(-12, 0, 0),
            Head = new(-12, 0, 0),
            Hands = Raised,
            Feet = Lifted(0, 25),
        };

    private static Pose Breathing(float t) => Stand with
    {
        Shift = new(0.018f * Sin(t), -0.018f + 0.011f * Sin(2 * t), 0),
        Hips = new(0, 0, 1.5f * Sin(t)),
        Chest = new(1 - 2 * Sin(2 * t - 0.1f), 2 * Sin(t), -2.5f * Sin(t)),
        Head = new(-1 - 2 * Sin(2 * t - 0.22f), 0, -2.5f * Sin(t - 0.12f)),
        Hands = Stand.LeftHand + new Vector3(0.04f, 0.02f, 0) * Sin(2 * t - 0.2f),
    };

    /// <summary>Bent at the knees, with the seat pushed back and the trunk forward to balance it.</summary>
    private static Pose Crouched(float depth) =>
        Stand with { Shift = new(0, -depth, -0.3f * depth), Hips = new(90 * depth, 0, 0), Head = new(-50 * depth, 0, 0) };

    private static Pose Airborne(float height) => Stand with { Shift = new(0, height, 0), Feet = Lifted(height, 30) };

    private static Vector4 Lifted(float height, float pitch) => new(0, height, 0, pitch);

    private static float Sin(float turns) => MathF.Sin(turns * MathF.Tau);

    private static float Cos(float turns) => MathF.Cos(turns * MathF.Tau);

    /// <summary>From 0 up to 1 and back in each turn, bouncing off 0.</summary>
    private static float Hop(float turns) => MathF.Abs(Sin(turns / 2));
}

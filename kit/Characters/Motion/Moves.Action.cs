/*
 * Bakes the character's action clips, such as blows, tool sweeps, hits taken and falls. Each clip
 * property builds its clip on first read and returns that same clip afterwards, through Once from
 * timed keys or through Cycle from a function of phase. The keys adjust shared private stances
 * using "with", so editing one stance alters every clip that borrows it. Key times must ascend,
 * because sampling takes the first key later than the current moment. Once also draws the head
 * from 0.05 s earlier, so it reaches a key's angle after the body does.
 */
using static Vantorel.Kit.Choreography;

namespace Vantorel.Kit;

public static partial class Moves
{
    // Moments for clip calls, in seconds from the start of their clips.
    public const float PunchLands = 0.32f;
    /// <summary>
    /// Doubles as the key time of the forward stroke. A Strike arrival eases by t * t, which is
    /// fastest at its end, so the hand is at full speed here and only afterwards drops into the
    /// follow-through.
    /// </summary>
    public const float ThrowReleases = 0.23f;
    public const float SwingStarts = 0.16f;
    /// <summary>
    /// The sweep is over here; the same stance is then held until 0.42 s before the return to
    /// Stand.
    /// </summary>
    public const float SwingEnds = 0.34f;
    /// <summary>
    /// Unlike the swing's moments, this is no key time. Mow is a 0.6 s cycle, and the rightward
    /// moment follows half a cycle later, 0.08 + 0.3 = 0.38, so a new cycle length means changing
    /// both by hand.
    /// </summary>
    public const float MowsLeftward = 0.08f;
    public const float MowsRightward = 0.38f;
    public const float SpinSlashStarts = 0.16f;
    /// <summary>
    /// The turn reaches -360 here, and the closing Stand keeps that value. With a spin of 0 there,
    /// the figure would unwind the whole turn on its way back to rest.
    /// </summary>
    public const float SpinSlashEnds = 0.52f;
    /// <summary>
    /// The right hand is at almost full stretch at this key, and the next one already draws it back
    /// to the shoulder.
    /// </summary>
    public const float GrabCloses = 0.22f;

    /// <summary>
    /// Hands are given in arm lengths from the shoulder, in the chest's space, with positive X
    /// outward on either side. This one has a length of about 0.62, so the elbow stays well bent.
    /// </summary>
    private static readonly Vector3 Guarding = new(0.1f, -0.2f, 0.58f);

    /// <summary>
    /// The fist's outward X makes up for the twist of the body. Hips and chest turn 16 + 28 = 44
    /// degrees left, while (0.62, 0.76) points about 39 degrees right, so the blow lands nearly
    /// straight ahead. Change one and the other must follow.
    /// </summary>
    public static MotionClip Punch => field ??= Once(
        nameof(Punch),
        (0, Stand),
        (0.2f, WoundUp with { LeftHand = new(0.05f, 0, 0.85f), RightHand = new(0.5f, -0.15f, -0.05f) }),
        (PunchLands, Lunging with { RightHand = new(0.62f, 0.2f, 0.76f) }, Arrival.Strike),
        (0.46f, Lunging with { Chest = new(10, -34, 0), RightHand = new(0.58f, 0.18f, 0.76f) }, Arrival.Settle),
        (0.8f, Stand));

    /// <summary>An overarm throw with the right hand.</summary>
    public static MotionClip Throw => field ??= Once(
        nameof(Throw),
        (0, Stand),
        (0.14f, WoundUp with
        {
            Chest = new(-14, 28, 8),
            LeftHand = new(0.3f, 0.15f, 0.9f),
            RightHand = new(0.75f, 0.42f, -0.3f),
        }),
        (ThrowReleases, Lunging with
        {
            Chest = new(6, -14, 6),
            RightHand = new(0.62f, 0.42f, 0.66f),
            Wrist = 30,
        }, Arrival.Strike),
        (0.38f, Lunging with { Chest = new(20, -32, 0), RightHand = new(0.05f, -0.35f, 0.88f), Wrist = 50 }, Arrival.Settle),
        (0.75f, Stand));

    /// <summary>One level sweep, from right to left, of what the right hand holds.</summary>
    public static MotionClip Swing => field ??= Once(
        nameof(Swing),
        (0, Stand),
        (SwingStarts, ToolBack),
        (0.25f, ToolAhead, Arrival.Strike),
        (SwingEnds, ToolThrough, Arrival.Settle),
        (0.42f, ToolThrough),
        (0.7f, Stand));

    /// <summary>Sweeps a tool from side to side. On a layer masked to the chest it goes with any walk.</summary>
    public static MotionClip Mow => field ??= Cycle(nameof(Mow), 0.6f, t => Crouched(0.05f) with
    {
        Hips = new(4, 12 * Cos(t), 0),
        Chest = new(6, 42 * Cos(t) - 6, 0),
        Head = new(-4, -30 * Cos(t - 0.04f), 0),
        LeftHand = new(0.7f, -0.45f, 0.1f),
        RightHand = new(0.45f + 0.4f * Cos(t - 0.06f), -0.35f, 0.72f - 0.2f * Cos(t - 0.06f)),
        Wrist = 65,
        Feet = new(0.05f, 0, 0, 0),
    });

    /// <summary>A full turn in the air with the tool held out.</summary>
    public static MotionClip SpinSlash => field ??= Once(
        nameof(SpinSlash),
        (0, Stand),
        (SpinSlashStarts, ToolBack),
        (0.32f, Whirling(0.14f, -170), Arrival.Strike),
        (SpinSlashEnds, ToolThrough with { Shift = new(0, -0.13f, 0), Spin = -360 }, Arrival.Settle),
        (0.8f, Stand with { Spin = -360 }));

    /// <summary>Snatches something from in front and swings it over the shoulder.</summary>
    public static MotionClip Grab => field ??= Once(
        nameof(Grab),
        (0, Stand),
        (GrabCloses, Crouched(0.09f) with
        {
            Chest = new(20, -22, 0),
            Head = new(-14, 16, 0),
            RightHand = new(0.4f, 0.05f, 0.91f),
        }),
        (0.44f, Stand with { Chest = new(-8, 20, 5), Head = new(0, -8, 8), RightHand = new(0.68f, 0.3f, -0.1f) }),
        (0.65f, Stand));

    /// <summary>Both arms round a load in front. On a layer masked to the arms it goes with any walk.</summary>
    public static MotionClip Carry => field ??= Cycle(nameof(Carry), 2.4f, t => Breathing(t) with
    {
        Chest = new(-7, 0, 0),
        Head = new(4, 0, 2 * Sin(t)),
        Hands = new(0.08f, -0.35f + 0.02f * Sin(2 * t), 0.82f),
    });

    /// <summary>Takes a blow from the front and recovers.</summary>
    public static MotionClip Flinch => field ??= Once(
        nameof(Flinch),
        (0, Stand),
        (0.08f, Struck, Arrival.Settle),
        (0.28f, Crouched(0.07f) with { Head = new(10, 0, 0) }),
        (0.5f, Stand));

    /// <summary>Beats at things that buzz round the head.</summary>
    public static MotionClip Swat => field ??= Cycle(nameof(Swat), 0.9f, t => Crouched(0.07f) with
    {
        Chest = new(2, 22 * Sin(t), 8 * Cos(t)),
        Head = new(4, -20 * Sin(2 * t), -8 * Cos(t)),
        LeftHand = new(0.62f + 0.2f * Sin(3 * t), 0.2f + 0.25f * Cos(3 * t), 0.55f),
        RightHand = new(0.62f - 0.2f * Sin(3 * t), 0.2f - 0.25f * Cos(3 * t), 0.55f),
        LeftFoot = new(0.03f, 0.1f * Sin(2 * t), 0, 0),
        RightFoot = new(0.03f, -0.1f * Sin(2 * t), 0, 0),
    });

    /// <summary>Is thrown on its back, and stays there.</summary>
    public static MotionClip KnockedDown => field ??= Once(
        nameof(KnockedDown),
        (0, Stand),
        (0.2f, Struck with
        {
            Shift = new(0, 0.08f, -0.2f),
            Hips = new(-45, 0, 0),
            Feet = new(0.04f, 0.3f, 0.16f, -45),
        }, Arrival.Settle),
        (0.42f, OnBack with { Hands = new(0.7f, 0.1f, 0.6f), Feet = new(0.05f, 0.4f, -0.08f, -100) }, Arrival.Strike),
        (0.56f, OnBack with
        {
            Shift = new(0, -0.33f, -0.4f),
            Chest = new(18, 0, 0),
            Feet = new(0.07f, 0.5f, -0.14f, -115),
        }, Arrival.Settle),
        (0.78f, OnBack, Arrival.Strike),
        (1, OnBack with { Head = new(24, 22, 0) }));

    /// <summary>Stumbles, lands on its belly, and stays there.</summary>
    public static MotionClip Trip => field ??= Once(
        nameof(Trip),
        (0, Stand),
        (0.22f, Diving, Arrival.Settle),
        (0.45f, OnBelly with { Feet = new(0.04f, 0.3f, -0.27f, 150) }, Arrival.Strike),
        (0.6f, OnBelly with
        {
            Hips = new(88, 0, 0),
            Chest = new(-26, 0, 0),
            Feet = new(0.04f, 0.5f, -0.04f, 200),
        }, Arrival.Settle),
        (0.85f, OnBelly, Arrival.Strike),
        (1, OnBelly));

    /// <summary>
    /// The left foot is in the air here and comes down further forward in Lunging, which makes the
    /// step. The head turns 40 degrees back against the body's 50, keeping the face towards the
    /// target.
    /// </summary>
    private static Pose WoundUp => Stand with
    {
        Shift = new(0.03f, -0.06f, -0.06f),
        Hips = new(-4, 20, 0),
        Chest = new(-5, 30, 0),
        Head = new(6, -40, 0),
        LeftFoot = new(0.02f, 0.08f, 0.1f, -15),
    };

    private static Pose Lunging => Stand with
    {
        Shift = new(-0.02f, -0.08f, 0.13f),
        Hips = new(10, -16, 0),
        Chest = new(7, -28, 0),
        Head = new(-10, 36, 0),
        LeftHand = new(0.45f, -0.5f, 0),
        LeftFoot = new(0.02f, 0, 0.24f, 0),
        RightFoot = Lifted(0, 30),
    };

    /// <summary>
    /// Body and arm angles add up: 66 degrees of twist and about 83 of arm put the hand some 150
    /// degrees to the right of ahead. In ToolThrough they come to about 75 degrees left, so the
    /// sweep covers roughly 225.
    /// </summary>
    private static Pose ToolBack => Crouched(0.08f) with
    {
        Hips = new(4, 24, 0),
        Chest = new(0, 42, 4),
        Head = new(0, -44, 0),
        LeftHand = Guarding,
        RightHand = new(0.88f, -0.05f, 0.1f),
        Wrist = 35,
    };

    private static Pose ToolAhead => Crouched(0.1f) with { LeftHand = Guarding, RightHand = new(0.6f, -0.2f, 0.77f), Wrist = 75 };

    private static Pose ToolThrough => Crouched(0.1f) with
    {
        Hips = new(8, -26, 0),
        Chest = new(6, -46, -4),
        Head = new(-6, 40, 0),
        LeftHand = new(0.7f, -0.4f, -0.3f),
        RightHand = new(-0.05f, -0.22f, 0.95f),
        Wrist = 65,
    };

    /// <summary>
    /// Flinch and KnockedDown both reach this by Settle, t * (2 - t), which is three quarters there
    /// at half time, so the recoil starts at once.
    /// </summary>
    private static Pose Struck => Stand with
    {
        Shift = new(0, -0.04f, -0.08f),
        Hips = new(-6, 0, 0),
        Chest = new(-16, 8, 0),
        Head = new(-18, 10, 6),
        Hands = new(0.6f, -0.05f, 0.72f),
        Feet = Lifted(0, -20),
    };

    /// <summary>
    /// Feet are placed relative to the ground and do not follow the hips, so a stance that tips the
    /// body over has to place them itself.
    /// </summary>
    private static Pose Diving => Stand with
    {
        Shift = new(0, 0.02f, 0.2f),
        Hips = new(50, 0, 0),
        Chest = new(-10, 0, 0),
        Head = new(-22, 0, 0),
        Hands = new(0.55f, 0.45f, 0.65f),
        LeftFoot = new(0, 0.3f, -0.36f, 100),
        RightFoot = new(0, 0.16f, -0.25f, 70),
    };

    /// <summary>
    /// KnockedDown lands in this, rises 0.075 and drops back, with Strike into the ground and
    /// Settle off it, which reads as a bounce.
    /// </summary>
    private static Pose OnBack => Stand with
    {
        Shift = new(0, -0.405f, -0.38f),
        Hips = new(-88, 0, 0),
        Chest = new(6, 0, 0),
        Head = new(24, 0, 0),
        Hands = new(0.92f, 0.05f, -0.2f),
        Feet = new(0.1f, 0.03f, 0.21f, -72),
    };

    /// <summary>
    /// The sign of a foot's pitch picks its pivot, toe above zero and heel otherwise. Trip
    /// therefore goes on to 200 rather than the equal angle -160, which would roll over the heel.
    /// </summary>
    private static Pose OnBelly => Stand with
    {
        Shift = new(0, -0.38f, 0.42f),
        Hips = new(86, 0, 0),
        Chest = new(-4, 0, 0),
        Head = new(-20, 25, 0),
        Hands = new(0.8f, 0.45f, 0.22f),
        Feet = new(0.08f, 0.11f, -0.3f, 125),
    };

    private static Pose Whirling(float height, float spin) =>
        Airborne(height) with
        {
            LeftHand = new(0.9f, -0.1f, -0.2f),
            RightHand = new(0.92f, -0.25f, 0.3f),
            Wrist = 80,
            Spin = spin,
        };
}

/*
 * Makes the clips that show a mood, from rage to joy and fear, and the stances behind them. Steady
 * motions give Cycle a function of t, counted in turns as Sin, Cos and Hop expect; the multipliers
 * of t are whole numbers, so each wave ends where it began. Motions with distinct beats give Loop
 * or Once stances with times in seconds. Seething underlies all five angry clips, directly or
 * through KneeUp, Stamped and HoppingMad, so a change to it shows in each.
 */
using static Vantorel.Kit.Choreography;

namespace Vantorel.Kit;

public static partial class Moves
{
    /// <summary>Seethes, with clenched fists and heaving shoulders.</summary>
    public static MotionClip Angry => field ??= Cycle(nameof(Angry), 1.2f, t => Seething with
    {
        Shift = new(0, -0.06f + 0.02f * Sin(2 * t), -0.02f),
        Chest = new(9 - 5 * Sin(2 * t), 0, 0),
        Head = new(-9 + 3 * Sin(2 * t - 0.2f), 4 * Sin(8 * t), 0),
        Hands = new(0.62f, -0.5f + 0.08f * Sin(2 * t) + 0.02f * Sin(12 * t), 0.22f),
    });

    /// <summary>
    /// The second stamp repeats the first 0.6 seconds later with the other leg. Stamped is the same
    /// on both sides, so only KneeUp needs mirroring.
    /// </summary>
    public static MotionClip StampFoot => field ??= Loop(
        nameof(StampFoot), 1.2f,
        (0, Seething), (0.25f, KneeUp), (0.36f, Stamped, Arrival.Strike), (0.6f, Seething),
        (0.85f, KneeUp.Mirrored()), (0.96f, Stamped, Arrival.Strike));

    /// <summary>
    /// The sine and cosine of 4 * t carry the right fist round an upright ellipse every 0.3
    /// seconds. The head's wave runs 0.2 of a turn late, so it follows the chest.
    /// </summary>
    public static MotionClip ShakeFist => field ??= Cycle(nameof(ShakeFist), 1.2f, t => Seething with
    {
        Chest = new(5 + 3 * Sin(4 * t), -16, 7),
        Head = new(-10 + 3 * Sin(4 * t - 0.2f), 14, 2),
        LeftHand = OnHip,
        RightHand = new(0.66f, 0.28f + 0.08f * Cos(4 * t), 0.42f + 0.2f * Sin(4 * t)),
        Elbows = 10,
    });

    /// <summary>Jumps up and down with rage.</summary>
    public static MotionClip Tantrum => field ??= Loop(
        nameof(Tantrum), 1.2f,
        (0, Stamped, Arrival.Settle), (0.08f, Seething, Arrival.Strike), (0.3f, HoppingMad, Arrival.Settle),
        (0.5f, Seething, Arrival.Strike), (0.6f, Stamped, Arrival.Settle), (0.68f, Seething, Arrival.Strike),
        (0.9f, HoppingMad.Mirrored(), Arrival.Settle), (1.1f, Seething, Arrival.Strike));

    /// <summary>Rears up and beats its chest.</summary>
    public static MotionClip Roar => field ??= Cycle(nameof(Roar), 1.2f, t => Seething with
    {
        Hips = new(-3, 0, 0),
        Chest = new(-11, 7 * Sin(3 * t), 0),
        Head = new(-4, 14 * Sin(t), 0),
        LeftHand = Vector3.Mix(new(-0.15f, -0.2f, 0.62f), new(0.6f, 0.05f, 0.6f), Hop(3 * t)),
        RightHand = Vector3.Mix(new(-0.15f, -0.2f, 0.62f), new(0.6f, 0.05f, 0.6f), Hop(3 * t + 0.5f)),
    });

    /// <summary>Waggles its hands beside its head, rocking from foot to foot.</summary>
    public static MotionClip Mock => field ??= Cycle(nameof(Mock), 0.8f, t => Stand with
    {
        Shift = new(0.06f * Sin(t), -0.07f + 0.045f * Hop(2 * t), -0.02f),
        Hips = new(8, 0, 8 * Sin(t)),
        Chest = new(5, 0, -14 * Sin(t)),
        Head = new(-12, 0, -11 * Sin(t - 0.1f)),
        Hands = new(0.72f, 0.42f, 0.22f + 0.14f * Sin(4 * t)),
        LeftFoot = new(0.04f, 0.09f * Sin(t), 0, 0),
        RightFoot = new(0.04f, -0.09f * Sin(t), 0, 0),
    });

    /// <summary>Points, and holds its belly.</summary>
    public static MotionClip Laugh => field ??= Cycle(nameof(Laugh), 1.6f, t => Stand with
    {
        Shift = new(0, -0.045f + 0.025f * Hop(7 * t), 0),
        Chest = new(-3 - 11 * Cos(t) - 3 * Hop(7 * t), -10, 0),
        Head = new(-7 - 7 * Cos(t - 0.08f) + 4 * Hop(7 * t), 8, 5),
        LeftHand = new(-0.1f, -0.58f, 0.62f),
        RightHand = new(0.4f, 0.05f - 0.18f * Cos(t), 0.9f),
    });

    /// <summary>Leaps with both arms up, again and again.</summary>
    public static MotionClip Cheer => field ??= Loop(
        nameof(Cheer), 1.5f,
        (0, Gathered, Arrival.Settle), (0.1f, Leaping(0), Arrival.Strike), (0.35f, Leaping(0.36f), Arrival.Settle),
        (0.6f, Leaping(0), Arrival.Strike), (0.75f, Gathered, Arrival.Settle), (0.85f, Leaping(0), Arrival.Strike),
        (1.1f, Leaping(0.36f).Mirrored(), Arrival.Settle), (1.35f, Leaping(0), Arrival.Strike));

    /// <summary>
    /// Hop turns sharply at 0, so the hands rebound at once from their innermost x of -0.26 and
    /// ease out to 0.24. The body is lowest at each of the four claps.
    /// </summary>
    public static MotionClip Clap => field ??= Cycle(nameof(Clap), 1.2f, t => Stand with
    {
        Shift = new(0.02f * Sin(t), -0.04f + 0.03f * Hop(4 * t), 0),
        Chest = new(-4, 0, -4 * Sin(t)),
        Head = new(-4, 0, -7 * Sin(t - 0.1f)),
        Hands = new(-0.26f + 0.5f * Hop(4 * t), -0.12f, 0.8f),
    });

    /// <summary>
    /// The keys stand 0.225 seconds apart, an eighth of 1.8, so the gap from the last one back to
    /// the start keeps the beat.
    /// </summary>
    public static MotionClip Dance => field ??= Loop(
        nameof(Dance), 1.8f,
        (0, Dipping), (0.225f, Pointing), (0.45f, Dipping), (0.675f, Pointing),
        (0.9f, Dipping.Mirrored()), (1.125f, Pointing.Mirrored()), (1.35f, Dipping.Mirrored()), (1.575f, Pointing.Mirrored()));

    /// <summary>Clutches its head, drops on its seat and stays there, slumped.</summary>
    public static MotionClip Defeat => field ??= Once(
        nameof(Defeat),
        (0, Stand),
        (0.3f, Stand with { Chest = new(-12, 0, 0), Head = new(-16, 0, 0), Hands = new(0.55f, 0.45f, 0.4f) }),
        (0.7f, Stand with { Chest = new(-9, 0, 0), Head = new(-14, 0, 8), Hands = new(0.55f, 0.45f, 0.4f) }),
        (1, Slumped with { Chest = new(0, 0, 0), Head = new(-8, 0, 0), Hands = new(0.8f, 0, 0.4f) }, Arrival.Strike),
        (1.12f, Slumped with { Shift = new(0, -0.41f, -0.44f) }, Arrival.Settle),
        (1.24f, Slumped, Arrival.Strike),
        (1.6f, Slumped with { Head = new(10, 16, 0) }),
        (2, Slumped with { Head = new(10, -16, 0) }),
        (2.5f, Slumped));

    /// <summary>Trembles behind its hands.</summary>
    public static MotionClip Cower => field ??= Cycle(nameof(Cower), 0.8f, t => Crouched(0.13f) with
    {
        Chest = new(2, 2 * Sin(6 * t), 0),
        Head = new(-4, 12 * Sin(t), 1.5f * Sin(7 * t)),
        Hands = new(0.02f + 0.02f * Sin(8 * t), 0.12f, 0.78f),
        Feet = new(-0.01f, 0, 0, 0),
    });

    /// <summary>
    /// Shift and the 5.4 degree bow of the hips stay from Crouched(0.06); the head's -9 replaces
    /// its -3.
    /// </summary>
    private static Pose Seething => Crouched(0.06f) with
    {
        Chest = new(8, 0, 0),
        Head = new(-9, 0, 0),
        Hands = new(0.62f, -0.5f, 0.22f),
        Elbows = 35,
        Feet = new(0.05f, 0, 0, 0),
    };

    /// <summary>
    /// The hips move left, to negative x, over the foot that stays down while the right one lifts.
    /// Mirrored swaps both together.
    /// </summary>
    private static Pose KneeUp => Seething with
    {
        Shift = new(-0.07f, -0.01f, 0),
        Hips = new(-3, 0, 9),
        Chest = new(-4, 0, 2),
        Hands = new(0.55f, 0.1f, 0.4f),
        RightFoot = new(0.08f, 0.24f, 0.12f, -12),
    };

    /// <summary>
    /// The new Shift replaces the crouch of Seething rather than adding to it, so the hips are 0.14
    /// down, not 0.2.
    /// </summary>
    private static Pose Stamped => Seething with
    {
        Shift = new(0, -0.14f, -0.03f),
        Chest = new(16, 0, 0),
        Head = new(-4, 0, 0),
        Hands = new(0.55f, -0.8f, 0),
    };

    /// <summary>
    /// The feet rise 0.32 but the hips only 0.18, so the legs fold in the air.
    /// </summary>
    private static Pose HoppingMad => Seething with
    {
        Shift = new(0, 0.18f, 0),
        Chest = new(-4, 10, 6),
        Hands = new(0.62f, 0.35f, 0.3f),
        Feet = new(0.1f, 0.32f, 0.03f, 0),
    };

    private static Pose Gathered => Crouched(0.16f) with { Hands = new(0.45f, -0.15f, 0.45f) };

    private static Pose Dipping => Crouched(0.11f) with
    {
        Chest = new(4, -16, 4),
        Head = new(2, 6, 4),
        LeftHand = OnHip,
        RightHand = new(-0.1f, -0.55f, 0.7f),
        Elbows = 25,
        Feet = new(0.05f, 0, 0, 0),
    };

    /// <summary>
    /// Shift replaces the crouch of Dipping, so the hips rise from 0.11 down to 0.02 down and Dance
    /// bobs by 0.09. They also move right, which frees the left heel to lift.
    /// </summary>
    private static Pose Pointing => Dipping with
    {
        Shift = new(0.08f, -0.02f, 0),
        Hips = new(0, 10, 11),
        Chest = new(-7, 8, 2),
        Head = new(-10, 12, 2),
        RightHand = Raised,
        LeftFoot = new(0.05f, 0, 0, 30),
    };

    /// <summary>
    /// Defeat drops onto this stance, bounces 0.04 up from it and ends on it, so a change here
    /// moves its whole second half.
    /// </summary>
    private static Pose Slumped => Stand with
    {
        Shift = new(0, -0.45f, -0.44f),
        Hips = new(-14, 0, 0),
        Chest = new(26, 0, 0),
        Head = new(10, 0, 4),
        Hands = new(0.5f, -0.75f, 0.35f),
        Feet = new(0.08f, 0.01f, 0.1f, -62),
    };

    /// <summary>
    /// At height 0 the feet are flat and both sides match, which serves take-off and landing. At
    /// 0.36 the feet rise 1.25 * 0.36 = 0.45, more than the hips, so the legs tuck, and the chest
    /// tilts 5.8 degrees, which gives Mirrored a side to swap.
    /// </summary>
    private static Pose Leaping(float height) => Stand with
    {
        Shift = new(0, height, 0),
        Chest = new(-8, 0, 16 * height),
        Head = new(-8, 0, 20 * height),
        Hands = Raised,
        Feet = new(0.2f * height, 1.25f * height, -0.3f * height, 100 * height),
    };
}

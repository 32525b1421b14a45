/*
 * Makes the clips for getting about on foot, in the air and sliding. Walking and Running turn a
 * phase t, in turns, into a whole stance, and Step places each foot, the right one half a turn
 * from the left. The variants replace parts of that stance but leave its feet alone, since Step
 * ties them to WalkSpeed or RunSpeed. The clips play on the spot, so the feet hold the ground only
 * if the game moves the figure at that speed.
 */
using static Vantorel.Kit.Choreography;

namespace Vantorel.Kit;

public static partial class Moves
{
    /// <summary>Units a second at which the walks' feet hold the ground, for a figure of natural height.</summary>
    public const float WalkSpeed = 1.2f;

    /// <summary>Units a second at which the runs' feet hold the ground, for a figure of natural height.</summary>
    public const float RunSpeed = 4;

    /// <summary>
    /// The walks share this length, which keeps them in step when blended. Times WalkSpeed it gives
    /// 0.816 units of ground a cycle.
    /// </summary>
    private const float WalkSeconds = 0.68f;
    private const float RunSeconds = 0.48f;

    /// <summary>The share of a cycle for which each foot is down.</summary>
    private const float WalkContact = 0.54f;

    /// <summary>
    /// Below half a cycle, so both feet are in the air twice, for 0.26 of a cycle each time.
    /// WalkContact is above half, so there the feet overlap on the ground by 0.04.
    /// </summary>
    private const float RunContact = 0.24f;

    /// <summary>
    /// The swing scales an arc of 65 degrees, so 0.5 carries the arms 32.5 degrees either side of
    /// 8.
    /// </summary>
    public static MotionClip Walk => field ??= Cycle(nameof(Walk), WalkSeconds, t => Walking(t, lift: 0.08f, swing: 0.5f));

    /// <summary>
    /// Each angle is taken from the parent bone, so the yaws of 14, -28 and 12 add up to -2 and the
    /// face stays nearly forward.
    /// </summary>
    public static MotionClip Strut => field ??= Cycle(nameof(Strut), WalkSeconds, t => Walking(t, lift: 0.1f, swing: 0.8f) with
    {
        Hips = new(-2, 14 * Cos(t), -6 * Sin(t)),
        Chest = new(-7, -28 * Cos(t), 9 * Sin(t)),
        Head = new(-2 + 3 * Sin(2 * t - 0.2f), 12 * Cos(t), -6 * Sin(t - 0.1f)),
    });

    /// <summary>
    /// No swing is asked for because both hands are replaced here, each moving against the foot on
    /// its own side.
    /// </summary>
    public static MotionClip Stomp => field ??= Cycle(nameof(Stomp), WalkSeconds, t => Walking(t, lift: 0.17f, swing: 0) with
    {
        Hips = new(8, 8 * Cos(t), 5 * Sin(t)),
        Chest = new(9 + 3 * Sin(2 * t), -18 * Cos(t), 3 * Sin(t)),
        Head = new(-10 + 4 * Sin(2 * t - 0.15f), 9 * Cos(t), -5 * Sin(t)),
        LeftHand = new(0.55f, -0.5f, 0.25f - 0.35f * Cos(t)),
        RightHand = new(0.55f, -0.5f, 0.25f + 0.35f * Cos(t)),
        Elbows = 30,
    });

    /// <summary>
    /// This Shift replaces the walk's own and is lowest as each heel lands. The head tips back 18
    /// degrees against the 22 of hips and chest.
    /// </summary>
    public static MotionClip Sneak => field ??= Cycle(nameof(Sneak), WalkSeconds, t => Walking(t, lift: 0.14f, swing: 0) with
    {
        Shift = new(0, -0.1f - 0.025f * Cos(2 * t), -0.02f),
        Hips = new(12, 6 * Cos(t), 0),
        Chest = new(10, -10 * Cos(t), 0),
        Head = new(-18, 16 * Sin(t), 0),
        LeftHand = new(0.2f, -0.05f - 0.12f * Cos(t), 0.62f),
        RightHand = new(0.2f, -0.05f + 0.12f * Cos(t), 0.62f),
    });

    /// <summary>A walk with a hanging head.</summary>
    public static MotionClip Mope => field ??= Cycle(nameof(Mope), WalkSeconds, t => Walking(t, lift: 0.04f, swing: 0) with
    {
        Chest = new(15, -8 * Cos(t), 3 * Sin(t)),
        Head = new(13 + 3 * Sin(2 * t - 0.2f), 0, 5 * Sin(t - 0.15f)),
        LeftHand = new(0.3f, -0.88f, 0.32f - 0.1f * Cos(t - 0.15f)),
        RightHand = new(0.3f, -0.88f, 0.32f + 0.1f * Cos(t - 0.15f)),
    });

    public static MotionClip Run => field ??= Cycle(nameof(Run), RunSeconds, Running);

    /// <summary>A run with flailing arms.</summary>
    public static MotionClip Panic => field ??= Cycle(nameof(Panic), RunSeconds, t => Running(t) with
    {
        Chest = new(-16, -10 * Cos(t), 5 * Sin(t)),
        Head = new(-5, 14 * Sin(t), 0),
        LeftHand = new(0.8f, 0.4f + 0.15f * Sin(t), 0.2f + 0.25f * Cos(t)),
        RightHand = new(0.8f, 0.4f - 0.15f * Sin(t), 0.2f - 0.25f * Cos(t)),
    });

    /// <summary>The take-off, ending in the air; the game supplies the height.</summary>
    public static MotionClip Jump => field ??= Once(
        nameof(Jump),
        (0, Stand),
        (0.1f, Crouched(0.17f) with { Hands = new(0.45f, -0.65f, -0.5f) }),
        (0.22f, Airborne(0.08f) with
        {
            Chest = new(-8, 0, 0),
            Hands = new(0.6f, 0.4f, 0.6f),
            Feet = Lifted(0.03f, 45),
        }, Arrival.Settle),
        (0.5f, Falling(0)));

    /// <summary>
    /// Starts at Falling(0), the stance on which Jump ends, so it can follow Jump without a jolt.
    /// </summary>
    public static MotionClip Fall => field ??= Cycle(nameof(Fall), 0.6f, Falling);

    /// <summary>
    /// Settle makes the sink into the crouch fast at first and then slowing, as legs take up a
    /// fall.
    /// </summary>
    public static MotionClip Land => field ??= Once(
        nameof(Land),
        (0, Stand with { Hands = Raised }),
        (0.1f, Crouched(0.22f) with
        {
            Chest = new(12, 0, 0),
            Head = new(4, 0, 0),
            Hands = new(0.8f, -0.35f, 0.35f),
        }, Arrival.Settle),
        (0.36f, Stand with { Chest = new(-4, 0, 0), Head = new(-5, 0, 0) }),
        (0.55f, Stand));

    /// <summary>Gliding face down with the arms spread.</summary>
    public static MotionClip Fly => field ??= Cycle(nameof(Fly), 1, t => Stand with
    {
        Shift = new(0, 0.1f + 0.03f * Sin(t), -0.1f),
        Hips = new(66, 0, 3 * Cos(t)),
        Chest = new(-10, 0, 0),
        Head = new(-36 + 3 * Sin(t - 0.2f), 0, 0),
        Hands = new(0.96f, 0.12f, 0.25f * Sin(t + 0.2f)),
        LeftFoot = new(0.02f, 0.44f + 0.06f * Sin(2 * t), -0.78f, 115),
        RightFoot = new(0.02f, 0.44f - 0.06f * Sin(2 * t), -0.78f, 115),
    });

    /// <summary>Sliding feet first, leaning back on one hand.</summary>
    public static MotionClip Slide => field ??= Cycle(nameof(Slide), 0.4f, t => Stand with
    {
        Shift = new(0, -0.41f + 0.004f * Sin(2 * t), 0),
        Hips = new(-58, 0, 0),
        Chest = new(8, -12, 0),
        Head = new(28 + Sin(2 * t), 10, 0),
        LeftHand = new(0.7f, -0.35f, -0.45f),
        RightHand = new(0.7f, 0.25f + 0.06f * Sin(t), 0.6f),
        LeftFoot = new(0.03f, 0, 0.3f, -12),
        RightFoot = new(0, 0.03f, 0.57f, -55),
    });

    /// <summary>
    /// Opposite signs keep each hand and foot half a turn from its partner as they circle.
    /// </summary>
    private static Pose Falling(float t) => Stand with
    {
        Shift = new(0, 0.06f, 0),
        Hips = new(4, 5 * Sin(t), 0),
        Chest = new(-6, -8 * Sin(t), 0),
        Head = new(8, 0, 3 * Cos(t)),
        LeftHand = new(0.85f, 0.3f + 0.22f * Sin(t), 0.1f + 0.28f * Cos(t)),
        RightHand = new(0.85f, 0.3f - 0.22f * Sin(t), 0.1f - 0.28f * Cos(t)),
        LeftFoot = new(0.04f, 0.15f + 0.07f * Cos(t), 0.13f * Sin(t) - 0.03f, 25),
        RightFoot = new(0.04f, 0.15f - 0.07f * Cos(t), -0.13f * Sin(t) - 0.03f, 25),
    };

    /// <summary>The left heel lands at phase 0.</summary>
    private static Pose Walking(float t, float lift, float swing) => Stand with
    {
        Shift = new(-0.022f * Sin(t), -0.032f - 0.022f * Cos(2 * t - 0.1f), 0),
        Hips = new(3, 8 * Cos(t), -2.5f * Sin(t)),
        Chest = new(1, -15 * Cos(t), 4.5f * Sin(t)),
        Head = new(-3 + 2 * Cos(2 * t - 0.3f), 6 * Cos(t), Sin(t - 0.15f)),
        LeftHand = Swung(0.45f, 0.93f, 8 - 65 * swing * Cos(t - 0.04f)),
        RightHand = Swung(0.45f, 0.93f, 8 + 65 * swing * Cos(t - 0.04f)),
        LeftFoot = Step(t, WalkSpeed * WalkSeconds, WalkContact, lift, kick: 38),
        RightFoot = Step(t + 0.5f, WalkSpeed * WalkSeconds, WalkContact, lift, kick: 38),
    };

    /// <summary>
    /// The hips are lowest where 2 * t equals RunContact: at t = 0.12, midway through the left
    /// foot's contact, and at 0.62 for the right. They are highest in mid-flight, and a new
    /// RunContact moves the bounce with it.
    /// </summary>
    private static Pose Running(float t) => Stand with
    {
        Shift = new(-0.012f * Sin(t + 0.12f), -0.02f - 0.045f * Cos(2 * t - RunContact), 0.03f),
        Hips = new(11, 12 * Cos(t + 0.1f), -2 * Sin(t)),
        Chest = new(5 + 2.5f * Cos(2 * t - 0.35f), -28 * Cos(t + 0.1f), 3 * Sin(t)),
        Head = new(-12 + 3 * Cos(2 * t - 0.5f), 14 * Cos(t + 0.1f), 0),
        LeftHand = Swung(0.42f, 0.76f, 25 - 62 * Cos(t + 0.08f)),
        RightHand = Swung(0.42f, 0.76f, 25 + 62 * Cos(t + 0.08f)),
        LeftFoot = Step(t, RunSpeed * RunSeconds, RunContact, lift: 0.2f, kick: 75),
        RightFoot = Step(t + 0.5f, RunSpeed * RunSeconds, RunContact, lift: 0.2f, kick: 75),
    };

    /// <summary>A hand that hangs a little outward, swung forward by so many degrees.</summary>
    private static Vector3 Swung(float outward, float reach, float degrees) =>
        new Vector3(outward, -Cos(degrees / 360), Sin(degrees / 360)).Normalized * reach;

    /// <summary>
    /// One foot's round: on the ground it moves back at exactly the speed of travel, rolling from heel to toe; then it trails,
    /// swings through and reaches ahead.
    /// </summary>
    /// <param name="travel">The ground covered in a whole cycle.</param>
    /// <param name="kick">Degrees by which the heel flies up behind.</param>
    private static Vector4 Step(float phase, float travel, float contact, float lift, float kick)
    {
        const float HeelStrike = -16;
        const float ToeOff = 32;
        const float Trail = 0.02f;
        // The part of the travel that passes while the foot is down: 0.816 * 0.54 = 0.44 for a
        // walk, 1.92 * 0.24 = 0.46 for a run.
        float stride = travel * contact;
        float t = Scalar.Wrap(phase, 1);
        if (t < contact)
        {
            float down = t / contact;
            // The raised toe comes down over the first quarter, the foot lies flat until 0.55,
            // then the heel rises to 32 degrees. The flat part relies on InverseMix holding at 0
            // and 1 outside its range.
            float roll = HeelStrike * (1 - Scalar.InverseMix(0, 0.25f, down)) + ToeOff * Scalar.InverseMix(0.55f, 1, down);
            // One stride in the contact's share of the cycle is the same rate as the whole travel
            // in a whole cycle, so the foot does not slide.
            return new Vector4(0, 0, stride * (0.5f - down) - Trail, roll);
        }

        // At 0 and 1 the place, height and pitch below meet those of the ground branch, so the
        // foot does not jump at lift-off or landing.
        float up = (t - contact) / (1 - contact);
        // Zero at both ends and halfway, negative before and positive after: the foot drifts on
        // backward, then swings past its landing point and returns. At both ends it moves back at
        // 0.55 of the ground's speed, where SmoothStep alone would stop it.
        float overshoot = 0.55f * travel * up * (1 - up) * (2 * up - 1) * (1 - contact);
        // Min holds Hop at its return to 0, so the kick is over after two thirds of the swing and
        // no second one starts. In a run it adds 43 degrees at one third, making about 63.
        float pitch = Scalar.SmoothStep(ToeOff, HeelStrike, up) + (kick - ToeOff) * Hop(MathF.Min(1, up * 1.5f));
        return new Vector4(0, lift * Hop(up), stride * Scalar.SmoothStep(-0.5f, 0.5f, up) + overshoot - Trail, pitch);
    }
}

/*
 * Bakes the clips for company: talking, gestures and sitting. Most are cycles over a phase from 0
 * to 1, layered on Breathing or Seated, and Gesturing adds talk to either. Cycle does not delay
 * the head as Once and Loop do, so several clips shift the head's wave themselves.
 */
using static Vantorel.Kit.Choreography;

namespace Vantorel.Kit;

public static partial class Moves
{
    /// <summary>The top of the seat that <see cref="Sit"/> fits, above the origin of a figure of natural height.</summary>
    public const float SeatHeight = 0.42f;

    public static MotionClip Talk => field ??= Cycle(nameof(Talk), 2.8f, t => Gesturing(Breathing(t), t));

    public static MotionClip Wave => field ??= Cycle(nameof(Wave), 1.2f, t => Stand with
    {
        Shift = new(-0.03f, -0.02f + 0.008f * Sin(3 * t), 0),
        Chest = new(-3, -6, 8 + 2 * Sin(3 * t)),
        Head = new(-3, 6, 7 + 2 * Sin(3 * t - 0.2f)),
        RightHand = new(0.76f + 0.13f * Sin(3 * t), 0.36f - 0.17f * Sin(3 * t), 0.28f),
        Elbows = -10,
    });

    /// <summary>
    /// Breathing is frozen at phase 0, leaving only the nod. The head trails the chest by 0.12 / 2
    /// = 0.06 of the one-second cycle.
    /// </summary>
    public static MotionClip Nod => field ??= Cycle(nameof(Nod), 1, t => Breathing(0) with
    {
        Chest = new(2 + 3 * Sin(2 * t), 0, 0),
        Head = new(2 + 11 * Sin(2 * t - 0.12f), 0, 0),
    });

    /// <summary>
    /// X is outward for both hands, so they part and close together, between 0.06 and 0.38.
    /// </summary>
    public static MotionClip ShakeHead => field ??= Cycle(nameof(ShakeHead), 1.1f, t => Breathing(0) with
    {
        Chest = new(-4, 5 * Sin(2 * t), 0),
        Head = new(5, 22 * Sin(2 * t - 0.1f), 0),
        Hands = new(0.22f + 0.16f * Sin(2 * t), -0.15f, 0.62f),
    });

    /// <summary>
    /// Loop adds the first key again at 2 s; as the last key listed is the same stance, the figure
    /// rests from 1.5 s on.
    /// </summary>
    public static MotionClip Shrug => field ??= Loop(
        nameof(Shrug), 2,
        (0, Crouched(0.04f)), (0.3f, Shrugging), (1.1f, Shrugging with { Head = new(0, -6, -15) }), (1.5f, Crouched(0.04f)));

    /// <summary>A hand at the chin, and eyes on the ceiling.</summary>
    public static MotionClip Think => field ??= Cycle(nameof(Think), 2.4f, t => Breathing(t) with
    {
        Head = new(-9, -12 + 6 * Sin(t), -9),
        LeftHand = OnHip,
        RightHand = new(-0.12f, 0.02f + 0.03f * Sin(4 * t), 0.68f),
        Elbows = 12,
    });

    /// <summary>On a seat of <see cref="SeatHeight"/> centred on the origin, swinging its legs.</summary>
    public static MotionClip Sit => field ??= Cycle(nameof(Sit), 2.8f, Seated);

    public static MotionClip SitAndTalk => field ??= Cycle(nameof(SitAndTalk), 2.8f, t => Gesturing(Seated(t), t));

    private static Pose Shrugging =>
        Stand with { Chest = new(-6, 0, -3), Head = new(0, 0, -11), Hands = new(0.72f, -0.05f, 0.35f), Elbows = -25 };

    /// <summary>
    /// Hips and feet are both offset from SeatHeight and move with it. The feet hover between 0.16
    /// and 0.2, swinging in opposition.
    /// </summary>
    private static Pose Seated(float t) => Breathing(t) with
    {
        Shift = new(0, SeatHeight - 0.46f, 0),
        Hips = new(-8, 0, 0),
        Chest = new(8 - 2 * Sin(2 * t), 0, 0),
        Hands = new(0.16f, -0.66f, 0.56f),
        LeftFoot = new(0.01f, SeatHeight - 0.24f + 0.02f * Sin(2 * t), 0.27f + 0.06f * Sin(2 * t), -14 * Sin(2 * t)),
        RightFoot = new(0.01f, SeatHeight - 0.24f - 0.02f * Sin(2 * t), 0.27f - 0.06f * Sin(2 * t), 14 * Sin(2 * t)),
    };

    /// <summary>The hands take turns to make a point, and the head beats time.</summary>
    private static Pose Gesturing(Pose pose, float t)
    {
        Vector3 offered = new(0.5f + 0.12f * Sin(3 * t), -0.18f + 0.14f * Sin(5 * t), 0.6f);
        // The chest adds to the given stance, which keeps a seated lean, while the head is
        // replaced. Opposite signs of Sin(t) raise one hand as the other returns.
        return pose with
        {
            Chest = pose.Chest + new Vector3(1.5f * Sin(5 * t), -7 * Sin(t), 0),
            Head = new(-2 + 4 * Sin(5 * t - 0.15f), 7 * Sin(t), 5 * Sin(2 * t)),
            LeftHand = Vector3.Mix(pose.LeftHand, offered, Scalar.SmoothStep(0, 1, 0.5f - Sin(t))),
            RightHand = Vector3.Mix(pose.RightHand, offered, Scalar.SmoothStep(0, 1, 0.7f + Sin(t))),
        };
    }
}

namespace Vantorel.Kit;

/// <summary>Moves a pointing hand through a gesture, in real time.</summary>
public sealed class GestureMime : Component
{
    /// <summary>Pixels from the middle to either end of a stroke.</summary>
    private const float Reach = 190;

    /// <summary>Pixels above the middle at which the fingertip works, since the hand hangs below it.</summary>
    private const float Height = 70;

    private const float PressedScale = 0.84f;
    private const float PressedTilt = 12;

    private static readonly Curve TapPress = Curve.Through((0, 0), (0.25f, 0), (0.4f, 1), (0.55f, 1), (0.8f, 0));
    private static readonly Curve LongPress = Curve.Through((0, 0), (0.12f, 1), (0.75f, 1), (0.85f, 0));
    private static readonly Curve Stroke = Curve.Through((0.12f, 0), (0.7f, 1), (0.82f, 1), (1, 0));
    private static readonly Curve Flick = Curve.Through((0.2f, 0), (0.45f, 1), (0.82f, 1), (1, 0));

    private float _phase;

    public Gesture Gesture { get; set; }

    public Transform Finger { get; set; } = null!;

    /// <summary>A ring that spreads from under the fingertip.</summary>
    public UiGraphic Ripple { get; set; } = null!;

    private float Seconds => Gesture switch
    {
        Gesture.Tap => 0.9f,
        Gesture.Swipe => 1.4f,
        Gesture.DragAround => 3f,
        _ => 2.2f,
    };

    /// <summary>Where the fingertip is, in pixels from the middle of the hint, along the gesture's way from 0 to 1.</summary>
    public static Vector2 PointOf(Gesture gesture, float progress)
    {
        var (across, turn) = (Scalar.Mix(-Reach, Reach, progress), progress * MathF.Tau);
        return new Vector2(0, Height) + gesture switch
        {
            Gesture.DragSideways => new(across, 0),
            Gesture.DragAround => new(Reach * MathF.Sin(turn), 55 * MathF.Sin(2 * turn)),
            Gesture.Swipe => new(across, 70 * progress * progress - 30),
            Gesture.Draw => new(across, 55 * MathF.Sin(turn)),
            _ => Vector2.Zero,
        };
    }

    protected override void WhenEnabled() => Pose();

    protected override void EachFrame()
    {
        _phase = Scalar.Wrap(_phase + Clock.RealDelta / Seconds, 1);
        Pose();
    }

    private void Pose()
    {
        var (progress, press, spread) = Gesture switch
        {
            Gesture.Tap => (0, TapPress.Evaluate(_phase), Scalar.InverseMix(0.38f, 1, _phase)),
            Gesture.Hold => (0, LongPress.Evaluate(_phase), Scalar.InverseMix(0.1f, 0.85f, _phase)),
            Gesture.DragSideways => (0.5f + MathF.Sin(_phase * MathF.Tau) / 2, 1, 0.3f),
            Gesture.DragAround => (_phase, 1, 0.3f),
            Gesture.Swipe => (Flick.Evaluate(_phase), LongPress.Evaluate(_phase), Scalar.InverseMix(0.1f, 0.4f, _phase)),
            _ => (Stroke.Evaluate(_phase), LongPress.Evaluate(_phase), 0.3f * LongPress.Evaluate(_phase)),
        };

        Finger.LocalPosition = Ripple.Owner.Transform.LocalPosition = PointOf(Gesture, progress).XY0;
        Finger.LocalScale = new Vector3(Scalar.Mix(1, PressedScale, press));
        Finger.LocalEulerAngles = new Vector3(0, 0, PressedTilt * (1 + press));
        Ripple.Owner.Transform.LocalScale = new Vector3(MathF.Sqrt(spread));
        Ripple.Color = Color.White.WithAlpha(1 - spread * spread);
    }
}

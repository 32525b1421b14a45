namespace Vantorel.Kit;

/// <summary>Interface elements that show what to do without words.</summary>
public static class Hints
{
    private const float HandSize = 190;
    private const float DotSize = 15;

    /// <summary>From the tip of the finger to the middle of its picture, in shares of the picture's size.</summary>
    private static readonly Vector2 FromFingertip = new(0.1f, -0.42f);

    /// <summary>A hand that performs a gesture over and over. It is 500 by 300 and lets the pointer through.</summary>
    public static SceneObject Hand(Gesture gesture) => Element("Hand hint", 500, 300).With(
        gesture switch
        {
            Gesture.Tap or Gesture.Hold => null,
            Gesture.DragAround => Track(gesture, steps: 32),
            _ => Track(gesture, steps: 12),
        },
        Circle(Color.White, 150, rimWidth: 12).Holding(out UiImage ripple),
        Element("Finger", 0, 0).As(out var finger).With(Icon(Icons.Hand, HandSize).At((FromFingertip * HandSize).XY0)),
        new GestureMime { Gesture = gesture, Finger = finger.Transform, Ripple = ripple });

    private static IAttachable Track(Gesture gesture, int steps) => Repeat(steps + 1, dot => Dot(gesture, (float)dot / steps));

    private static SceneObject Dot(Gesture gesture, float progress) =>
        Circle(Color.White, DotSize).Shadowed(Palette.Ink.WithAlpha(0.35f), drop: 3)
            .At(GestureMime.PointOf(gesture, progress).XY0);
}

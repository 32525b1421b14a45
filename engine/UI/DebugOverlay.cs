namespace Vantorel.Engine;

/// <summary>
/// Labels, buttons and sliders for developers, over everything else. Nothing is kept: call them from a frame hook in every frame
/// in which they should show. As on a page, boxes are measured in screen pixels from the top left.
/// </summary>
public static class DebugOverlay
{
    private const float DefaultFontSize = 24;
    private const float CornerRadius = 6;
    private const float TrackHeight = 8;

    private static readonly Color Face = new(0.15f, 0.17f, 0.22f, 0.85f);
    private static readonly Color HeldFace = new(0.35f, 0.4f, 0.5f, 0.85f);
    private static readonly List<Mark> Marks = [];
    private static readonly TextLayout Layout = new();
    private static Vector2? _pressedAt;

    static DebugOverlay() => Shutdown.Register(() =>
    {
        Marks.Clear();
        _pressedAt = null;
    });

    /// <summary>What has been asked for in this frame so far.</summary>
    public static IReadOnlyList<Mark> Shown => Marks;

    /// <summary>Shows a text, white unless a colour is given. It is not confined to its box.</summary>
    public static void Label(
        Rect box, string text, float fontSize = DefaultFontSize, Color? color = null, Alignment alignment = Alignment.TopLeft) =>
        Marks.Add(new Mark(box, color ?? Color.White, text, fontSize, alignment));

    /// <summary>Shows a button. True in the frame in which a press that began on it is released on it.</summary>
    public static bool Button(Rect box, string text)
    {
        var isPressed = WasPressedIn(box) && Upright(box).Contains(Input.PointerPosition);
        Marks.Add(new Mark(box, isPressed ? HeldFace : Face));
        Label(box, text, alignment: Alignment.Center);
        return isPressed && Input.WasReleased();
    }

    /// <summary>Shows a horizontal slider and returns the value, changed if the slider is being dragged.</summary>
    public static float Slider(Rect box, float value, float min, float max)
    {
        var track = Rect.FromCenter(box.Center, new Vector2(box.Width - box.Height, TrackHeight));
        if (WasPressedIn(box))
            value = Scalar.Mix(min, max, Scalar.InverseMix(track.Left, track.Right, Input.PointerPosition.X));
        var handle = track.PointAt(new Vector2(Scalar.InverseMix(min, max, value), 0.5f));
        Marks.Add(new Mark(track, Face));
        Marks.Add(new Mark(Rect.FromCenter(handle, new Vector2(box.Height)), Color.White));
        return value;
    }

    internal static void BeginFrame()
    {
        Marks.Clear();
        if (Input.WasPressed())
            _pressedAt = Input.PointerPosition;
        else if (!Input.IsHeld() && !Input.WasReleased())
            _pressedAt = null;
    }

    internal static void Paint(Painter painter)
    {
        painter.Clear();
        foreach (var mark in Marks)
        {
            if (mark.Text is null)
            {
                painter.Box(Upright(mark.Box), CornerRadius, 0, new Ink(mark.Color));
                continue;
            }
            Layout.Read(mark.Text, TextFont.Medium, mark.FontSize, readsTags: false);
            Layout.Arrange(Upright(mark.Box), mark.Alignment, wraps: false, shrinksToFit: false);
            painter.Glyphs(Layout.Quads, mark.Color, null);
        }
    }

    private static Rect Upright(Rect box) => box with { Y = GameScreen.Height - box.Y - box.Height };

    private static bool WasPressedIn(Rect box) => _pressedAt is { } point && Upright(box).Contains(point);

    /// <summary>A text, or a plain box when it has none.</summary>
    public readonly record struct Mark(
        Rect Box, Color Color, string? Text = null, float FontSize = 0, Alignment Alignment = default);
}

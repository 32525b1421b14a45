namespace Vantorel.Engine;

/// <summary>
/// The pointer, fingers and keys as they are in this frame. However quick a click, it is seen pressed in one frame, held in the
/// next and released in a third. The first real finger is also the pointer and the left button.
/// </summary>
public static class Input
{
    /// <summary>Units a second at which the smoothed axes follow the keys.</summary>
    private const float AxisSpeed = 3;

    private static InputState _state = new();
    private static Vector2 _smoothedAxes;

    static Input() => Shutdown.Register(() => (_state, _smoothedAxes) = (new(), default));

    /// <summary>
    /// Makes the left button a finger too, for scenes whose controls read only touches. Off again with each scene.
    /// </summary>
    public static bool MouseActsAsFinger
    {
        get => _state.MouseActsAsFinger;
        set => _state.MouseActsAsFinger = value;
    }

    public static Vector2 PointerPosition => _state.Pointer;

    public static Vector2 PointerDelta => _state.PointerDelta;

    /// <summary>Wheel notches in this frame; up is positive.</summary>
    public static Vector2 Scroll => _state.Scroll;

    public static IReadOnlyList<Touch> Touches => _state.Touches;

    /// <summary>What was typed in this frame, with '\b' for backspace and '\n' for enter.</summary>
    public static string TypedText => _state.TypedText;

    public static bool WasPressed(MouseButton button = MouseButton.Left) => _state.Buttons[(int)button].WasPressed;

    /// <summary>True from the frame of the press up to, but not in, the frame of the release.</summary>
    public static bool IsHeld(MouseButton button = MouseButton.Left) => _state.Buttons[(int)button].IsHeld;

    public static bool WasReleased(MouseButton button = MouseButton.Left) => _state.Buttons[(int)button].WasReleased;

    public static bool WasPressed(Key key) => _state.Keys[(int)key].WasPressed;

    public static bool IsHeld(Key key) => _state.Keys[(int)key].IsHeld;

    /// <summary>-1, 0 or 1 for "Horizontal" (arrows, A and D) and "Vertical" (arrows, S and W); 0 for any other name.</summary>
    public static float RawAxis(string name) => Pick(RawAxes(), name);

    /// <summary>Like <see cref="RawAxis"/>, but easing towards the keys; a reversal starts again from 0.</summary>
    public static float Axis(string name) => Pick(_smoothedAxes, name);

    internal static void BeginFrame(IInputPort port)
    {
        _state.BeginFrame(port);
        var raw = RawAxes();
        _smoothedAxes = new Vector2(Ease(_smoothedAxes.X, raw.X), Ease(_smoothedAxes.Y, raw.Y));
    }

    private static float Ease(float value, float target) =>
        Scalar.MoveTowards(value * target < 0 ? 0 : value, target, AxisSpeed * Clock.RealDelta);

    private static Vector2 RawAxes() => new(
        Either(Key.RightArrow, Key.D) - Either(Key.LeftArrow, Key.A),
        Either(Key.UpArrow, Key.W) - Either(Key.DownArrow, Key.S));

    private static int Either(Key one, Key other) => IsHeld(one) || IsHeld(other) ? 1 : 0;

    private static float Pick(Vector2 axes, string name) => name switch
    {
        "Horizontal" => axes.X,
        "Vertical" => axes.Y,
        _ => 0,
    };
}

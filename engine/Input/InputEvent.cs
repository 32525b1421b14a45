namespace Vantorel.Engine;

public enum InputEventKind
{
    PointerMoved,
    ButtonDown,
    ButtonUp,
    Scrolled,
    FingerDown,
    FingerMoved,
    FingerUp,
    FingerCancelled,
    KeyDown,
    KeyUp,
    Typed,
    FocusGained,
    FocusLost,
    Paused,
    Resumed,
    Quit,
}

public enum MouseButton
{
    Left,
    Right,
    Middle,
}

/// <summary>One thing that happened at the host. Positions are game-screen pixels from the bottom left.</summary>
/// <param name="Code">The button, key, finger or character, as the kind has it.</param>
public readonly record struct InputEvent(InputEventKind Kind, Vector2 Position = default, int Code = 0)
{
    public static InputEvent PointerMoved(Vector2 position) => new(InputEventKind.PointerMoved, position);

    public static InputEvent Button(MouseButton button, bool isDown, Vector2 position) =>
        new(isDown ? InputEventKind.ButtonDown : InputEventKind.ButtonUp, position, (int)button);

    public static InputEvent Scrolled(Vector2 notches) => new(InputEventKind.Scrolled, notches);

    public static InputEvent Keyboard(Key key, bool isDown) =>
        new(isDown ? InputEventKind.KeyDown : InputEventKind.KeyUp, Code: (int)key);

    /// <summary>A character of text. Backspace and Enter come this way too, as '\b' and '\n', so that they repeat.</summary>
    public static InputEvent Typed(char character) => new(InputEventKind.Typed, Code: character);
}

namespace Vantorel.Engine;

/// <summary>Input from code. What is sent arrives at the next frame, by the same road as a player's events.</summary>
public sealed class ScriptedInput : IInputPort
{
    private readonly Queue<InputEvent> _sent = new();

    /// <summary>Where the pointer was last sent.</summary>
    public Vector2 Pointer { get; private set; }

    public void Send(InputEvent input) => _sent.Enqueue(input);

    public void MoveTo(Vector2 point) => Send(InputEvent.PointerMoved(Pointer = point));

    public void Press(Vector2 point, MouseButton button = MouseButton.Left) =>
        Send(InputEvent.Button(button, true, Pointer = point));

    public void Release(MouseButton button = MouseButton.Left) => Send(InputEvent.Button(button, false, Pointer));

    public void Press(Key key) => Send(InputEvent.Keyboard(key, true));

    public void Release(Key key) => Send(InputEvent.Keyboard(key, false));

    public void Type(string text)
    {
        foreach (var character in text)
            Send(InputEvent.Typed(character));
    }

    public void Collect(Queue<InputEvent> events)
    {
        while (_sent.TryDequeue(out var input))
            events.Enqueue(input);
    }
}

namespace Vantorel.Engine;

/// <summary>The host's pointer, fingers, keys and window events.</summary>
public interface IInputPort
{
    /// <summary>Appends, in order, all that has happened since the last call.</summary>
    void Collect(Queue<InputEvent> events);
}

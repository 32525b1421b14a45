namespace Vantorel.Engine;

public enum TouchStage
{
    Began,
    Moved,
    Resting,
    Ended,

    /// <summary>The system took the touch away, as for one of its own gestures.</summary>
    Cancelled,
}

/// <summary>A finger on the screen, from the frame in which it lands to the one in which it lifts.</summary>
/// <param name="Delta">How far it has moved since the last frame, in game-screen pixels.</param>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 Delta, TouchStage Stage);

namespace Vantorel.Engine;

/// <summary>One key, mouse button or finger, and the frame in which it last changed.</summary>
internal struct ButtonState
{
    /// <summary>Input handlers need to see a finger down, held and up in three different frames.</summary>
    private const int FramesBeforeRelease = 2;

    private int? _changeFrame;

    public bool IsHeld { get; private set; }

    public readonly bool WasPressed => IsHeld && _changeFrame == Clock.Frame;

    public readonly bool WasReleased => !IsHeld && _changeFrame == Clock.Frame;

    /// <summary>False when the change has to wait for a later frame.</summary>
    public bool TrySet(bool isDown)
    {
        if (isDown == IsHeld)
            return true;
        if (Clock.Frame - _changeFrame < (isDown ? 1 : FramesBeforeRelease))
            return false;
        (IsHeld, _changeFrame) = (isDown, Clock.Frame);
        return true;
    }
}

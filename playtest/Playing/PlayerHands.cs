/*
 * Turns gestures into scripted input and runs frames between the steps, so that the game sees each
 * of them. All waiting ends in WaitFrame, whose delegate may throw to break off a gesture. What is
 * held is therefore recorded before each wait, and ReleaseEverything can clean up afterwards.
 */
namespace Vantorel.Playtest;

/// <summary>A player's means: one finger, the keys, and waiting. Each method runs the frames that it takes.</summary>
internal sealed class PlayerHands(ScriptedInput input, Action runFrame)
{
    private readonly List<Key> _heldKeys = [];

    public Vector2 Pointer => input.Pointer;

    public bool IsPressing { get; private set; }

    /// <summary>
    /// There is one finger, so a press first lifts one that is still down.
    /// </summary>
    public void Press(Vector2 point)
    {
        Release();
        input.Press(Reachable(point));
        IsPressing = true;
        WaitFrame();
    }

    public void MoveTo(Vector2 point, float seconds)
    {
        var (from, start) = (Pointer, Clock.RealNow);
        float share;
        do
        {
            // Counts the coming frame too, so the finger arrives on the last frame: 0.1 seconds at
            // 50 frames a second gives shares of about 0.2, 0.4 and so on to 1. Zero seconds takes
            // one frame.
            share = seconds > 0 ? (Clock.RealNow - start + Clock.RealDelta) / seconds : 1;
            input.MoveTo(Reachable(Vector2.Mix(from, point, share)));
            WaitFrame();
        }
        while (share < 1);
    }

    public void Release()
    {
        if (!IsPressing)
            return;
        input.Release();
        IsPressing = false;
        WaitFrame();

        // A release right behind its press is reported a frame late.
        if (Input.IsHeld(MouseButton.Left))
            WaitFrame();
    }

    public void Tap(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>
    /// The time is split evenly: three points in 1 second give two stretches of 0.5. A single point
    /// is a plain tap, and an empty path throws.
    /// </summary>
    public void Drag(IReadOnlyList<Vector2> path, float seconds)
    {
        Press(path[0]);
        foreach (var point in path.Skip(1))
            MoveTo(point, seconds / (path.Count - 1));
        Release();
    }

    public void Press(Key key)
    {
        input.Press(key);
        _heldKeys.Add(key);
        WaitFrame();
    }

    public void Release(Key key)
    {
        input.Release(key);
        _heldKeys.Remove(key);
        WaitFrame();
    }

    public void Tap(Key key)
    {
        Press(key);
        WaitFrame();
        Release(key);
    }

    public void ReleaseEverything()
    {
        Release();
        // Release takes the key off the list, so the loop looks at the first entry anew each time
        // instead of enumerating.
        while (_heldKeys is [var key, ..])
            Release(key);
    }

    public void WaitFrame() => runFrame();

    /// <summary>
    /// With an infinite time this ends only when runFrame throws.
    /// </summary>
    public void WaitSeconds(float seconds) => WaitUntil(static () => false, seconds);

    /// <summary>
    /// The condition is tested before the time, so one that comes true on the last frame still
    /// counts. With no time left, no frame is run.
    /// </summary>
    public bool WaitUntil(Func<bool> condition, float atMostSeconds)
    {
        var end = Clock.RealNow + atMostSeconds;
        while (!condition())
        {
            if (Clock.RealNow >= end)
                return false;
            WaitFrame();
        }
        return true;
    }

    /// <summary>No finger touches anything beside the screen.</summary>
    private static Vector2 Reachable(Vector2 point) => Vector2.Clamp(point, Vector2.Zero, GameScreen.Size - Vector2.One);
}

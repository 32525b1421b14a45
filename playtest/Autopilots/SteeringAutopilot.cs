namespace Vantorel.Playtest;

/// <summary>Plays a runner, which a held finger steers from side to side.</summary>
public abstract class SteeringAutopilot : Autopilot
{
    private static readonly Vector2 Grip = new(GameScreen.Width / 2f, 500);

    /// <summary>Puts the finger down low in the middle of the screen. Takes a frame.</summary>
    protected void TakeHold() => Press(Grip);

    /// <summary>Slides the finger to move the runner so many units to the right, or as far as it gets in this frame.</summary>
    /// <param name="unitsPerScreen">How far the game moves the runner for a slide across the whole screen.</param>
    protected void Steer(float units, float unitsPerSecond, float unitsPerScreen)
    {
        var reach = unitsPerSecond * Clock.RealDelta;
        MoveBy(Vector2.Right * (Scalar.Clamp(units, -reach, reach) / unitsPerScreen * GameScreen.Width));
    }
}

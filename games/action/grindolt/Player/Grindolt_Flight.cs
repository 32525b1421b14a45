/// <summary>How the player and a scripted axe fly: along a straight line, with a lift that a curve gives.</summary>
public static class Grindolt_Flight
{
    /// <summary>Units a second upward for each unit of the curve.</summary>
    private const float LiftSpeed = 10;

    /// <summary>This frame's move. The curve is a speed, so a flight ends on its line only if it adds up to 0.</summary>
    public static Vector3 Step(Vector3 velocity, Curve lift, float progress) =>
        (velocity + Vector3.Up * lift.Evaluate(progress) * LiftSpeed) * Clock.Delta;
}

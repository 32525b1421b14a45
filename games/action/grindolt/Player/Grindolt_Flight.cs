/// <summary>How the player and a scripted axe fly: along a straight line, with a lift that a curve gives.</summary>
public static class Grindolt_Flight
{
    /// <summary>Units a second upward for each unit of the curve.</summary>
    private const float LiftSpeed = 10;

    /// <summary>The curve is a speed, so a flight ends on its line only if the curve adds up to 0.</summary>
    public static Vector3 Velocity(Vector3 alongLine, Curve lift, float progress) =>
        alongLine + Vector3.Up * lift.Evaluate(progress) * LiftSpeed;
}

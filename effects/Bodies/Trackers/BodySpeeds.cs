internal static class BodySpeeds
{
    /// <summary>Whether a body moves or spins faster than these limits, in units and radians a second.</summary>
    public static bool Exceeds(this Body body, float speed, float spin) =>
        body.Velocity.LengthSquared() > speed * speed || body.AngularVelocity.LengthSquared() > spin * spin;
}

/// <summary>The movements that the player, the chasers and the walkers have in common.</summary>
internal static class FaskoMotion
{
    private const float ShoveDistance = 0.25f;

    /// <summary>Turns someone to face a blow from the side, and pushes them away from it.</summary>
    public static TweenSequence Shove(Transform victim, bool left, float seconds)
    {
        var towardsBlow = left ? 1 : -1;
        return Tween.Sequence(victim)
            .Append(victim.TweenRotation(new Vector3(0, 90 * towardsBlow, 0), seconds))
            .Join(victim.TweenPosition(victim.Position + Vector3.Left * (ShoveDistance * towardsBlow), seconds));
    }

    // These read the body and not its transform, which lags behind when it is interpolated.
    extension(Body body)
    {
        public Vector3 Heading => body.Rotation * Vector3.Forward;

        public void TurnTowards(Vector3 direction, float maxDegrees) =>
            body.Rotation = Quaternion.TurnTowards(body.Rotation, Quaternion.Facing(direction), maxDegrees);
    }
}

/// <summary>Spins a transform about its own three axes.</summary>
public class ObjectRotator3D : PositionPhasedMotion
{
    /// <summary>
    /// Picks whether the local or the world rotation is read and written. The turn is multiplied on
    /// the right both times, so it stays about the object's own axes.
    /// </summary>
    public bool IsLocal = true;

    /// <summary>Degrees a second.</summary>
    public Vector3 RotationSpeed;

    private Transform _transform = null!;

    public Transform Transform { get => _transform; set => _transform = value; }

    protected override void WhenEnabled()
    {
        _transform ??= Owner.Transform;
        if (!UsePositionBasedTimeOffset)
            return;
        // Starts the object as if it had already spun for the offset: 0.5 seconds a unit on z, at
        // z = 2, gives 1 second, or 90 degrees at a speed of 90. Each enabling adds this to the
        // present rotation.
        TakeTimeOffsetFrom(_transform.Position);
        TurnFor(TimeOffset);
    }

    protected override void EachFrame() => TurnFor(Clock.Delta);

    private void TurnFor(float seconds) =>
        _transform.SetRotation(_transform.GetRotation(IsLocal) * Quaternion.FromEuler(RotationSpeed * seconds), IsLocal);
}

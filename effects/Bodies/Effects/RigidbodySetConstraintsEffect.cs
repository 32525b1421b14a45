/// <summary>Freezes and frees groups of a body's axes, leaving the others as they are.</summary>
public class RigidbodySetConstraintsEffect : RigidbodyEffectBase
{
    /// <summary>
    /// XOR flips each axis by itself, so a mixed state stays mixed: if X position alone is frozen,
    /// it is freed and the others freeze.
    /// </summary>
    public void ToggleAllConstraints() => Rigidbody.Frozen ^= FrozenAxes.All;

    public void ToggleAllRotationConstraints() => Rigidbody.Frozen ^= FrozenAxes.Rotation;

    public void ToggleAllPositionConstraints() => Rigidbody.Frozen ^= FrozenAxes.Position;

    public void SetAllConstraints(bool value) => SetFrozen(FrozenAxes.All, value);

    public void SetAllRotationConstraints(bool value) => SetFrozen(FrozenAxes.Rotation, value);

    public void SetAllPositionConstraints(bool value) => SetFrozen(FrozenAxes.Position, value);

    /// <summary>
    /// OR sets the group's bits and AND with the complement clears them, so repeating a call
    /// changes nothing.
    /// </summary>
    private void SetFrozen(FrozenAxes axes, bool isFrozen) =>
        Rigidbody.Frozen = isFrozen ? Rigidbody.Frozen | axes : Rigidbody.Frozen & ~axes;
}

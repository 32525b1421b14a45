/// <summary>
/// Moves a transform to a fixed position, local or in the world, and does nothing if the transform
/// is missing.
/// </summary>
public class EffectSetTransformPosition : Component
{
    public Transform? TransformToSet;
    public Vector3 PositionToSet;
    public bool IsLocalPosition = true;

    public void Execute() => TransformToSet.OrNull()?.SetPosition(PositionToSet, IsLocalPosition);

    protected override void WhenAdded() => TransformToSet ??= Owner.Transform;
}

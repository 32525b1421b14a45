/// <summary>Keeps a transform's world scale, however its parent is scaled.</summary>
public class KeepLossyScale : Component
{
    public Transform Transform = null!;
    public Vector3 LossyScaleToKeep = Vector3.One;

    private Vector3 _lastLossyScale;

    protected override void WhenAdded() => Transform ??= Owner.Transform;

    protected override void EachLateFrame()
    {
        var parentScale = Transform.Parent?.WorldScale ?? Vector3.One;
        if (parentScale.IsNear(_lastLossyScale))
            return;
        _lastLossyScale = parentScale;

        // No scale can make up for an axis that the parent has flattened.
        Transform.LocalScale = Transform.LocalScale.WithAxesOf(
            LossyScaleToKeep / parentScale, parentScale.X != 0f, parentScale.Y != 0f, parentScale.Z != 0f);
    }
}

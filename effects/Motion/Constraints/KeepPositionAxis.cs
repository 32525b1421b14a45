/// <summary>Holds some axes of a transform's world position as they were when it was last enabled.</summary>
public class KeepPositionAxis : Component
{
    public Transform TargetTransform = null!;
    public bool KeepX = true;
    public bool KeepY = true;
    public bool KeepZ = true;

    private Vector3 _cachedPosition;

    protected override void WhenAdded() => TargetTransform ??= Owner.Transform;

    protected override void WhenEnabled() => _cachedPosition = TargetTransform.Position;

    protected override void EachFrame() =>
        TargetTransform.Position = TargetTransform.Position.WithAxesOf(_cachedPosition, KeepX, KeepY, KeepZ);
}

/// <summary>Holds some axes of a transform's position as they were at the start, overriding animation.</summary>
public class KeepPosition : Component
{
    public Transform Transform = null!;
    public bool IsLocal = true;
    public bool UseCustomPosition;
    public Vector3 CustomPosition;
    public Vector3 CachedPosition;
    public bool FreezeX = true;
    public bool FreezeY = true;
    public bool FreezeZ = true;

    protected override void WhenAdded() => Transform ??= Owner.Transform;

    protected override void WhenStarted() => CachedPosition = UseCustomPosition ? CustomPosition : Transform.GetPosition(IsLocal);

    protected override void EachLateFrame() =>
        Transform.SetPosition(Transform.GetPosition(IsLocal).WithAxesOf(CachedPosition, FreezeX, FreezeY, FreezeZ), IsLocal);
}

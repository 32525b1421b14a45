/// <summary>Holds some axes of a transform at set values. Despite its name, it works on the world position.</summary>
public class KeepLocalPositionPerAxis : Component
{
    public Transform Transform = null!;
    public Vector3 CachedPosition;

    /// <summary>On loading, the axes chosen by the cache flags take their values from where the transform stands.</summary>
    public bool CachePositionOnLoad;
    public bool CacheX = true;
    public bool CacheY = true;
    public bool CacheZ = true;
    public bool FixedX = true;
    public bool FixedY = true;
    public bool FixedZ = true;

    protected override void WhenAdded() => Transform ??= Owner.Transform;

    protected override void WhenLoaded()
    {
        if (!CachePositionOnLoad)
            return;
        CachedPosition = CachedPosition.WithAxesOf(Transform.Position, CacheX, CacheY, CacheZ);
        Hold();
    }

    protected override void EachFrame() => Hold();

    private void Hold() => Transform.Position = Transform.Position.WithAxesOf(CachedPosition, FixedX, FixedY, FixedZ);
}

/// <summary>Shows a collider's world box beside the same box put through this object's transform once more.</summary>
public class DebugTestColliderBounds : Component
{
    private Collider _collider = null!;
    private Bounds _rawBounds;
    private Bounds _transformedBounds;

    public Collider Collider { get => _collider; set => _collider = value; }

    public Bounds RawBounds => _rawBounds;

    public Bounds TransformedBounds => _transformedBounds;

    public void Measure()
    {
        _rawBounds = _collider.Bounds;
        _transformedBounds = _rawBounds.Transformed(Owner.Transform.LocalToWorld) with { Center = _rawBounds.Center };
    }

    protected override void WhenAdded() => _collider ??= Owner.GetInChildren<Collider>()!;
}

/// <summary>Keeps a transform's local position inside a box.</summary>
public class ClampLocalPositionController : Component
{
    /// <summary>
    /// In each range X is the lower bound and Y the upper, and equal bounds pin the axis. With the
    /// defaults, a local position of (1.4, 0, -3) becomes (1, 0, -1).
    /// </summary>
    public Transform Transform = null!;
    public Vector2 XRange = new(-1, 1);
    public Vector2 YRange = new(-1, 1);
    public Vector2 ZRange = new(-1, 1);

    protected override void WhenAdded() => Transform ??= Owner.Transform;

    protected override void EachLateFrame()
    {
        var position = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(
            Scalar.Clamp(position.X, XRange.X, XRange.Y),
            Scalar.Clamp(position.Y, YRange.X, YRange.Y),
            Scalar.Clamp(position.Z, ZRange.X, ZRange.Y));
    }
}

/*
 * Describes a box to PrimitiveCollider by its scaled size and closest point, and keeps one solver
 * shape that Resize adjusts.
 */
using Jitter2.Collision.Shapes;

namespace Vantorel.Engine;

public sealed class BoxCollider : PrimitiveCollider
{
    [Transient] private BoxShape? _shape;

    public Vector3 Size
    {
        get;
        set
        {
            if (AcceptsSize(value))
                Change(ref field, value);
        }
    } = Vector3.One;

    /// <summary>
    /// Abs lets a mirrored scale through, and the floor keeps a flat side from reaching zero.
    /// </summary>
    private protected override Vector3 SizeAt(Vector3 scale) => Vector3.Max(Vector3.Abs(Size * scale), new Vector3(LeastSize));

    private protected override Vector3 ClosestTo(Vector3 point, Vector3 scale) =>
        new Bounds(Vector3.Zero, SizeAt(scale)).ClosestPoint(point);

    private protected override RigidBodyShape Resize(Vector3 size)
    {
        _shape ??= new BoxShape(1f);
        _shape.Size = size;
        return _shape;
    }
}

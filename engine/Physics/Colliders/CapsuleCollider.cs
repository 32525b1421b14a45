/*
 * Describes a capsule to PrimitiveCollider as if it stood along Y, with Tilt turning it onto the
 * chosen axis. SizeAt settles width and height, and both ClosestTo and Resize derive their
 * measures from it.
 */
using Jitter2.Collision.Shapes;

namespace Vantorel.Engine;

public enum CapsuleAxis
{
    X,
    Y,
    Z,
}

/// <summary>It stays round: the larger of the two scales across it counts.</summary>
public sealed class CapsuleCollider : PrimitiveCollider
{
    /// <summary>
    /// Indexed by CapsuleAxis, so the order must match the enum.
    /// </summary>
    private static readonly Quaternion[] Tilts =
        [Quaternion.Around(Vector3.Forward, 90f), Quaternion.Identity, Quaternion.Around(Vector3.Right, 90f)];

    [Transient] private CapsuleShape? _shape;

    public float Radius
    {
        get;
        set
        {
            if (AcceptsSize(new Vector3(value)))
                Change(ref field, value);
        }
    } = 0.5f;

    /// <summary>From tip to tip. A capsule is never shorter than it is wide.</summary>
    public float Height
    {
        get;
        set
        {
            if (Accepts(float.IsFinite(value), "size"))
                Change(ref field, value);
        }
    } = 2f;

    public CapsuleAxis Axis { get; set => Change(ref field, value); } = CapsuleAxis.Y;

    private protected override Quaternion Tilt => Tilts[(int)Axis];

    private protected override Vector3 SizeAt(Vector3 scale)
    {
        scale = Vector3.Abs(scale);
        var along = (int)Axis;
        // For axis Y, radius 0.5, height 2 and scale (1, 2, 3), the width is 1 * 3 = 3 and the
        // height 2 * 2 = 4.
        var width = MathF.Max(2f * MathF.Abs(Radius) * MathF.Max(scale[(along + 1) % 3], scale[(along + 2) % 3]), LeastSize);
        return new Vector3(width, MathF.Max(Height * scale[along], width), width);
    }

    private protected override Vector3 ClosestTo(Vector3 point, Vector3 scale)
    {
        var size = SizeAt(scale);
        // Half the straight part: a size of (3, 4, 3) gives 0.5. SizeAt keeps Y at least X, so
        // Clamp's bounds stay in order.
        var reach = (size.Y - size.X) / 2f;
        var onAxis = Vector3.Up * Math.Clamp(point.Y, -reach, reach);
        return onAxis + (point - onAxis).ClampLength(size.X / 2f);
    }

    private protected override RigidBodyShape Resize(Vector3 size)
    {
        _shape ??= new CapsuleShape();
        _shape.Radius = size.X / 2f;
        _shape.Length = size.Y - size.X;
        return _shape;
    }
}

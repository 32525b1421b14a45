using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Vantorel.Engine;

/// <summary>
/// The convex hull of some points, under a thin skin that gives even flat ones a volume. Its mass is that of the box around it,
/// which is cheap enough to work out in every frame of a scale tween.
/// </summary>
internal sealed class HullShape(Vector3[] points) : RigidBodyShape
{
    private const float Skin = 0.001f;

    private readonly Vector3[] _placed = new Vector3[points.Length];
    private Vector3 _middle;

    public HullShape Place(in Matrix4x4 matrix)
    {
        _middle = Vector3.Zero;
        for (var i = 0; i < points.Length; i++)
        {
            _placed[i] = Vector3.Transform(points[i], matrix);
            _middle += _placed[i] / points.Length;
        }
        return this;
    }

    public static Vector3 Farthest(ReadOnlySpan<Vector3> points, Vector3 direction)
    {
        var (farthest, reach) = (Vector3.Zero, float.NegativeInfinity);
        foreach (var point in points)
        {
            if (Vector3.Dot(point, direction) is var along && along > reach)
                (farthest, reach) = (point, along);
        }
        return farthest;
    }

    public Vector3 ClosestPoint(Vector3 point)
    {
        var probe = SupportPrimitives.CreatePoint();
        return NarrowPhase.Distance(this, probe, JQuaternion.Identity, point, out var onHull, out _, out _, out _)
            ? onHull
            : point;
    }

    public override void SupportMap(in JVector direction, out JVector result) =>
        result = Farthest(_placed, direction) + (Vector3)JVector.NormalizeSafe(direction) * Skin;

    public override void GetCenter(out JVector point) => point = _middle;

    public override void CalculateMassInertia(out JSymmetricMatrix inertia, out JVector com, out float mass)
    {
        var size = Bounds.Around(_placed).Expanded(Skin).Size;
        mass = size.X * size.Y * size.Z;
        com = _middle;
        var spread = size * size / 12f;
        var aboutOrigin = new Vector3(spread.X + spread.Y + spread.Z + _middle.LengthSquared()) - spread;
        inertia = JSymmetricMatrix.Subtract(JSymmetricMatrix.CreateScale(aboutOrigin), JSymmetricMatrix.Outer(_middle));
        inertia = JSymmetricMatrix.Multiply(inertia, mass);
    }
}

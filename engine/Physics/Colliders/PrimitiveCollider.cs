using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Vantorel.Engine;

/// <summary>A box, sphere or capsule. Its one shape is resized in place, so that a scale tween makes no garbage.</summary>
public abstract class PrimitiveCollider : Collider
{
    [Transient] private TransformedShape? _placed;

    private protected PrimitiveCollider()
    {
    }

    /// <summary>Always the same shape.</summary>
    private protected abstract RigidBodyShape Resize(Vector3 size);

    private protected sealed override void Build(Vector3 scale, Quaternion turn, Vector3 offset, List<RigidBodyShape> shapes)
    {
        var shape = Resize(SizeAt(scale));
        if (offset != Vector3.Zero || !(IsRound || turn.IsIdentity))
        {
            shape = _placed ??= new TransformedShape(shape, JVector.Zero);
            _placed.Translation = offset;
            _placed.Transformation = JMatrix.CreateFromQuaternion(turn);
        }
        shapes.Add(shape);
    }
}

/*
 * Sizes a round shape for the solver, its bounds and its closest point, all from the one diameter
 * that SizeAt works out.
 */
using Jitter2.Collision.Shapes;

namespace Vantorel.Engine;

/// <summary>It stays round: the largest of the three scales counts.</summary>
public sealed class SphereCollider : PrimitiveCollider
{
    [Transient] private SphereShape? _shape;

    public float Radius
    {
        get;
        set
        {
            if (AcceptsSize(new Vector3(value)))
                Change(ref field, value);
        }
    } = 0.5f;

    public override Bounds Bounds => new(Owner.Transform.PointToWorld(Center), SizeAt(Owner.Transform.WorldScale));

    private protected override bool IsRound => true;

    /// <summary>
    /// A diameter, the same in all three parts. Radius 0.5 under scale (1, -3, 2) gives 0.5, 1.5
    /// and 1, so the diameter is 3; Abs keeps a mirrored scale or a negative radius from making it
    /// negative.
    /// </summary>
    private protected override Vector3 SizeAt(Vector3 scale) =>
        new(MathF.Max(Vector3.Abs(scale * Radius).LargestPart * 2f, LeastSize));

    private protected override Vector3 ClosestTo(Vector3 point, Vector3 scale) => point.ClampLength(SizeAt(scale).X / 2f);

    private protected override RigidBodyShape Resize(Vector3 size)
    {
        _shape ??= new SphereShape();
        _shape.Radius = size.X / 2f;
        return _shape;
    }
}

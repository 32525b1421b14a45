using Jitter2.LinearMath;

namespace Vantorel.Engine;

// Forces do nothing to a kinematic body or on an inactive object.
public partial class Body
{
    /// <summary>The most that one blow may speed up a single limb, in units a second; more would tear its joints open.</summary>
    private const float HardestJointedBlow = 30f;

    [Transient] private Vector3 _acceleration;
    [Transient] private Vector3 _angularAcceleration;
    [Transient] private Vector3 _torque;

    // Angular impulse waits until the spin is needed, because the colliders that decide the inertia may be enabled after the
    // push.
    [Transient] private Vector3 _twist;

    public void AddForce(Vector3 force, ForceKind kind = ForceKind.Force)
    {
        if (!AnswersTo(force))
            return;
        var change = kind is ForceKind.Force or ForceKind.Impulse ? force / Mass : force;
        if (kind is ForceKind.Force or ForceKind.Acceleration)
            _acceleration += change;
        else
            Strike(change);
        Wake();
    }

    /// <summary>A torque about the world's axes.</summary>
    public void AddTorque(Vector3 torque, ForceKind kind = ForceKind.Force)
    {
        if (!AnswersTo(torque))
            return;
        switch (kind)
        {
            case ForceKind.Force:
                _torque += torque;
                break;
            case ForceKind.Impulse:
                _twist += torque;
                break;
            case ForceKind.Acceleration:
                _angularAcceleration += torque;
                break;
            default:
                _angular += torque * FreeToTurn;
                break;
        }
        Wake();
    }

    /// <summary>A torque about the body's own axes.</summary>
    public void AddLocalTorque(Vector3 torque, ForceKind kind = ForceKind.Force) => AddTorque(Rotation * torque, kind);

    /// <summary>A force at a world point, which also turns the body unless it points through the centre of mass.</summary>
    public void AddForceAt(Vector3 force, Vector3 point, ForceKind kind = ForceKind.Force)
    {
        if (!AnswersTo(force) || !Accepts(point.IsFinite(), "point"))
            return;
        var torque = Vector3.Cross(point - CenterOfMass, kind is ForceKind.Force or ForceKind.Impulse ? force : force * Mass);
        AddForce(force, kind);
        AddTorque(torque, kind is ForceKind.Force or ForceKind.Acceleration ? ForceKind.Force : ForceKind.Impulse);
    }

    /// <summary>Pushes the nearest point of the body away from a centre.</summary>
    /// <param name="radius">The force falls off evenly to nothing at this distance; with 0 it does not fall off.</param>
    /// <param name="lift">The push seems to come from this far below the centre, which throws things upward.</param>
    public void AddExplosion(float force, Vector3 centre, float radius, float lift = 0f, ForceKind kind = ForceKind.Force)
    {
        if (!Accepts(centre.IsFinite() && float.IsFinite(force + radius + lift), "blast"))
            return;
        var nearest = NearestPoint(centre);
        var strength = radius > 0f ? MathF.Max(0f, 1f - Vector3.Distance(nearest, centre) / radius) : 1f;
        var point = nearest.IsNear(centre) ? CenterOfMass : nearest;
        var away = (point - centre + Vector3.Up * lift).Normalized;
        AddForceAt((away.IsNearZero ? Vector3.Up : away) * force * strength, point, kind);
    }

    private bool AnswersTo(Vector3 push) =>
        Accepts(float.IsFinite(push.LengthSquared()), "force") && push != Vector3.Zero && !IsKinematic && IsActiveAndEnabled;

    private Vector3 NearestPoint(Vector3 to)
    {
        var nearest = CenterOfMass;
        foreach (var solid in _solids)
        {
            var point = solid.ClosestPoint(to);
            if (Vector3.DistanceSquared(point, to) < Vector3.DistanceSquared(nearest, to))
                nearest = point;
        }
        return nearest;
    }

    /// <summary>What a limb cannot take of a blow goes to the whole figure, so that the momentum is the same.</summary>
    private void Strike(Vector3 change)
    {
        var own = Joints.Count == 0 ? change : change.ClampLength(HardestJointedBlow);
        _linear += own * FreeToSlide;
        if (own == change)
            return;
        using var figure = BorrowedList<Body>.Take();
        GatherFigure(figure.Items);
        var shared = (change - own) * Mass / figure.Items.Sum(static body => body.Mass);
        foreach (var body in figure.Items)
            body.Velocity += shared;
    }

    private void GatherFigure(List<Body> figure)
    {
        if (IsKinematic || figure.Contains(this))
            return;
        figure.Add(this);
        foreach (var joint in Joints)
            joint.PartnerOf(this)?.GatherFigure(figure);
    }

    private void ApplyTwist()
    {
        if (_twist == Vector3.Zero || World is null)
            return;
        World.Sync();
        JVector local = _rotation.Inverted * _twist;
        _angular += _rotation * (Vector3)JVector.Transform(local, _solver!.InverseInertia) * FreeToTurn;
        _twist = Vector3.Zero;
    }
}

using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Vantorel.Engine;

/// <summary>
/// Holds the body on its object to another body at a point, or to its surroundings. Joined bodies pass through each other.
/// Settings are read when the joint is enabled.
/// </summary>
public abstract class Joint : PhysicsMember
{
    [Transient] private readonly List<Constraint> _constraints = [];
    [Transient] private Body? _own;
    [Transient] private Body? _partner;
    [Authored] private RestPose? _rest;

    private protected Joint()
    {
    }

    /// <summary>Without one, the body is held to the place that it has, under its parent, at its first step.</summary>
    public Body? ConnectedBody { get; set; }

    /// <summary>The pivot, in the object's own axes.</summary>
    public Vector3 Anchor { get; set => field = Accepts(value.IsFinite(), "pivot") ? value : field; }

    /// <summary>What a hinge turns about, or the length of a limb, in the object's own axes.</summary>
    public Vector3 Axis
    {
        get;
        set => field = Accepts(value.IsFinite(), "direction") && !value.IsNearZero ? value : field;
    } = Vector3.Up;

    /// <summary>
    /// Makes the present pose the one that limits count from. That happens by itself on loading; call it when authoring a figure
    /// that may be animated before then.
    /// </summary>
    public void RememberRestPose()
    {
        var frame = ConnectedBody.OrNull()?.Owner.Transform ?? Owner.Transform.Parent;
        var (pivot, rotation) = (Owner.Transform.PointToWorld(Anchor), Owner.Transform.Rotation);
        _rest = frame is null
            ? new RestPose(null, pivot, rotation)
            : new RestPose(frame, frame.PointToLocal(pivot), frame.Rotation.Inverted * rotation);
        MarkStale();
    }

    internal Body? PartnerOf(Body body) => body == _own ? _partner : _own;

    /// <summary>A joint to the surroundings has to follow when the parent carries its body off.</summary>
    internal void WhenBodyPlaced()
    {
        if (_partner is null)
            MarkStale();
    }

    protected override void WhenLoaded()
    {
        if (_rest is null && ConnectedBody.Exists())
            RememberRestPose();
    }

    /// <summary>Adds what keeps the rotation within bounds. The bodies stand in their rest pose meanwhile.</summary>
    private protected abstract void Limit(RigidBody holder, RigidBody held, Vector3 worldAxis);

    private protected T Add<T>(RigidBody holder, RigidBody held) where T : Constraint, new()
    {
        var constraint = held.World.CreateConstraint<T>(holder, held);
        _constraints.Add(constraint);
        return constraint;
    }

    private protected override void Join(PhysicsWorld world)
    {
        (_own, _partner) = (Owner.Get<Body>(), ConnectedBody);
        _own?.Joints.Add(this);
        _partner?.Joints.Add(this);
    }

    private protected override void Leave(PhysicsWorld world)
    {
        RemoveConstraints(world);
        _own?.Joints.Remove(this);
        _partner?.Joints.Remove(this);
    }

    private protected override void ListAsStale(PhysicsWorld world) => world.NoteStale(this);

    private protected override void Refresh(PhysicsWorld world)
    {
        Leave(world);
        Join(world);
        if (_own?.World != world || _own == _partner || (_partner is not null && _partner.World != world))
            return;
        if (_rest is null)
            RememberRestPose();
        var (frame, pivot, rotation) = _rest!.Value;
        pivot = frame?.PointToWorld(pivot) ?? pivot;
        rotation = (frame?.Rotation ?? Quaternion.Identity) * rotation;
        var ownPivot = Owner.Transform.PointToWorld(Anchor);
        if (Accepts(pivot.IsFinite() && ownPivot.IsFinite() && rotation.IsFinite(), "pose"))
            Connect(_partner?.Solver ?? world.Solids.NullBody, _own.Solver!, pivot, ownPivot, rotation);
    }

    private void Connect(RigidBody holder, RigidBody held, Vector3 pivot, Vector3 ownPivot, Quaternion restRotation)
    {
        var socket = Add<BallSocket>(holder, held);
        socket.Initialize(pivot);
        socket.Anchor2 = ownPivot;

        // The solver takes its zero angles from the bodies as they stand.
        var rotation = held.Data.Orientation;
        held.Data.Orientation = restRotation;
        Limit(holder, held, restRotation * Axis.Normalized);
        held.Data.Orientation = rotation;
    }

    private void RemoveConstraints(PhysicsWorld world)
    {
        // One whose body has left went with it.
        foreach (var constraint in _constraints)
        {
            if (constraint.IsValid)
                world.Solids.Remove(constraint);
        }
        _constraints.Clear();
    }

    /// <summary>The pivot and the object's rotation, relative to what holds them; no frame means the world.</summary>
    private readonly record struct RestPose(Transform? Frame, Vector3 Pivot, Quaternion Rotation);
}

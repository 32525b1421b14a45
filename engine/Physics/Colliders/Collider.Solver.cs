using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Vantorel.Engine;

// A solid collider with a body is mounted on that body's counterpart in the solver. Any other has a static one to itself.
public abstract partial class Collider
{
    /// <summary>Smaller changes of place or scale within a body are rounding, and no reason to shape the body anew.</summary>
    private const float Rounding = 5e-4f;

    [Transient] private Action? _whenTransformMoved;
    [Transient] private RigidBody? _host;
    [Transient] private Body? _mountedOn;
    [Transient] private Vector3 _scale;
    [Transient] private Vector3 _offsetInHost;
    [Transient] private Quaternion _turn;
    [Transient] private bool _shapeIsStale;
    [Transient] private bool _carrierIsStale;
    [Transient] private bool _pairsAreStale;
    [Transient] private bool _hasWarned;

    /// <summary>What <see cref="Body"/> was at the last refresh.</summary>
    [field: Transient]
    internal Body? Carrier { get; private set; }

    [field: Transient]
    internal List<RigidBodyShape> Shapes { get; } = [];

    /// <summary>The shape's middle in the unscaled axes of the body that it is mounted on.</summary>
    [field: Transient]
    internal Vector3 Offset { get; private set; }

    [field: Transient]
    internal TriggerTracker.Trail Trail { get; } = new();

    /// <summary>Near enough to find the centre of mass by.</summary>
    internal float Volume => SizeAt(_scale) is var size && !IsHollow ? size.X * size.Y * size.Z : 0f;

    /// <summary>About the largest ball that fits inside.</summary>
    internal float InnerRadius =>
        SizeAt(_scale) is var size && !IsHollow ? MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2f : 0f;

    internal bool IsInSolver => _host is not null;

    internal Vector3 SolverCentre => (Vector3)_host!.Position + (Quaternion)_host.Orientation * _offsetInHost;

    /// <summary>True for a surface without an inside.</summary>
    private protected virtual bool IsHollow => false;

    /// <summary>True when turning about the middle changes nothing.</summary>
    private protected virtual bool IsRound => false;

    internal bool Hears(Hook hooks) =>
        Owner.Hears(hooks) || (Carrier is { } body && body.Owner != Owner && body.Owner.Hears(hooks));

    internal override void WhenReparented()
    {
        _carrierIsStale = true;
        MarkStale();
    }

    internal override void WhenLayerChanged()
    {
        _pairsAreStale = true;
        MarkStale();
    }

    internal virtual void WhenKinematicChanged() => WhenLayerChanged();

    internal JBoundingBox SolverBounds()
    {
        var box = JBoundingBox.SmallBox;
        foreach (var shape in Shapes)
            box = JBoundingBox.CreateMerged(box, shape.WorldBoundingBox);
        return box;
    }

    /// <summary>Puts the shapes on a body whose origin is at this centre of mass, unless they are there already.</summary>
    internal void Mount(RigidBody host, Vector3 centreOfMass)
    {
        if (_host is not null && !_shapeIsStale && _offsetInHost == Offset - centreOfMass)
            return;
        RemoveShapes();
        (_host, _offsetInHost) = (host, Offset - centreOfMass);
        AddShapes(_turn);
    }

    /// <summary>Takes the collider out of the solver until its next refresh.</summary>
    internal void Withdraw()
    {
        if (_mountedOn is not null)
        {
            RemoveShapes();
            _mountedOn.RemoveSolid(this);
        }
        else if (_host is not null)
        {
            _host.World.Remove(_host);
            World!.Forget(this);
        }
        (_host, _mountedOn) = (null, null);
    }

    /// <summary>Adds the solver's shapes at this scale, turned and then moved within their host.</summary>
    private protected abstract void Build(Vector3 scale, Quaternion turn, Vector3 offset, List<RigidBodyShape> shapes);

    private protected void MarkShapeStale()
    {
        _shapeIsStale = true;
        MarkStale();
    }

    private protected override void Join(PhysicsWorld world)
    {
        _shapeIsStale = _carrierIsStale = true;
        Owner.Transform.Moved += _whenTransformMoved ??= WhenTransformMoved;
    }

    private protected override void Leave(PhysicsWorld world)
    {
        Owner.Transform.Moved -= _whenTransformMoved;
        Withdraw();
        Carrier = null;
    }

    private protected override void ListAsStale(PhysicsWorld world) => world.NoteStale(this);

    private protected override void Refresh(PhysicsWorld world)
    {
        if (_carrierIsStale)
            FindCarrier();
        var (centre, turn, scale) = (WorldCentre, WorldTurn, Owner.Transform.WorldScale);
        if (Carrier is { DetectsContacts: false } || !Accepts(IsWithinReach(centre, scale) && turn.IsFinite(), "pose or size"))
        {
            Withdraw();
            return;
        }
        if (!Vector3.LessThanOrEqualAll(Vector3.Abs(scale - _scale), Vector3.Abs(scale) * Rounding))
            (_scale, _shapeIsStale) = (scale, true);
        if (Carrier is null || IsTrigger)
            StandAlone(world, centre, turn);
        else
            RideOn(Carrier, centre, turn);
        if (_pairsAreStale)
            ReconsiderPairs(world);
    }

    /// <summary>False also for a place or a size too large for the solver's search tree, and for NaN.</summary>
    private bool IsWithinReach(Vector3 centre, Vector3 scale) => centre.Length() < 1e7f && SizeAt(scale).Length() < 1e6f;

    private void WhenTransformMoved()
    {
        if (_mountedOn is not null && World!.Poses.Writing == _mountedOn)
            World.Poses.ReadLater(Owner.Transform);
        else
            MarkStale();
    }

    private void FindCarrier()
    {
        _carrierIsStale = false;
        var carrier = Body is { } body && body.World == World ? body : null;
        if (carrier == Carrier)
            return;
        Withdraw();
        Carrier = carrier;
    }

    private void StandAlone(PhysicsWorld world, Vector3 centre, Quaternion turn)
    {
        var isNew = _host is null;
        if (!isNew && !_shapeIsStale && centre == (Vector3)_host!.Position && (turn == (Quaternion)_host.Orientation || IsRound))
            return;
        if (_host is null)
        {
            _host = (IsTrigger ? world.Triggers : world.Solids).CreateRigidBody();
            _host.MotionType = MotionType.Static;
            _offsetInHost = Vector3.Zero;
        }
        var needsShapes = isNew || _shapeIsStale;
        if (needsShapes)
            RemoveShapes();
        _host.Data.Orientation = turn;
        _host.Position = centre;
        if (needsShapes)
            AddShapes(Quaternion.Identity);
        NoteDisturbance(world);
    }

    private void RideOn(Body body, Vector3 centre, Quaternion turn)
    {
        var frame = body.Owner.Transform;
        var isOnBodyItself = frame == Owner.Transform;
        var offset = isOnBodyItself ? LocalCentre * _scale : frame.DirectionToLocal(centre - frame.Position);
        turn = isOnBodyItself ? Tilt : frame.Rotation.Inverted * turn;
        if (_mountedOn is not null && !_shapeIsStale && offset.IsNear(Offset, Rounding) && (turn - _turn).Length() < Rounding)
            return;
        (Offset, _turn, _shapeIsStale) = (offset, turn, true);
        if (_mountedOn is null)
            body.AddSolid(this);
        else
            body.MarkShapesStale();
        _mountedOn = body;
    }

    private void AddShapes(Quaternion turn)
    {
        _shapeIsStale = false;
        Build(_scale, turn, _offsetInHost, Shapes);
        World!.Attach(this, _host!);
        World.Sensing.NoteMoved(this);
    }

    private void RemoveShapes()
    {
        if (Shapes.Count == 1)
            _host!.RemoveShape(Shapes[0], MassInertiaUpdateMode.Preserve);
        else if (Shapes.Count > 1)
            _host!.RemoveShapes(Shapes, MassInertiaUpdateMode.Preserve);
        World!.Forget(this);
    }

    /// <summary>The solver asks whether two shapes may meet only of new contacts, and never of sleeping ones.</summary>
    private void ReconsiderPairs(PhysicsWorld world)
    {
        _pairsAreStale = false;
        if (_host is null)
            return;
        _host.ClearContactCache();
        _mountedOn?.Wake();
        NoteDisturbance(world);
    }

    private void NoteDisturbance(PhysicsWorld world)
    {
        world.Sensing.NoteMoved(this);
        if (!IsTrigger && Shapes.Count > 0)
            world.Space.WakeWithin(SolverBounds());
    }
}

/*
 * Keeps a solver body in step with this body's colliders, mass and settings. Join creates it and
 * Leave removes it; in between, changes only raise stale flags, which Refresh works off. A
 * collider's own refresh records its offset and calls AddSolid or MarkShapesStale. Reshape then
 * finds the centre of mass, mounts the solids about it and works out the inertia that
 * ApplySettings scales by the mass.
 */
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Vantorel.Engine;

// The body's counterpart in the solver: its shapes, its mass and its settings.
public partial class Body
{
    private const float SleepingSpeed = 0.08f;
    private const float SleepingSpin = 0.2f;
    private const double SecondsToSleep = 0.5;

    /// <summary>Per unit of mass, about every axis; it keeps a sliver from spinning up without bound.</summary>
    private const float LeastInertia = 1e-4f;

    [Transient] private readonly List<Collider> _solids = [];
    [Transient] private RigidBody? _solver;
    [Transient] private Action? _whenTransformMoved;

    /// <summary>The centre of mass in the body's unscaled axes. It is the origin of the solver's body.</summary>
    [Transient] private Vector3 _centre;
    /// <summary>
    /// Worked out for a mass of one by Reshape, so a change of mass only rescales it and need not
    /// go through the shapes.
    /// </summary>
    [Transient] private JSymmetricMatrix _inverseUnitInertia;
    [Transient] private Collider? _thickest;
    [Transient] private bool _shapesAreStale;
    [Transient] private bool _settingsAreStale;

    /// <summary>The working joints that hold this body, at either end.</summary>
    [field: Transient]
    internal List<Joint> Joints { get; } = [];

    internal RigidBody? Solver => _solver;

    internal bool IsJoinedTo(Body other)
    {
        foreach (var joint in Joints)
        {
            if (joint.PartnerOf(this) == other)
                return true;
        }
        return false;
    }

    internal void AddSolid(Collider collider)
    {
        _solids.Add(collider);
        MarkShapesStale();
    }

    internal void RemoveSolid(Collider collider)
    {
        _solids.Remove(collider);
        MarkShapesStale();
    }

    internal void MarkShapesStale()
    {
        _shapesAreStale = true;
        MarkStale();
    }

    private protected override void Join(PhysicsWorld world)
    {
        _solver = world.Solids.CreateRigidBody();
        _solver.Tag = this;
        // Accelerate applies gravity and drag itself before each substep; the solver's own would
        // count on top of that.
        _solver.AffectedByGravity = false;
        _solver.Damping = (0f, 0f);
        _solver.DeactivationThreshold = (SleepingSpin, SleepingSpeed);
        _solver.DeactivationTime = TimeSpan.FromSeconds(SecondsToSleep);
        _shapesAreStale = true;
        TakePoseFromTransform();
        Owner.Transform.Moved += _whenTransformMoved ??= WhenTransformMoved;
        RebindColliders();
        foreach (var joint in Joints)
            joint.MarkStale();
    }

    private protected override void Leave(PhysicsWorld world)
    {
        Owner.Transform.Moved -= _whenTransformMoved;
        // Withdraw calls RemoveSolid, which shrinks this list, so a foreach would throw. It also
        // takes shapes off the solver's body, which must therefore still be there.
        while (_solids.Count > 0)
            _solids[^1].Withdraw();
        RebindColliders();
        world.Solids.Remove(_solver!);
        _solver = null;
        _isLively = _isTravelling = _transformHasMoved = false;
        if (!IsSwitchedOn)
            StopMotion();
    }

    private protected override void ListAsStale(PhysicsWorld world) => world.NoteStale(this);

    private protected override void Refresh(PhysicsWorld world)
    {
        // Reshape raises the settings flag, so ApplySettings has to come second to pass on the new
        // inertia.
        if (_shapesAreStale)
            Reshape();
        if (_settingsAreStale)
            ApplySettings();
        if (_needsPlacing)
            PlaceSolver();
    }

    private void MarkSettingsStale()
    {
        _settingsAreStale = true;
        MarkStale();
    }

    private void RebindColliders()
    {
        using var colliders = BorrowedList<Collider>.Take();
        Owner.GetAllInChildren(colliders.Items, includeInactive: true);
        foreach (var collider in colliders.Items)
            collider.WhenReparented();
    }

    private void Reshape()
    {
        var (volume, moment) = (0f, Vector3.Zero);
        _thickest = null;
        foreach (var solid in _solids)
        {
            volume += solid.Volume;
            moment += solid.Volume * solid.Offset;
            // A hollow solid has a radius of zero and is not chosen. If none is, LookAhead does
            // nothing.
            if (solid.InnerRadius > (_thickest?.InnerRadius ?? 0f))
                _thickest = solid;
        }
        // The mean weighted by volume: 1 at x = 0 and 3 at x = 4 give 12 / 4 = 3. A lone solid
        // gives its own offset, even a hollow one without volume.
        var centre = _solids.Count == 1 ? _solids[0].Offset : volume > 0f ? moment / volume : Vector3.Zero;
        var hasShifted = centre != _centre;
        _centre = centre;
        if (hasShifted || _needsPlacing)
            PlaceSolver();
        foreach (var solid in _solids)
            solid.Mount(_solver!, _centre);
        foreach (var joint in Joints)
            joint.MarkStale();
        // Reads the shapes that Mount has just put on the solver's body, so it must follow that
        // loop.
        _inverseUnitInertia = InverseUnitInertia();
        (_shapesAreStale, _settingsAreStale) = (false, true);
    }

    /// <summary>
    /// Sums the shapes at equal density, then divides by volume. A 2 by 2 by 2 box has 5.33 over a
    /// volume of 8, so 0.667, and its inverse is about 1.5.
    /// </summary>
    private JSymmetricMatrix InverseUnitInertia()
    {
        var (inertia, volume) = (JSymmetricMatrix.Zero, 0f);
        foreach (var shape in _solver!.Shapes)
        {
            if (shape is TriangleShape)
                continue;
            shape.CalculateMassInertia(out var shapeInertia, out _, out var shapeVolume);
            inertia = JSymmetricMatrix.Add(inertia, shapeInertia);
            volume += shapeVolume;
        }
        if (!(volume > 0f))
            return JSymmetricMatrix.Identity;
        var floor = JSymmetricMatrix.Multiply(JSymmetricMatrix.Identity, LeastInertia);
        inertia = JSymmetricMatrix.Add(JSymmetricMatrix.Multiply(inertia, 1f / volume), floor);
        return JSymmetricMatrix.Inverse(inertia, out var inverse) ? inverse : JSymmetricMatrix.Identity;
    }

    private void ApplySettings()
    {
        _settingsAreStale = false;
        _solver!.MotionType = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        _solver.SetMassInertia(JSymmetricMatrix.Multiply(_inverseUnitInertia, 1f / Mass), 1f / Mass, setAsInverse: true);
        // Turns frozen bits into allowed ones: 28 (position z, rotation x and y) leaves 63 - 28 =
        // 35. The cast needs both enums to order their bits alike.
        _solver.AllowedMotion = IsKinematic ? MotionAxes.All : (MotionAxes)(FrozenAxes.All & ~Frozen);
        // A move begun while kinematic is finished at once, since PrepareStep aims only kinematic
        // bodies at their destination.
        if (_isTravelling && !IsKinematic)
            PlaceSolver();
        Wake();
    }
}

using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Vantorel.Engine;

/// <summary>
/// Bodies and colliders that meet each other and nothing else. The scene's is <see cref="Physics.World"/>; a further one, for
/// looking ahead, is filled through <see cref="Adopt"/> and stepped by hand.
/// </summary>
/// <remarks>
/// Components only take note of their changes, and <see cref="Sync"/> hands them to the solver before a step or a query.
/// Every loop of a step runs over what has changed or moved, so that whatever stands still costs nothing.
/// </remarks>
[Transient]
public sealed class PhysicsWorld : IDisposable
{
    /// <summary>A longer move between two steps, in units, is a teleport: it pushes nothing and crosses no trigger.</summary>
    internal const float LongestStride = 4f;

    private const int Substeps = 4;

    private static long _lastSerial;

    private readonly Roster<PhysicsMember> _members = new();
    private readonly List<Body> _staleBodies = [];
    private readonly List<Collider> _staleColliders = [];
    private readonly List<Joint> _staleJoints = [];
    private readonly List<(Body Body, long Serial)> _lively = [];
    private readonly Dictionary<ulong, Collider> _colliderOfShape = [];
    private readonly ContactTracker _contacts;
    private readonly Notices _notices = new();
    private bool _isStepping;

    public PhysicsWorld()
    {
        Space = new Space(this);
        Sensing = new TriggerTracker(this, _notices);
        _contacts = new ContactTracker(this, _notices);
        var filter = new PairFilter(this, _contacts);
        Solids.BroadPhaseFilter = filter;
        Solids.NarrowPhaseFilter = filter;
        Solids.DynamicTree.Filter = PairFilter.MayEverMeet;
        Solids.PreSubStep += Accelerate;
        Triggers.DynamicTree.Filter = static (_, _) => false;
        Physics.Worlds.Add(this);
    }

    /// <summary>False once the world has been disposed of, as all are when the game shuts down.</summary>
    public bool IsValid { get; private set; } = true;

    /// <summary>The solver's own gravity acts a step late, and kicks when the step changes, so bodies bring their own.</summary>
    internal World Solids { get; } = new()
    {
        SolveMode = SolveMode.Deterministic,
        SubstepCount = Substeps,
        SolverIterations = (6, 4),
        Gravity = Vector3.Zero,
    };

    /// <summary>Never stepped: it holds the triggers, so that they can be searched without the solids and add no mass.</summary>
    internal World Triggers { get; } = new();

    internal Space Space { get; }

    internal TriggerTracker Sensing { get; }

    internal PoseWriter Poses { get; } = new();

    internal int StepCount { get; private set; }

    /// <summary>Moves the bodies, colliders and joints that an object and its descendants now have into this world.</summary>
    public void Adopt(SceneObject root)
    {
        ObjectDisposedException.ThrowIf(!IsValid, this);
        foreach (var member in root.GetAllInChildren<PhysicsMember>(includeInactive: true))
            member.MoveInto(this);
    }

    /// <summary>Simulates, writes the transforms, and then reports contacts and triggers.</summary>
    public void Step(float seconds)
    {
        ObjectDisposedException.ThrowIf(!IsValid, this);
        if (_isStepping || !float.IsFinite(seconds) || seconds <= 0f)
        {
            Log.Error("A physics step needs a length above zero and cannot be taken from inside another.");
            return;
        }
        _isStepping = true;
        try
        {
            Simulate(seconds);
            _contacts.Review();
            Sensing.Review(seconds);
            _notices.Deliver();
        }
        finally
        {
            _isStepping = false;
        }
    }

    /// <summary>
    /// Whatever is still in the world takes no further part in physics. The scene's own world cannot be given up.
    /// </summary>
    public void Dispose()
    {
        if (!IsValid || Physics.IsSceneWorld(this))
            return;
        IsValid = false;
        foreach (var member in _members)
            member.MoveInto(this);
        Solids.Dispose();
        Triggers.Dispose();
        Physics.Worlds.Remove(this);
    }

    /// <summary>Returns a number that orders the members the same way in every run and is never given twice.</summary>
    internal long Admit(PhysicsMember member)
    {
        _members.Add(member);
        return ++_lastSerial;
    }

    internal void Dismiss(PhysicsMember member) => _members.Remove(member);

    internal void NoteStale(Body body) => _staleBodies.Add(body);

    internal void NoteStale(Collider collider) => _staleColliders.Add(collider);

    internal void NoteStale(Joint joint) => _staleJoints.Add(joint);

    /// <summary>Lists a body that the coming step has to prepare.</summary>
    internal void NoteLively(Body body) => _lively.Add((body, body.Serial));

    internal Collider ColliderOf(Shape shape) => _colliderOfShape[shape.ShapeId];

    internal void Attach(Collider collider, RigidBody host)
    {
        foreach (var shape in collider.Shapes)
        {
            _colliderOfShape[shape.ShapeId] = collider;
            host.AddShape(shape, MassInertiaUpdateMode.Preserve);
        }
    }

    internal void Forget(Collider collider)
    {
        foreach (var shape in collider.Shapes)
            _colliderOfShape.Remove(shape.ShapeId);
        collider.Shapes.Clear();
    }

    /// <summary>Brings the solver up to date with transforms and settings.</summary>
    internal void Sync()
    {
        // A collider's refresh may make its body stale, and a body that refuses its pose makes its colliders so.
        while (_staleColliders.Count > 0 || _staleBodies.Count > 0)
        {
            for (var i = 0; i < _staleBodies.Count; i++)
                _staleBodies[i].FollowTransform();
            Refresh(_staleColliders);
            Refresh(_staleBodies);
        }
    }

    internal void WakeAll()
    {
        foreach (var member in _members)
            (member as Body)?.Wake();
    }

    internal void ReconsiderLayer(int layer)
    {
        foreach (var member in _members)
        {
            if (member is Collider && member.Owner.Layer == layer)
                member.WhenLayerChanged();
        }
    }

    private void Refresh<T>(List<T> stale) where T : PhysicsMember
    {
        for (var i = 0; i < stale.Count; i++)
            stale[i].RefreshIfIn(this);
        stale.Clear();
    }

    private void Simulate(float seconds)
    {
        StepCount++;
        Poses.BeginStep();
        Sync();
        Refresh(_staleJoints);
        foreach (var (body, serial) in _lively)
        {
            if (body.Serial == serial)
                body.PrepareStep(seconds);
        }
        Solids.Step(seconds, multiThread: false);
        foreach (var solid in Solids.RigidBodies.Active)
            (solid.Tag as Body)?.CountAsLively();
        FinishLivelyBodies();
        Poses.WriteQueued();
        Sync();
    }

    private void FinishLivelyBodies()
    {
        var kept = 0;
        for (var i = 0; i < _lively.Count; i++)
        {
            var (body, serial) = _lively[i];
            if (body.Serial == serial && body.FinishStep())
                _lively[kept++] = _lively[i];
        }
        _lively.RemoveRange(kept, _lively.Count - kept);
    }

    private void Accelerate(TimeStep step)
    {
        var gravity = Physics.Gravity;
        foreach (var solid in Solids.RigidBodies.Active)
            (solid.Tag as Body)?.Accelerate(gravity, step.SubstepDt);
    }
}

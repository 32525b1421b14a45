/*
 * Carries pose changes between the game's transform, the body and the solver. A transform change
 * only raises a flag; FollowTransform later compares it with the pose last shown and teleports the
 * body if the game really moved it. WriteTransform goes the other way and records what it showed,
 * so the two must agree on the shown pose. Teleport jumps without blending and leaves the solver
 * to PlaceSolver, whereas Travel moves the body so that the motion can be interpolated.
 */
namespace Vantorel.Engine;

// Keeps three things in step: the body's true pose, the transform that shows it, and the solver's body at the centre of mass.
public partial class Body
{
    /// <summary>A transform nearer than this to where it was left has only been rounded, as re-parenting does.</summary>
    private const float Rounding = 2e-6f;

    [Transient] private Vector3 _position;
    [Transient] private Quaternion _rotation = Quaternion.Identity;
    /// <summary>
    /// The former pose is where interpolation starts; setting it equal to the true pose switches
    /// blending off until they differ again.
    /// </summary>
    [Transient] private Vector3 _formerPosition;
    [Transient] private Quaternion _formerRotation;
    /// <summary>
    /// The shown pose is the one last read from the transform, which under interpolation lags
    /// behind the true pose.
    /// </summary>
    [Transient] private Vector3 _shownPosition;
    [Transient] private Quaternion _shownRotation;
    [Transient] private bool _transformHasMoved;
    [Transient] private bool _needsPlacing;
    [Transient] private bool _isTravelling;

    [field: Transient]
    internal bool AwaitsWrite { get; set; }

    /// <summary>
    /// The centre is an offset in the body's own axes, so it must be rotated first: with a centre
    /// of (0, 1, 0) and a half turn about z, the solver's body sits 1 below the position.
    /// </summary>
    private Vector3 SolverPosition => _position + _rotation * _centre;

    /// <summary>Takes over whichever of position and rotation the game has written since the transform was last seen.</summary>
    internal void FollowTransform()
    {
        if (!_transformHasMoved)
            return;
        _transformHasMoved = false;
        var (position, rotation) = (Owner.Transform.Position, Owner.Transform.Rotation);
        if (!Accepts(position.IsFinite() && rotation.IsFinite(), "pose"))
        {
            // A pose that is not finite is refused, and the transform is put back to the body's
            // last good one.
            Owner.Transform.SetPose(_position, _rotation);
            _ = Owner.Transform.Version;
            return;
        }
        // Compared with the shown pose, not the true one: a body at 1 displayed at 0.5 would
        // otherwise seem to have been moved by the game and be pulled back.
        var hasMoved = !position.IsNear(_shownPosition, Rounding);
        var hasTurned = (rotation - _shownRotation).Length() > Rounding;
        if (!hasMoved && !hasTurned)
            return;
        (_shownPosition, _shownRotation) = (position, rotation);
        // The part that the game left alone keeps its true value, so turning a body in mid-blend
        // does not set its position back to the displayed one.
        Teleport(hasMoved ? position : _position, hasTurned ? rotation : _rotation);
    }

    internal void WriteTransform(float blend)
    {
        if (World is null)
            return;
        var transform = Owner.Transform;
        // A blend of 0 shows the former pose and 1 the true one: going from 10 to 12, 0.25 shows
        // 10.5. The transform is then read back, because a parent's rounding may alter what was
        // set.
        if (Interpolates && blend < 1f)
            transform.SetPose(Vector3.Mix(_formerPosition, _position, blend), Quaternion.Mix(_formerRotation, _rotation, blend));
        else
            transform.SetPose(_position, _rotation);
        (_shownPosition, _shownRotation) = (transform.Position, transform.Rotation);
    }

    private void WhenTransformMoved()
    {
        var poses = World!.Poses;
        // The body's own write is not a move by the game, and following it would teleport the body
        // to a blended pose.
        if (poses.Writing == this)
            return;
        // Another body's write has carried this transform along. A dynamic body keeps its own pose
        // and is queued to have it written again; a kinematic one falls through and follows.
        if (poses.Writing is not null && !IsKinematic)
        {
            poses.Queue(this);
            return;
        }
        _transformHasMoved = true;
        MarkStale();
    }

    private void TakePoseFromTransform()
    {
        var (position, rotation) = (Owner.Transform.Position, Owner.Transform.Rotation);
        // With an unusable pose the flag stays raised and the old pose is kept, so the next
        // FollowTransform refuses it and restores the transform.
        _transformHasMoved = !(position.IsFinite() && rotation.IsFinite());
        if (!_transformHasMoved)
            (_position, _rotation) = (position, rotation);
        _formerPosition = _shownPosition = _position;
        _formerRotation = _shownRotation = _rotation;
        _needsPlacing = true;
    }

    private void Teleport(Vector3 position, Quaternion rotation)
    {
        if (position == _position && rotation == _rotation)
            return;
        // Former and true pose change together so that the jump is not drawn as a sweep. Each part
        // is handled alone, so a pure turn leaves the position's blend running.
        if (position != _position)
            _formerPosition = _position = position;
        if (rotation != _rotation)
            _formerRotation = _rotation = rotation;
        _needsPlacing = true;
        MarkStale();
    }

    private void Travel(Vector3 position, Quaternion rotation)
    {
        if (position == _position && rotation == _rotation)
            return;
        // A stride too long to pass for motion goes through the property setters instead.
        if (Vector3.Distance(position, _position) > PhysicsWorld.LongestStride)
        {
            Position = position;
            Rotation = rotation;
            return;
        }
        World!.Sync();

        // Moves made between steps follow the frames and are smooth as they are.
        if (!Clock.IsInPhysicsStep)
            (_formerPosition, _formerRotation) = (position, rotation);
        else if (!_isTravelling)
            (_formerPosition, _formerRotation) = (_position, _rotation);
        (_position, _rotation, _isTravelling) = (position, rotation, true);
        // Unlike Teleport, this does not raise _needsPlacing. Within one physics step only the
        // first call records the former pose, so going from 0 to 1 and then to 3 blends from 0 to
        // 3.
        Wake();
        World.Poses.Queue(this);
        World.Poses.WriteQueued();
    }

    private void PlaceSolver()
    {
        _needsPlacing = false;
        _solver!.Data.Orientation = _rotation;
        _solver.Position = SolverPosition;
        CountAsLively();
        NoteSolidsMoved();
        // Joints are told last, when the solver's body already has its new position and
        // orientation.
        foreach (var joint in Joints)
            joint.WhenBodyPlaced();
    }
}

namespace Vantorel.Engine;

// What a body that is awake does before, during and after a step. Between steps its own fields, not the solver's, are the truth.
public partial class Body
{
    /// <summary>
    /// The look ahead uses a ball this much smaller than the body, which does not graze what the body rests on.
    /// </summary>
    private const float ProbeShare = 0.8f;

    /// <summary>Units a second. An absurd force would otherwise make a body's bounds too large for the solver.</summary>
    private const float TopSpeed = 10_000f;

    [Transient] private bool _isLively;

    internal void CountAsLively()
    {
        if (_isLively || World is null)
            return;
        _isLively = true;
        World.NoteLively(this);
    }

    internal void PrepareStep(float seconds)
    {
        if (IsKinematic)
        {
            AimAtDestination(seconds);
        }
        else
        {
            _acceleration = _acceleration.ClampLength(TopSpeed / seconds);
            _twist += _torque * seconds;
            ApplyTwist();
            _linear = (_linear * FreeToSlide).ClampLength(TopSpeed);
            _angular = ((_angular + _angularAcceleration * seconds) * FreeToTurn).ClampLength(MaxSpin);
            LookAhead(seconds);
        }
        _solver!.Data.Velocity = _linear;
        _solver.Data.AngularVelocity = _angular;
    }

    /// <summary>Runs before each substep.</summary>
    internal void Accelerate(Vector3 gravity, float seconds)
    {
        if (IsKinematic)
            return;
        ref var data = ref _solver!.Data;
        var pull = (UsesGravity ? gravity + _acceleration : _acceleration) * FreeToSlide;
        data.Velocity = ((Vector3)data.Velocity + pull * seconds) / (1f + Drag * seconds);
        data.AngularVelocity = ((Vector3)data.AngularVelocity / (1f + AngularDrag * seconds)).ClampLength(MaxSpin);
    }

    /// <summary>Takes over the solver's result. False when the body has fallen asleep.</summary>
    internal bool FinishStep()
    {
        ref var data = ref _solver!.Data;
        _acceleration = _angularAcceleration = _torque = Vector3.Zero;
        var isSound = Vector3.Add(data.Position, data.Velocity + data.AngularVelocity).IsFinite()
            && ((Quaternion)data.Orientation).IsFinite();
        if (!Accepts(isSound, "motion"))
            Recover();
        if (!IsKinematic)
        {
            (_formerPosition, _formerRotation) = (_position, _rotation);
            _rotation = data.Orientation;
            _position = (Vector3)data.Position - _rotation * _centre;
            _linear = data.IsActive ? data.Velocity : Vector3.Zero;
            _angular = data.IsActive ? ((Vector3)data.AngularVelocity).ClampLength(MaxSpin) : Vector3.Zero;
            World!.Poses.Queue(this);
        }
        else if (_isTravelling)
        {
            // Written past the properties, which would throw away the contacts that carry riders.
            (data.Position, data.Orientation) = (SolverPosition, _rotation);
        }
        else
        {
            (_formerPosition, _formerRotation) = (_position, _rotation);
        }
        if (Interpolates && data.IsActive && (_isTravelling || !IsKinematic))
            World!.Poses.Glide(this);
        if (_isTravelling || !IsKinematic)
            NoteSolidsMoved();
        _isTravelling = false;
        return _isLively = data.IsActive;
    }

    /// <summary>Joints that cannot be met, or absurd sizes, can overflow the solver. The body then stops where it was.</summary>
    private void Recover()
    {
        _solver!.Data.Velocity = _solver.Data.AngularVelocity = Vector3.Zero;
        PlaceSolver();
        foreach (var joint in Joints)
            joint.MarkStale();
    }

    private void NoteSolidsMoved()
    {
        foreach (var solid in _solids)
            World!.Sensing.NoteMoved(solid);
    }

    private void AimAtDestination(float seconds)
    {
        _linear = _angular = Vector3.Zero;
        if (!_isTravelling)
            return;
        var turn = _rotation * ((Quaternion)_solver!.Orientation).Inverted;
        var axis = new Vector3(turn.X, turn.Y, turn.Z) * (turn.W < 0f ? -1f : 1f);
        var sine = axis.Length();
        _linear = (SolverPosition - (Vector3)_solver.Position) / seconds;
        if (sine > 0f)
            _angular = axis * (2f * MathF.Atan2(sine, MathF.Abs(turn.W)) / (sine * seconds));
    }

    /// <summary>
    /// Puts a fast body against the first thing in its way, so that the step finds an ordinary contact at full speed. The
    /// solver's own continuous mode brakes the body beforehand, which leaves nothing to bounce with.
    /// </summary>
    private void LookAhead(float seconds)
    {
        if (_thickest is not { } probe)
            return;
        var (travel, radius) = (_linear.Length() * seconds, probe.InnerRadius * ProbeShare);
        if (travel <= radius)
            return;
        var path = new Ray(probe.SolverCentre, _linear);
        if (World!.Space.FindObstacle(probe, path, radius, travel, Detection == ContactDetection.Discrete) is { } distance)
            _solver!.Position = (Vector3)_solver.Position + path.Direction * distance;
    }
}

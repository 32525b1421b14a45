namespace Vantorel.Engine;

/// <summary>
/// Walks its object along paths over baked ground, after the frame hooks. It takes its footing from wherever the object is put,
/// and plans again when its type or the ground changes. Calls on a disabled agent, or one with no ground near it, do no harm.
/// </summary>
public sealed class NavigationAgent : Component
{
    /// <summary>Seconds between new plans while the way is blocked.</summary>
    private const float ReplanInterval = 0.1f;

    /// <summary>The rate, per second, at which a jump onto other ground is eased out of the object's position.</summary>
    private const float EasingRate = 8f;

    /// <summary>How hard an agent steps aside for one ahead of it, against how hard it is pushed back.</summary>
    private const float Sidestep = 0.6f;

    /// <summary>How far from its goal, in radii, an agent may give up when others stand there.</summary>
    private const float CrowdRadii = 4f;

    private const float ArrivalTolerance = 0.01f;
    private const float Nudge = 0.015f;

    private readonly Walker _walker = new();
    private AgentType _agentType = AgentType.Walker;
    private Vector3 _velocity;
    private Vector3 _placedAt;
    private Vector3 _easing;
    private float _untilReplan;
    private bool _hasArrived;

    /// <summary>The state of the ground that the footing was found on; none when it must be found afresh.</summary>
    private int? _groundVersion;

    /// <summary>The top speed, in units a second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>In units a second squared, for braking too.</summary>
    public float Acceleration { get; set; } = 8f;

    /// <summary>How fast both the course and the object's facing turn, in degrees a second.</summary>
    public float TurnSpeed { get; set; } = 360f;

    /// <summary>How far short of the end of its path the agent comes to rest.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>Whether the agent turns its object to face the way it goes.</summary>
    public bool UpdatesRotation { get; set; } = true;

    /// <summary>While set, the agent brakes and stands, keeping its path.</summary>
    public bool IsStopped { get; set; }

    /// <summary>Selects the ground to walk on. It can change in motion: speed and destination are kept.</summary>
    public AgentType AgentType
    {
        get => _agentType;
        set
        {
            _groundVersion = value == _agentType ? _groundVersion : null;
            _agentType = value;
        }
    }

    /// <summary>The level velocity. It is exactly zero at rest.</summary>
    public Vector3 Velocity
    {
        get => _velocity;
        set => _velocity = IsSound(value, "velocity") ? value.WithY(0f) : _velocity;
    }

    public bool IsOnMesh => KeepFooting();

    /// <summary>Paths are found at once, so none is ever pending, and a path is kept after its end is reached.</summary>
    public bool HasPath => KeepFooting() && _walker.HasPath;

    /// <summary>Along the path; 0 without one. After arrival it is at most the stopping distance.</summary>
    public float RemainingDistance
    {
        get
        {
            float distance = HasPath ? _walker.RemainingDistance : 0f;
            return _hasArrived ? MathF.Min(distance, StoppingDistance) : distance;
        }
    }

    private bool IsStanding => _groundVersion is not null && _walker.HasFooting;

    /// <summary>Heads for the ground nearest to a point; true when there is a path, complete or partial.</summary>
    public bool SetDestination(Vector3 destination)
    {
        if (!IsActiveAndEnabled || !IsSound(destination, "destination"))
        {
            return false;
        }

        _walker.Forget();
        KeepFooting();
        _hasArrived = false;
        return _walker.GoTo(destination);
    }

    /// <summary>Fills a path from where the agent stands without following it; true when it is complete or partial.</summary>
    public bool FindPath(Vector3 destination, NavigationPath path)
    {
        path.Clear();
        return KeepFooting() && IsSound(destination, "destination") && _walker.FindPath(destination, path);
    }

    /// <summary>Follows a copy of a path; false when it is invalid or the agent has no footing.</summary>
    public bool Follow(NavigationPath path)
    {
        if (path.Status == PathStatus.Invalid || !KeepFooting())
        {
            return false;
        }

        _hasArrived = false;
        return _walker.Follow(path);
    }

    public void ClearPath() => _walker.Forget();

    protected override void WhenEnabled() => Navigation.Agents.Add(this);

    protected override void WhenDisabled()
    {
        Navigation.Agents.Remove(this);
        _walker.Forget();
        (_velocity, _easing, _groundVersion) = (Vector3.Zero, Vector3.Zero, null);
    }

    internal void Advance(float delta)
    {
        if (delta <= 0f || !KeepFooting() || !HasSoundTuning())
        {
            return;
        }

        _untilReplan -= delta;
        if (_walker.HasPath && !IsStopped && !_hasArrived)
        {
            FollowPath(delta);
        }
        else
        {
            _velocity = Vector3.MoveTowards(_velocity, Vector3.Zero, Acceleration * delta);
            _walker.Slide(_velocity * delta);
        }

        KeepApart();
        Place(delta);
    }

    /// <summary>
    /// Catches up with changes of ground, of type and of the object's position; true when the agent stands on ground.
    /// </summary>
    private bool KeepFooting()
    {
        if (!IsActiveAndEnabled)
        {
            return false;
        }

        Vector3 position = Owner.Transform.Position;
        Vector3 shift = position - _placedAt;
        bool isSameGround = _groundVersion == Navigation.Version;
        if (isSameGround && shift.LengthSquared() < 1e-8f)
        {
            return _walker.HasFooting;
        }

        if (isSameGround && _walker.HasFooting && shift.Length() < _agentType.Height / 2f)
        {
            _walker.Slide(shift);
        }
        else
        {
            _walker.FindFooting(position, _agentType);
            _groundVersion = Navigation.Version;
            _easing = _walker.HasFooting && _walker.HasPath ? position - _walker.Position : Vector3.Zero;
            _hasArrived = false;
        }

        _placedAt = position;
        return _walker.HasFooting;
    }

    private void FollowPath(float delta)
    {
        _walker.SkipPassedCorners();
        if (!_walker.IsOnLastLeg && Vector3.Dot(_velocity, _walker.ToNextCorner) < 0f)
        {
            // It has swung past the corner without seeing the next one; from here there is a better way than going back.
            ReplanWhenDue();
        }

        float toGo = _walker.RemainingDistance - StoppingDistance;
        Vector3 toCorner = _walker.ToNextCorner;
        if (toGo <= ArrivalTolerance || (_walker.IsOnLastLeg && toCorner.Length() <= ArrivalTolerance))
        {
            (_velocity, _hasArrived) = (Vector3.Zero, true);
            return;
        }

        Vector3 heading = toCorner.Normalized;
        float brakingSpeed = MathF.Sqrt(2f * Acceleration * toGo);
        _velocity = Vector3.MoveTowards(_velocity, heading * MathF.Min(Speed, brakingSpeed), Acceleration * delta);
        float speed = MathF.Min(_velocity.Length(), brakingSpeed);
        float turn = Scalar.Clamp(Vector3.SignedAngle(_velocity, heading, Vector3.Up), -TurnSpeed * delta, TurnSpeed * delta);
        _velocity = (Quaternion.Around(Vector3.Up, turn) * _velocity).WithY(0f).Normalized * speed;

        // Momentum swings the agent wide of corners, but it must neither circle the end of the path nor grind along an edge.
        bool isClosingIn = _walker.IsOnLastLeg && speed >= brakingSpeed;
        float longestStep = MathF.Min(toGo, toCorner.Length());
        if (isClosingIn || speed * delta >= longestStep || !_walker.TryStep(_velocity * delta))
        {
            _velocity = heading * speed;
            StepAlong(heading * MathF.Min(speed * delta, longestStep));
        }
    }

    private void StepAlong(Vector3 step)
    {
        if (!_walker.TryStep(step))
        {
            // A leg that grazes an edge can be lost to rounding; a nudge along both axes gets past it.
            _walker.Slide(step + new Vector3(MathF.Sign(step.X), 0f, MathF.Sign(step.Z)) * Nudge);
            ReplanWhenDue();
        }
    }

    private void ReplanWhenDue()
    {
        if (_untilReplan <= 0f)
        {
            _untilReplan = ReplanInterval;
            _walker.Replan();
        }
    }

    /// <summary>Only an agent on the move gives way, so those that wait or have arrived hold their places.</summary>
    private void KeepApart()
    {
        Vector3 heading = _velocity.Normalized;
        if (heading.LengthSquared() == 0f)
        {
            return;
        }

        var right = new Vector3(heading.Z, 0f, -heading.X);
        foreach (NavigationAgent other in Navigation.Agents)
        {
            Vector3 offset = _walker.Position - other._walker.Position;
            Vector3 away = offset.WithY(0f);
            float overlap = _agentType.Radius + other._agentType.Radius - away.Length();
            if (overlap <= 0f || other == this || !other.IsStanding || MathF.Abs(offset.Y) >= _agentType.Height)
            {
                continue;
            }

            away = away.LengthSquared() > 1e-8f ? away.Normalized : right;
            float headOn = MathF.Max(0f, -Vector3.Dot(away, heading));
            Vector3 aside = Vector3.Dot(away, right) >= 0f ? right : -right;
            _walker.Slide((away + aside * (headOn * Sidestep)) * overlap);
            if (IsCrowdedOutBy(other))
            {
                (_velocity, _hasArrived) = (Vector3.Zero, true);
            }
        }
    }

    /// <summary>
    /// When another has come to rest at the end of this agent's path, beside it is as near as this one can get.
    /// </summary>
    private bool IsCrowdedOutBy(NavigationAgent other) =>
        other._hasArrived && _walker.HasPath && _walker.RemainingDistance <= StoppingDistance + CrowdRadii * _agentType.Radius
        && Vector3.Distance(other._walker.Position, _walker.End) < Vector3.Distance(_walker.Position, _walker.End);

    private void Place(float delta)
    {
        Transform transform = Owner.Transform;
        _easing = _easing.LengthSquared() < 1e-6f ? Vector3.Zero : _easing * MathF.Exp(-EasingRate * delta);
        Vector3 position = _walker.Position + _easing;
        if (!transform.Position.IsNear(position))
        {
            transform.Position = position;
        }

        _placedAt = transform.Position;
        if (UpdatesRotation && _velocity.LengthSquared() > 1e-4f)
        {
            transform.Rotation = Quaternion.TurnTowards(transform.Rotation, Quaternion.Facing(_velocity), TurnSpeed * delta);
        }
    }

    private bool HasSoundTuning()
    {
        if (float.IsFinite(Speed + Acceleration + TurnSpeed + StoppingDistance) && Speed >= 0f && Acceleration >= 0f)
        {
            return true;
        }

        Log.Warning("A navigation agent was disabled because its speeds are negative or not finite", this);
        Enabled = false;
        return false;
    }

    private bool IsSound(Vector3 value, string what)
    {
        bool isSound = NavigationData.IsInWorld(value);
        if (!isSound)
        {
            Log.Warning($"A navigation agent refused the {what} {value}", this);
        }

        return isSound;
    }
}

namespace Vantorel.Engine;

/// <summary>
/// Makes an object move as one solid, with the colliders on it and below it. A dynamic body is moved by forces and contacts; a
/// kinematic one only by the game, and it pushes dynamic ones aside. Writing the transform, or a parent's, teleports either kind.
/// </summary>
public partial class Body : PhysicsMember
{
    private const float LeastMass = 1e-4f;

    private Vector3 _linear;
    private Vector3 _angular;

    public float Mass
    {
        get;
        set
        {
            if (!Accepts(float.IsFinite(value), "mass"))
                return;
            field = MathF.Max(value, LeastMass);
            MarkSettingsStale();
        }
    } = 1f;

    /// <summary>How fast the velocity dies away, per second.</summary>
    public float Drag { get; set => field = Accepts(float.IsFinite(value), "drag") ? MathF.Max(value, 0f) : field; }

    /// <summary>How fast the spin dies away, per second.</summary>
    public float AngularDrag
    {
        get;
        set => field = Accepts(float.IsFinite(value), "drag") ? MathF.Max(value, 0f) : field;
    } = 0.05f;

    /// <summary>The highest angular speed, in radians a second.</summary>
    public float MaxSpin { get; set => field = value > 0f ? value : 0f; } = 100f;

    public bool UsesGravity
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Wake();
        }
    } = true;

    /// <summary>A change either way brings a body in the scene to rest.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (World is null)
                return;
            StopMotion();
            MarkSettingsStale();
            foreach (var solid in _solids)
                solid.WhenKinematicChanged();
        }
    }

    public FrozenAxes Frozen
    {
        get;
        set
        {
            field = value;
            MarkSettingsStale();
        }
    }

    /// <summary>
    /// Shows the body between its last two steps, so that it moves smoothly at any frame rate, up to a step behind.
    /// </summary>
    public bool Interpolates { get; set; }

    public ContactDetection Detection { get; set; }

    /// <summary>While this is off the body's colliders meet nothing, and no query finds them.</summary>
    public bool DetectsContacts
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (World is not null)
                RebindColliders();
        }
    } = true;

    /// <summary>Units a second. A kinematic body ignores what is written and reports the speed of its last move.</summary>
    public Vector3 Velocity
    {
        get => _linear;
        set
        {
            if (!Accepts(value.IsFinite(), "velocity") || IsKinematic || value * FreeToSlide == _linear)
                return;
            _linear = value * FreeToSlide;
            Wake();
        }
    }

    /// <summary>Radians a second, about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get
        {
            ApplyTwist();
            return _angular;
        }
        set
        {
            if (!Accepts(value.IsFinite(), "spin") || IsKinematic)
                return;
            _twist = Vector3.Zero;
            if (value * FreeToTurn == _angular)
                return;
            _angular = value * FreeToTurn;
            Wake();
        }
    }

    /// <summary>Where the body truly is, which an interpolated transform lags behind. Setting it teleports.</summary>
    public Vector3 Position
    {
        get
        {
            FollowTransform();
            return World is null ? Owner.Transform.Position : _position;
        }
        set
        {
            if (!Accepts(value.IsFinite(), "position"))
                return;
            Owner.Transform.Position = value;
            FollowTransform();
            Teleport(value, _rotation);
        }
    }

    public Quaternion Rotation
    {
        get
        {
            FollowTransform();
            return World is null ? Owner.Transform.Rotation : _rotation;
        }
        set
        {
            if (!Accepts(value.IsFinite(), "rotation"))
                return;
            Owner.Transform.Rotation = value;
            FollowTransform();
            Teleport(_position, value.Normalized);
        }
    }

    public Vector3 CenterOfMass
    {
        get
        {
            World?.Sync();
            return Position + Rotation * _centre;
        }
    }

    /// <summary>A body that has lain still for a moment is not simulated until something disturbs it.</summary>
    public bool IsAsleep => !_isLively;

    private Vector3 FreeToSlide => FreeAxes((int)Frozen);

    private Vector3 FreeToTurn => FreeAxes((int)Frozen >> 3);

    /// <summary>
    /// A kinematic body reads as being there at once, so that moves add up, and travels there during the next step, pushing and
    /// carrying others. A dynamic body is put there and keeps its velocity.
    /// </summary>
    public void MoveTo(Vector3 position)
    {
        if (!IsKinematic || World is null)
            Position = position;
        else if (Accepts(position.IsFinite(), "position"))
            Travel(position, Rotation);
    }

    /// <summary>What <see cref="MoveTo"/> does for the position.</summary>
    public void TurnTo(Quaternion rotation)
    {
        if (!IsKinematic || World is null)
            Rotation = rotation;
        else if (Accepts(rotation.IsFinite(), "rotation"))
            Travel(Position, rotation.Normalized);
    }

    public void Wake()
    {
        _solver?.SetActivationState(true);
        CountAsLively();
    }

    private static Vector3 FreeAxes(int frozen) => new(~frozen & 1, ~frozen >> 1 & 1, ~frozen >> 2 & 1);

    private void StopMotion() => _linear = _angular = _acceleration = _angularAcceleration = _torque = _twist = Vector3.Zero;
}

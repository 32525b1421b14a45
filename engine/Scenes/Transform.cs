namespace Vantorel.Engine;

/// <summary>
/// An object's position, rotation and scale, and its place in the hierarchy. World values read back right after every write.
/// </summary>
public partial class Transform : Component
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;

    [Transient] private Matrix4x4 _localToWorld;
    [Transient] private Quaternion _rotation;
    [Transient] private int _version;

    // Whenever a transform is stale so is everything below it, which lets repeated writes stop early.
    [Transient] private bool _isStale = true;

    /// <summary>
    /// Raised when the world pose may have changed, a parent's move included. It is raised again only after the pose has been
    /// read, and a listener should do no more than take a note.
    /// </summary>
    internal event Action? Moved;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            MarkStale();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value.Normalized;
            MarkStale();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            MarkStale();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.Euler;
        set => LocalRotation = Quaternion.FromEuler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = _parent is null ? value : _parent.PointToLocal(value);
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return _rotation;
        }
        set => LocalRotation = _parent is null ? value : Quaternion.Conjugate(_parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.Euler;
        set => Rotation = Quaternion.FromEuler(value);
    }

    /// <summary>
    /// The scale along the object's own axes, parents included. Under a turned, unevenly scaled parent it leaves out the skew.
    /// </summary>
    public Vector3 WorldScale => _parent is null ? _localScale : _localScale * InheritedScale();

    public Vector3 Forward
    {
        get => DirectionToWorld(Vector3.Forward);
        set => Rotation = Quaternion.Facing(value);
    }

    public Vector3 Up
    {
        get => DirectionToWorld(Vector3.Up);
        set => Rotation = Quaternion.Between(Vector3.Up, value);
    }

    public Vector3 Right
    {
        get => DirectionToWorld(Vector3.Right);
        set => Rotation = Quaternion.Between(Vector3.Right, value);
    }

    /// <summary>For row vectors, as <see cref="Vector3.Transform(Vector3, Matrix4x4)"/> expects.</summary>
    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return ref _localToWorld;
        }
    }

    /// <summary>The inverse of <see cref="LocalToWorld"/>. An axis of zero scale maps to zero.</summary>
    public Matrix4x4 WorldToLocal
    {
        get
        {
            var own = Matrix4x4.CreateTranslation(-_localPosition)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(_localRotation))
                * Matrix4x4.CreateScale(Divide(Vector3.One, _localScale, Vector3.Zero));
            return _parent is null ? own : _parent.WorldToLocal * own;
        }
    }

    /// <summary>Differs from its last reading whenever the world pose may have changed since.</summary>
    public int Version
    {
        get
        {
            Refresh();
            return _version;
        }
    }

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>Moves by an offset along the object's own axes, ignoring scale.</summary>
    public void MoveLocally(Vector3 offset) => Position += DirectionToWorld(offset);

    /// <summary>Turns by Euler angles about the object's own axes.</summary>
    public void Turn(Vector3 eulerAngles) => LocalRotation = _localRotation * Quaternion.FromEuler(eulerAngles);

    /// <summary>Turns by Euler angles about the world's axes.</summary>
    public void TurnInWorld(Vector3 eulerAngles) => Rotation = Quaternion.FromEuler(eulerAngles) * Rotation;

    /// <summary>Points the forward axis at a world point. The object's own position changes nothing.</summary>
    public void Face(Vector3 point, Vector3? up = null)
    {
        var direction = point - Position;
        if (!direction.IsNear(Vector3.Zero))
            Rotation = Quaternion.Facing(direction, up ?? Vector3.Up);
    }

    public Vector3 PointToWorld(Vector3 point) => Vector3.Transform(point, LocalToWorld);

    public Vector3 PointToLocal(Vector3 point) => Unapply((_parent?.PointToLocal(point) ?? point) - _localPosition);

    /// <summary>Rotation only: the length is kept.</summary>
    public Vector3 DirectionToWorld(Vector3 direction) => Vector3.Transform(direction, Rotation);

    public Vector3 DirectionToLocal(Vector3 direction) => Vector3.Transform(direction, Quaternion.Conjugate(Rotation));

    /// <summary>Rotation and scale, without position.</summary>
    public Vector3 OffsetToWorld(Vector3 offset) => Vector3.TransformNormal(offset, LocalToWorld);

    public Vector3 OffsetToLocal(Vector3 offset) => Unapply(_parent?.OffsetToLocal(offset) ?? offset);

    private protected void MarkStale()
    {
        if (_isStale)
            return;
        _isStale = true;
        Moved?.Invoke();
        foreach (var child in _children)
            child.MarkStale();
    }

    private static Vector3 Divide(Vector3 value, Vector3 scale, Vector3 whereScaleIsZero)
    {
        const float Tiny = 1e-12f;
        return Vector3.ConditionalSelect(Vector3.GreaterThan(Vector3.Abs(scale), new Vector3(Tiny)), value / scale,
            whereScaleIsZero);
    }

    private Vector3 Unapply(Vector3 offsetInParent) =>
        Divide(Vector3.Transform(offsetInParent, Quaternion.Conjugate(_localRotation)), _localScale, Vector3.Zero);

    /// <summary>How much the parents stretch, and whether they mirror, each of this object's axes.</summary>
    private Vector3 InheritedScale()
    {
        if (_parent is null)
            return Vector3.One;
        return new Vector3(Along(Vector3.Right), Along(Vector3.Up), Along(Vector3.Forward));

        float Along(Vector3 axis)
        {
            var stretched = _parent.OffsetToWorld(Vector3.Transform(axis, _localRotation));
            return Vector3.Dot(stretched, DirectionToWorld(axis)) < 0 ? -stretched.Length() : stretched.Length();
        }
    }

    private void Refresh()
    {
        if (_isStale)
            Recalculate();
    }

    private void Recalculate()
    {
        var local = Matrix4x4.CreateFromQuaternion(_localRotation);
        local.X *= _localScale.X;
        local.Y *= _localScale.Y;
        local.Z *= _localScale.Z;
        local.Translation = _localPosition;
        _localToWorld = _parent is null ? local : local * _parent.LocalToWorld;
        _rotation = _parent is null ? _localRotation : _parent._rotation * _localRotation;
        _isStale = false;
        _version++;
    }
}

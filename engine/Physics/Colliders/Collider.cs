namespace Vantorel.Engine;

/// <summary>
/// A shape that bodies meet and queries find. It belongs to the nearest body on its object or above, or stands alone; it follows
/// its transform, scale included, either way.
/// </summary>
public abstract partial class Collider : PhysicsMember
{
    /// <summary>No collider is thinner than this, in units, however far it is scaled down.</summary>
    private protected const float LeastSize = 0.002f;

    private protected Collider()
    {
    }

    /// <summary>A trigger stops nothing and reports what overlaps it, provided that one of the two has a body.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (World is not null)
                Rejoin();
        }
    }

    /// <summary>Where the shape sits in its object's own axes.</summary>
    public Vector3 Center
    {
        get;
        set
        {
            if (Accepts(value.IsFinite(), "centre"))
                Change(ref field, value);
        }
    }

    /// <summary>A pair rubs with the geometric mean of its two values, so that 0 slides on anything.</summary>
    public float Friction
    {
        get;
        set => field = Accepts(float.IsFinite(value), "friction") ? MathF.Max(value, 0f) : field;
    } = 0.6f;

    /// <summary>
    /// The share of the speed that an impact gives back, from 0 to 1. A pair bounces with the larger of its two.
    /// </summary>
    public float Bounciness { get; set => field = value > 0f ? MathF.Min(value, 1f) : 0f; }

    /// <summary>The body that this collider belongs to, if any.</summary>
    public Body? Body
    {
        get
        {
            for (var level = Owner.Transform; level is not null; level = level.Parent)
            {
                if (level.Owner.Get<Body>() is { Enabled: true, IsBeingDestroyed: false } body)
                    return body;
            }
            return null;
        }
    }

    /// <summary>The box around the collider in the world, whether or not it is enabled.</summary>
    public virtual Bounds Bounds =>
        new Bounds(Vector3.Zero, SizeAt(Owner.Transform.WorldScale))
            .Transformed(Matrix4x4.CreateFromQuaternion(WorldTurn) * Matrix4x4.CreateTranslation(WorldCentre));

    /// <summary>True for the colliders of the plane, which meet only each other and which no query finds.</summary>
    internal virtual bool IsFlat => false;

    /// <summary>The middle of the shape in the object's own axes.</summary>
    private protected virtual Vector3 LocalCentre => Center;

    /// <summary>How the shape is turned within its object.</summary>
    private protected virtual Quaternion Tilt => Quaternion.Identity;

    private Vector3 WorldCentre => Owner.Transform.PointToWorld(LocalCentre);

    private Quaternion WorldTurn => Owner.Transform.Rotation * Tilt;

    /// <summary>
    /// The point of the collider nearest to a world point, which is that point if it is inside. Works when disabled.
    /// </summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        if (!Accepts(point.IsFinite(), "point"))
            return WorldCentre;
        var (centre, turn) = (WorldCentre, WorldTurn);
        return centre + turn * ClosestTo(turn.Inverted * (point - centre), Owner.Transform.WorldScale);
    }

    /// <summary>The full size of the shape along its tilted axes.</summary>
    private protected abstract Vector3 SizeAt(Vector3 scale);

    /// <summary>Both points are relative to the shape's middle, along its tilted axes.</summary>
    private protected abstract Vector3 ClosestTo(Vector3 point, Vector3 scale);

    private protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        MarkShapeStale();
    }

    /// <summary>
    /// Tells whether a measure can be used. One of nothing can: the collider is then as thin as a collider gets.
    /// </summary>
    private protected bool AcceptsSize(Vector3 size)
    {
        if (!Accepts(size.IsFinite(), "size"))
            return false;
        if (size.X * size.Y * size.Z == 0f)
            WarnOfFlatness();
        return true;
    }

    private protected void WarnOfFlatness()
    {
        if (!_hasWarned)
            Log.Warning("A collider has no volume; it is given a little.", this);
        _hasWarned = true;
    }
}

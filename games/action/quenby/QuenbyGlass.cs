/// <summary>One pane. It turns with the ring while it rests there, and flies off spinning when a ball strikes it.</summary>
public class QuenbyGlass : Component
{
    /// <summary>Units a second. A pane that rises or falls any faster is let go by the ring.</summary>
    private const float RestingSpeed = 0.25f;

    public Transform MyTransform = null!;
    public Body MyRigidbody = null!;

    /// <summary>The range of a hit's impulse.</summary>
    public Vector2 ForceRange = new(10, 30);

    /// <summary>The range of a hit's spin about each axis, in radians a second.</summary>
    public Vector2 RotationRange = new(90, 180);

    /// <summary>The upward share of a hit that is not aimed at the camera.</summary>
    public Vector2 UpRange = new(0, 1);

    public QuenbyFaceController RotateScript = null!;

    /// <summary>Tells where the ball touched.</summary>
    public InspectorEventVector3 OnCollideWithBall = new();

    public bool UseForceToCamera = true;

    /// <summary>The most degrees by which a hit misses the camera.</summary>
    public float ForceToCameraHemisphereAngle = 45;

    public bool UseForceToCameraTurnsOffGravity = true;
    public Vector3 ForceToCameraHemisphereAdditionVector;
    public Transform? MyParent;

    /// <summary>Whether it counts as standing in the ring, whatever its transform's parent is at the moment.</summary>
    public bool HasParent;

    public readonly SafeEvent<bool> OnHasParentChanged = new();
    public bool UseVelocityYThreshold = true;
    public bool AllowVolumeSetParent = true;

    private Collider _collider = null!;

    public void SetParent(bool value)
    {
        if (!AllowVolumeSetParent || HasParent == value)
            return;
        HasParent = value;
        RideTheRing(value);
        OnHasParentChanged.Invoke(HasParent);
    }

    /// <summary>Returns the pane to the pool, in play or not.</summary>
    public void CustomDestroy(bool isFromGameplay)
    {
        if (IsActiveAndEnabled)
            Pool.Instance.Despawn(MyTransform, reparentToPool: false);
        else
            Log.Error("Prevent double despawn", this);
    }

    protected override void WhenAdded()
    {
        MyTransform ??= Owner.Transform;
        MyRigidbody ??= Owner.Get<Body>()!;
    }

    protected override void WhenLoaded() => _collider = Owner.Require<Collider>();

    protected override void WhenEnabled()
    {
        // A pane from the pool was knocked out in an earlier level, and lost both.
        _collider.Enabled = true;
        MyRigidbody.UsesGravity = true;

        MyParent = MyTransform.Parent;
        HasParent = true;
        OnHasParentChanged.Invoke(true);
    }

    protected override void WhenDisabled()
    {
        MyRigidbody.Velocity = Vector3.Zero;
        MyRigidbody.AngularVelocity = Vector3.Zero;
        MyRigidbody.Rotation = Quaternion.Identity;
    }

    protected override void EachPhysicsStep()
    {
        if (!UseVelocityYThreshold)
            return;
        var isResting = MathF.Abs(MyRigidbody.Velocity.Y) < RestingSpeed;
        RideTheRing(isResting && QuenbyGlassManager.Instance.IsPositionInCheckVolume(MyRigidbody.Position));
    }

    protected override void WhenBecameInvisible()
    {
        if (Owner.IsActiveInScene && !HasParent)
            QuenbyGlassManager.Instance.OrNull()?.OnGlassDestroy(this);
    }

    protected override void WhenContactBegan(Contact contact)
    {
        if (contact.Collider.Owner.Get<QuenbyBall>() is null)
            return;
        _collider.Enabled = false;
        if (UseForceToCamera && UseForceToCameraTurnsOffGravity)
            MyRigidbody.UsesGravity = false;
        var direction = UseForceToCamera ? DirectionNearCamera() : DirectionDownrange();
        MyRigidbody.AddForce(direction * ForceRange.Random(), ForceKind.Impulse);
        MyRigidbody.AngularVelocity = new(Spin(), Spin(), Spin());
        OnCollideWithBall.Invoke(contact.Point);
    }

    private void RideTheRing(bool isRiding)
    {
        var parent = isRiding ? MyParent : null;
        if (MyTransform.Parent != parent)
            MyTransform.Parent = parent;
    }

    private Vector3 DirectionNearCamera()
    {
        var toCamera = (CameraManager.Instance.CameraTransform.Position - MyRigidbody.Position).Normalized;
        var right = Vector3.Cross(Vector3.Up, toCamera).Normalized;
        var up = Vector3.Cross(toCamera, right).Normalized;
        var around = MathF.SinCos(Scalar.Radians(Dice.Range(0f, 360f)));
        var aside = (right * around.Cos + up * around.Sin).Normalized;
        var miss = MathF.SinCos(Scalar.Radians(Dice.Range(0f, ForceToCameraHemisphereAngle)));
        return ((toCamera * miss.Cos + aside * miss.Sin).Normalized + ForceToCameraHemisphereAdditionVector).Normalized;
    }

    private Vector3 DirectionDownrange()
    {
        var scatter = Dice.InSphere;
        return new Vector3(scatter.X, MathF.Abs(scatter.Y) + UpRange.Random(), -MathF.Abs(scatter.Z) - 1).Normalized;
    }

    private float Spin() => Dice.Value < 0.5f ? -1 : RotationRange.Random();
}

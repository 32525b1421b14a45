/// <summary>A thrown axe. Its template has it disabled: enabling it, with <see cref="Data"/> set, starts the flight.</summary>
public partial class Grindolt_Axe : Component
{
    /// <summary>What the aim allows for, whatever the world's gravity is.</summary>
    private const float AimGravity = 9.8f;

    // Radians a second.
    private const float MaxSpin = 500;
    private const float TumbleSpin = 20;
    private const float SpentSpin = 100;

    public Body MyRigidbody = null!;
    public AxeProperties Data = null!;

    /// <summary>Spins the axe in a scripted flight.</summary>
    public AnimationController? AxeAnimator;

    /// <summary>What stays in the thing that is hit. A mesh collider is on or below it.</summary>
    public Transform AxeHead = null!;

    /// <summary>A ballistic launch in place of the scripted flight.</summary>
    public bool UsePhysicsShot;

    public InspectorEvent OnHit = new();
    public InspectorEvent OnBecameEnabled = new();

    private bool _hasCollided;
    private Vector3 _dir;
    private Vector3 _shot_vector0;

    /// <summary>Radians above the level: the lower arc through a target, or the longest throw if it is out of reach.</summary>
    private static float LaunchAngle(float ahead, float above, float speed)
    {
        var square = speed * speed;
        var discriminant = square * square - AimGravity * (AimGravity * ahead * ahead + 2 * above * square);
        return discriminant < 0 ? MathF.PI / 4 : MathF.Atan2(square - MathF.Sqrt(discriminant), AimGravity * ahead);
    }

    protected override void WhenEnabled()
    {
        if (UsePhysicsShot)
            HandToPhysics();
        _dir = (Data.End - Data.Start).Normalized;
        _shot_vector0 = new(0, 0, Data.Speed);
        StartRoutine(Shoot());
        OnBecameEnabled.Invoke();
    }

    private IEnumerator<Wait> Shoot()
    {
        if (UsePhysicsShot)
            Launch();
        else
            yield return Wait.For(FlyScripted());
    }

    private void Launch()
    {
        var axe = Owner.Transform;
        axe.Face(Data.End.WithY(axe.Position.Y));
        var target = axe.DirectionToLocal(Data.End - axe.Position);
        var angle = LaunchAngle(target.Z, target.Y, _shot_vector0.Z);
        axe.Turn(Vector3.Left * Scalar.Degrees(angle));
        Log.Info(FormattableString.Invariant($"{angle}"), this);
        MyRigidbody.AddForce(axe.Forward * Data.Speed, ForceKind.VelocityChange);
        Spin(TumbleSpin);
    }

    private IEnumerator<Wait> FlyScripted()
    {
        var axe = Owner.Transform;
        axe.Rotation = Quaternion.Facing(_dir);
        var flyTime = Vector3.Distance(Data.Start, Data.End) / Data.Speed;
        var lastPos = Vector3.Zero;
        for (var t = 0f; !_hasCollided && t < flyTime;)
        {
            // A long last frame would carry the axe clean through its target.
            var seconds = MathF.Min(Clock.Delta, flyTime - t);
            t += Clock.Delta;
            lastPos = axe.Position += Grindolt_Flight.Velocity(_dir * Data.Speed, Data.Trajectory, t / flyTime) * seconds;
            yield return Wait.Frame;
        }

        if (!MyRigidbody.Exists())
            yield break;
        HandToPhysics();
        MyRigidbody.Velocity = Data.Speed * (lastPos - axe.Position).Normalized;
        Spin(SpentSpin);
    }

    private void HandToPhysics()
    {
        RemoveAnimator();
        MyRigidbody.IsKinematic = false;
        MyRigidbody.UsesGravity = true;
    }

    private void Spin(float speed)
    {
        MyRigidbody.MaxSpin = MaxSpin;
        MyRigidbody.AngularVelocity = Owner.Transform.Right * speed;
    }

    private void RemoveAnimator()
    {
        // It would pose the axe once more before the frame is out.
        AxeAnimator.OrNull()?.Enabled = false;
        Scene.Destroy(AxeAnimator);
    }
}

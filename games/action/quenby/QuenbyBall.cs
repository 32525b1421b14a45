/// <summary>A cannonball. Its velocity is imposed anew at every step, so it ploughs on through whatever it strikes.</summary>
public class QuenbyBall : Component
{
    public Body MyRigidbody = null!;
    public float TimeToDespawn = 3;
    public Vector3 Velocity = new(0, 0, -50);

    /// <summary>The z velocity at which it stops slowing down.</summary>
    public float MinVelocity = -1;

    public float VelocityZDeceleration = 5;

    /// <summary>Its time ran out. Not raised when the level is cleared away.</summary>
    public InspectorEvent OnGameplayDestroyEvent = new();

    private bool _didCollideFirstGlass;

    public void CustomDestroy(bool isGameplay)
    {
        if (isGameplay)
            OnGameplayDestroyEvent.Invoke();
        Scene.Destroy(Owner);
    }

    protected override void WhenAdded() => MyRigidbody ??= Owner.Get<Body>()!;

    protected override void WhenEnabled()
    {
        CallLater(DestroyTimed, TimeToDespawn);
        MyRigidbody.Velocity = Velocity;
    }

    protected override void EachPhysicsStep()
    {
        if (Velocity.Z < MinVelocity)
            Velocity.Z = MathF.Min(MinVelocity, Velocity.Z + VelocityZDeceleration * Clock.PhysicsStep);
        MyRigidbody.Velocity = Velocity;
    }

    protected override void WhenContactBegan(Contact contact)
    {
        if (_didCollideFirstGlass || contact.Collider.Owner.Get<QuenbyGlass>() is null)
            return;
        _didCollideFirstGlass = true;
        QuenbyCannonManager.Instance.OnBallCollidedFirstGlassEvent.Invoke();
    }

    private void DestroyTimed() => QuenbyCannonManager.Instance.OnBallDestroy(this);
}

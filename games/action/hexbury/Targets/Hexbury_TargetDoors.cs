/// <summary>Two wings that burst open at a tap or a thrown object. They fly backwards, so the doors face the player.</summary>
public class Hexbury_TargetDoors : Hexbury_Target
{
    private const float SpinRadiansPerSecond = 15;
    private const float SpinSeconds = 0.15f;

    public Body LeftDoors = null!;
    public Body RightDoors = null!;

    /// <summary>The collider on its own object, unless another is set.</summary>
    public Collider MainCol = null!;

    /// <summary>The impulse on each wing.</summary>
    public float Force = 100;

    public void PushDoors(bool addAngularVelocity)
    {
        if (IsDead)
            return;
        IsDead = true;
        MainCol.Enabled = false;
        LeftDoors.UsesGravity = true;
        RightDoors.UsesGravity = true;
        var impulse = -Owner.Transform.Forward * Force;
        RightDoors.AddForce(impulse, ForceKind.Impulse);
        LeftDoors.AddForce(impulse, ForceKind.Impulse);
        if (addAngularVelocity)
            StartRoutine(SetAngularVel(SpinSeconds));
        OnTargetDestroyed.Invoke(this);
    }

    protected override void WhenLoaded() => MainCol ??= Owner.Require<Collider>();

    protected override void WhenTriggerEntered(Collider other)
    {
        if (other.Owner.Layer == Hexbury_InteractableObjects.RestingLayer)
            PushDoors(addAngularVelocity: false);
    }

    private IEnumerator<Wait> SetAngularVel(float resetAfterTime)
    {
        LeftDoors.AngularVelocity = Vector3.Up * SpinRadiansPerSecond;
        RightDoors.AngularVelocity = Vector3.Down * SpinRadiansPerSecond;
        yield return Wait.Seconds(resetAfterTime);
        LeftDoors.AngularVelocity = Vector3.Zero;
        RightDoors.AngularVelocity = Vector3.Zero;
    }
}

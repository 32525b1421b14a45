/// <summary>Gives a body a fixed or a random push.</summary>
public abstract class RigidbodyPushEffectBase : RigidbodyEffectBase
{
    public Vector3 Force;

    /// <summary>Each push is a random point on the line from <see cref="Force"/> to <see cref="Force2"/>.</summary>
    public bool UseRandomForce;
    public Vector3 Force2;
    public ForceKind ForceMode = ForceKind.Impulse;
    public bool ExecuteInEnable;

    public abstract void Execute();

    protected Vector3 PickForce() => UseRandomForce ? Vector3.Mix(Force, Force2, Dice.Value) : Force;

    protected override void WhenEnabled()
    {
        if (ExecuteInEnable)
            Execute();
    }
}

/// <summary>Draws rotations, freely or between limits.</summary>
public abstract class RandomRotationSetter : Component
{
    public bool SetWhenEnabled = true;

    /// <summary>Every orientation is as likely as any other, and the limits do not count.</summary>
    public bool RandomUniform = true;
    public bool UseLocalRotation;
    public Vector3 RotationLimitMin;
    public Vector3 RotationLimitMax;

    public abstract void Execute();

    protected Quaternion PickRotation() =>
        RandomUniform ? Dice.Rotation : Quaternion.FromEuler(Dice.Range(RotationLimitMin, RotationLimitMax));

    protected override void WhenEnabled()
    {
        if (SetWhenEnabled)
            Execute();
    }
}

/// <summary>Holds a transform's rotation as it was at the start, or at set angles.</summary>
public class KeepRotation : Component
{
    public Transform Transform = null!;
    public bool UseLocalRotation;

    /// <summary>Acts late enough to override animation.</summary>
    public bool UseLateStep = true;
    public bool UseCustomRotation;
    public Vector3 CustomRotation;

    private Quaternion _r;

    protected override void WhenAdded() => Transform ??= Owner.Transform;

    protected override void WhenStarted() =>
        _r = UseCustomRotation ? Quaternion.FromEuler(CustomRotation) : Transform.GetRotation(UseLocalRotation);

    protected override void EachFrame()
    {
        if (!UseLateStep)
            Transform.SetRotation(_r, UseLocalRotation);
    }

    protected override void EachLateFrame()
    {
        if (UseLateStep)
            Transform.SetRotation(_r, UseLocalRotation);
    }
}

/// <summary>Copies one transform's local or world pose to another, after animation.</summary>
public class LateStepSyncTransformRotateController : Component
{
    public Transform Source = null!;
    public Transform Target = null!;
    public bool UpdateRotation = true;
    public bool UpdatePosition;
    public bool IsLocal = true;

    protected override void EachLateFrame()
    {
        if (UpdateRotation)
            Target.SetRotation(Source.GetRotation(IsLocal), IsLocal);
        if (UpdatePosition)
            Target.SetPosition(Source.GetPosition(IsLocal), IsLocal);
    }
}

/// <summary>Puts a transform on the screen point at which a camera sees another.</summary>
public class WorldToScreenPointPositionController : Component
{
    public Transform? SourceTransform;
    public Transform? TargetTransform;

    /// <summary>The manager's camera, unless another is set.</summary>
    public Camera? Camera;
    public UpdateType CurrentUpdateType;

    public enum UpdateType
    {
        Normal,
        Late,
        Fixed,
    }

    public void CustomUpdate()
    {
        if (!Camera.Exists())
            Camera = CameraManager.Instance.Camera;
        if (SourceTransform.Exists() && TargetTransform.Exists())
            TargetTransform.Position = Camera.WorldToScreen(SourceTransform.Position);
    }

    protected override void EachFrame() => UpdateIn(UpdateType.Normal);

    protected override void EachLateFrame() => UpdateIn(UpdateType.Late);

    protected override void EachPhysicsStep() => UpdateIn(UpdateType.Fixed);

    private void UpdateIn(UpdateType phase)
    {
        if (CurrentUpdateType == phase)
            CustomUpdate();
    }
}

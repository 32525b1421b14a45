/// <summary>Makes a transform face the same way as another, upright.</summary>
public class RotateToTarget : Component
{
    public Transform? SourceTransform;

    /// <summary>The camera, unless another is set.</summary>
    public Transform? TargetTransform;

    protected override void EachLateFrame()
    {
        TargetTransform = TargetTransform.OrNull() ?? CameraManager.Instance.CameraTransform;
        SourceTransform.OrNull()?.Rotation = Quaternion.Facing(TargetTransform.Forward);
    }
}

/// <summary>Keeps a transform's forward axis pointing at the camera.</summary>
public class RotateToMainCamera : Component
{
    private Transform _transformToRotate = null!;
    private Transform? _targetTransform;

    public Transform TransformToRotate { get => _transformToRotate; set => _transformToRotate = value; }

    protected override void WhenAdded() => _transformToRotate ??= Owner.Transform;

    /// <summary>
    /// Read once per enabling, so a different camera transform set on the manager later is picked
    /// up only when this component is enabled again.
    /// </summary>
    protected override void WhenEnabled() => _targetTransform = CameraManager.Instance.CameraTransform;

    protected override void EachFrame()
    {
        // Without a camera transform, the last rotation stays.
        if (_targetTransform.Exists())
            _transformToRotate.Face(_targetTransform.Position);
    }
}

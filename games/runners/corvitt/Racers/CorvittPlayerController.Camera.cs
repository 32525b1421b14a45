// The camera hangs rigidly behind the runner. Offsets lie along the runner's axes, and angles are added to the runner's.
public partial class CorvittPlayerController
{
    private Vector3 _currCameraPositionOffset;
    private Tween? _cameraIntro;
    private Tween? _cameraTransition;

    public Camera GameCamera = null!;
    public Vector3 CameraPositionStartOffset = new(0f, 0f, -0.5f);
    public Vector3 CameraRotationStartOffset;
    public Vector3 CameraPositionEndOffset = new(0f, 0.5f, -3f);
    public Vector3 CameraRotationEndOffset;
    public Vector3 CameraFlyingOffset = new(0f, 0.4f, -2.2f);

    /// <summary>Units a second between the offsets of the road and of flight.</summary>
    public float CameraFlyingTransitionSpeed = 1f;

    /// <summary>Seconds that the intro takes.</summary>
    public float CameraTransitionTime = 1f;

    /// <summary>Sends the camera to another offset, in place of any move that is under way.</summary>
    public Vector3 CameraTransition
    {
        set
        {
            _cameraTransition?.Kill();
            var seconds = Vector3.Distance(_currCameraPositionOffset, value) / CameraFlyingTransitionSpeed;
            _cameraTransition = Tween.Value(
                this, () => _currCameraPositionOffset, offset => _currCameraPositionOffset = offset, value, seconds);
        }
    }

    private void PlayIntro()
    {
        PlaceCamera(CameraPositionStartOffset, CameraRotationStartOffset);
        var camera = GameCamera.Owner.Transform;
        _cameraIntro = Tween.Sequence(this)
            .Append(camera.TweenPosition(BesideRunner(CameraPositionEndOffset), CameraTransitionTime))
            .Join(camera.TweenRotation(PlayerTransform.EulerAngles + CameraRotationEndOffset, CameraTransitionTime))
            .WhenDone(FinishSetup);
    }

    private void StopCamera()
    {
        _cameraIntro?.Kill();
        _cameraTransition?.Kill();
    }

    private void PlaceCamera(Vector3 offset, Vector3 angles) =>
        GameCamera.Owner.Transform.SetPose(BesideRunner(offset), Quaternion.FromEuler(PlayerTransform.EulerAngles + angles));

    private Vector3 BesideRunner(Vector3 offset) => PlayerTransform.Position + PlayerTransform.DirectionToWorld(offset);
}

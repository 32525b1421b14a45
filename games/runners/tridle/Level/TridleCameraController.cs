/// <summary>Follows the head row; by default low and level.</summary>
public class TridleCameraController : FaskoCameraController
{
    public TridleCameraController() => (CameraPositionEndOffset, CameraRotationEndOffset) = (new(0, 1, -2), Vector3.Zero);
}

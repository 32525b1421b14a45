/*
 * Moves a camera against a finger drag by comparing two points on a world plane. Drag casts a ray
 * through the old and the new screen position, and PointUnder meets each with the plane through
 * zero that PanMode selects, using the ray methods imported here. The scaled difference is added
 * to the camera's position, which is then clamped.
 */
using static DraggableObjectPosition2AxisController;

/// <summary>Pans a camera so that the point of a world plane under the finger stays there, within limits.</summary>
public class CameraDragPanController : Component
{
    private Transform _cameraTransform = null!;
    private float _dragFactor = 1;
    private PanModeType _panMode = PanModeType.XZ;
    private Vector3 _cameraLimitsMin = new(-5);
    private Vector3 _cameraLimitsMax = new(5);

    public enum PanModeType
    {
        XY,
        XZ,
        YZ,
    }

    public Transform CameraTransform { get => _cameraTransform; set => _cameraTransform = value; }

    public float DragFactor { get => _dragFactor; set => _dragFactor = value; }

    public PanModeType PanMode { get => _panMode; set => _panMode = value; }

    public Vector3 CameraLimitsMin { get => _cameraLimitsMin; set => _cameraLimitsMin = value; }

    public Vector3 CameraLimitsMax { get => _cameraLimitsMax; set => _cameraLimitsMax = value; }

    /// <summary>Takes the previous and the new screen position of a drag.</summary>
    public void Drag(Vector3 lastPos, Vector3 currentPos)
    {
        // Both points are taken before the camera moves, so they share one view. If the point
        // under the finger goes from x 2 to x 3, a factor of 1 moves the camera by -1.
        var moved = _cameraTransform.Position + _dragFactor * (PointUnder(lastPos) - PointUnder(currentPos));
        _cameraTransform.Position = Vector3.Clamp(moved, _cameraLimitsMin, _cameraLimitsMax);
    }

    private Vector3 PointUnder(Vector3 screenPosition)
    {
        var ray = CameraManager.Instance.Camera.RayThrough(screenPosition.XY);
        return _panMode switch
        {
            PanModeType.XY => RayToTargetZPos(ray, 0),
            PanModeType.XZ => RayToTargetYPos(ray, 0),
            PanModeType.YZ => RayToTargetXPos(ray, 0),
            _ => ray.Origin,
        };
    }
}

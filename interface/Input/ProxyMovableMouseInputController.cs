/// <summary>Moves something by as much as the held pointer moves over the plane z = 0.</summary>
public class ProxyMovableMouseInputController : GameplayBehaviourBaseUpdateable
{
    /// <summary>A component that implements <see cref="IProxyMovable"/>.</summary>
    public Component IProxyMovableBehaviour = null!;

    public float Speed = 1;

    private IProxyMovable _movable = null!;
    private Vector3 _lastWorldPosition;

    public override void CustomUpdate()
    {
        if (!Input.IsHeld())
            return;
        var ray = CameraManager.Instance.Camera.RayThrough(Input.PointerPosition);
        var point = DraggableObjectPosition2AxisController.RayToTargetZPos(ray, 0);
        if (Input.WasPressed())
            _lastWorldPosition = point;
        _movable.MoveBy((point - _lastWorldPosition).XY * Speed);
        _lastWorldPosition = point;
    }

    protected override void WhenLoaded() => _movable = (IProxyMovable)IProxyMovableBehaviour;
}

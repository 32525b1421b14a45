/// <summary>Keeps an object under an interface marker, on the upright plane through a root that faces the camera.</summary>
public class ScreenPointToWorldPlanePositionController : Component
{
    public Transform? RootTransform;
    public Transform TargetTransform = null!;
    public UiRect? SourceRectTransform;

    protected override void EachFrame()
    {
        if (!RootTransform.Exists() || !SourceRectTransform.Exists())
            return;
        var camera = CameraManager.Instance.Camera;
        var normal = Vector3.Cross(Vector3.Up, camera.Owner.Transform.Right);
        var ray = camera.RayThrough(SourceRectTransform.Position.XY);
        var approach = Vector3.Dot(ray.Direction, normal);
        var distance = Scalar.IsNear(approach, 0) ? 0 : Vector3.Dot(RootTransform.Position - ray.Origin, normal) / approach;
        TargetTransform.Position = ray.PointAt(distance);
    }
}

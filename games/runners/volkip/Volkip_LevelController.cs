/// <summary>On the root of a level's template: where the cable starts, and of which material.</summary>
public class Volkip_LevelController : Component
{
    private const float GizmoRadius = 0.25f;

    public Transform PlayerStartPosition = null!;
    public SegmentType PlayerStartingSegmentType;

    public void Init() { }

    protected override void WhenAdded() => PlayerStartPosition ??= Owner.Transform;

    protected override void WhenDrawingGizmos()
    {
        Gizmos.Color = Color.Blue;
        Gizmos.Sphere(PlayerStartPosition.Position, GizmoRadius);
    }
}

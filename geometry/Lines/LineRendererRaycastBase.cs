/// <summary>A two-point line that shows how far a ray reaches.</summary>
public abstract class LineRendererRaycastBase : Component
{
    public enum TriggerHandling
    {
        /// <summary>As rays do when nothing is said: they hit triggers.</summary>
        Default,
        Ignore,
        Hit,
    }

    public Transform CastTransform = null!;
    public LineRenderer LR = null!;
    public LayerMask Mask = LayerMask.All;
    public float MaxCastDistance = 100f;
    public TriggerHandling TriggerQueryMode = TriggerHandling.Ignore;

    protected override void WhenAdded()
    {
        CastTransform ??= Owner.Transform;
        LR ??= Owner.Get<LineRenderer>()!;
    }

    private protected bool Cast(Vector3 direction, out RayHit hit) => Physics.CastRay(
        CastTransform.Position, direction, out hit, MaxCastDistance, Mask, TriggerQueryMode != TriggerHandling.Ignore);
}

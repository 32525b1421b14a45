/// <summary>Stretches a beam along its z axis to as far as a ray reaches.</summary>
public class ScaleObjectRaycastWorld : Component
{
    public Transform CastTransform = null!;
    public Transform ScaleTransform = null!;
    public LayerMask Mask = LayerMask.All;

    /// <summary>Also the scale, as it stands, when nothing is hit.</summary>
    public float MaxCastDistance = 100f;
    public TriggerQuery TriggerQueryMode = TriggerQuery.Ignore;
    public float CastDistanceLengthScale = 1f;
    public float CastDistanceLengthOffset;

    public enum TriggerQuery
    {
        Ignore,
        Hit,
    }

    public void CustomUpdate()
    {
        var ray = new Ray(CastTransform.Position, CastTransform.Forward);
        var length = Physics.CastRay(ray, out var hit, MaxCastDistance, Mask, TriggerQueryMode == TriggerQuery.Hit)
            ? CastDistanceLengthScale * hit.Distance + CastDistanceLengthOffset
            : MaxCastDistance;
        ScaleTransform.LocalScale = ScaleTransform.LocalScale.WithZ(length);
    }

    protected override void WhenAdded()
    {
        CastTransform ??= Owner.Transform;
        ScaleTransform ??= Owner.Transform;
    }

    protected override void EachPhysicsStep() => CustomUpdate();
}

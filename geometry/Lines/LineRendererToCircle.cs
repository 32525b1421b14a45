/// <summary>Lays a line along a circle or an arc in the XY plane. Angles are in degrees.</summary>
public class LineRendererToCircle : Component
{
    public LineRenderer LR = null!;
    public float AngleRange = 360f;
    public float AngleOffset;
    public int Count = 90;
    public float Radius = 1f;

    public void Apply() => LR.SetPoints(MeshUtilityHyp.GetPointsInCircleXY(Radius, Math.Max(Count, 0), AngleRange, AngleOffset));

    protected override void WhenAdded() => LR ??= Owner.Get<LineRenderer>()!;

    protected override void WhenDrawingSelectedGizmos() => GizmoUtilityHyp.DrawCircleXY(Owner.Transform.Position, Radius, Count);
}

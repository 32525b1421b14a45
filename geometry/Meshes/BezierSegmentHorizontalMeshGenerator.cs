/// <summary>The strip below a Bezier segment.</summary>
public class BezierSegmentHorizontalMeshGenerator : BaseHorizontalMeshGenerator
{
    public BezierSegment BezierSegment = null!;

    protected override void WhenAdded()
    {
        // The base finds the renderer and the collider. A segment that is already assigned is
        // kept; otherwise the children are searched.
        base.WhenAdded();
        BezierSegment ??= Owner.GetInChildren<BezierSegment>()!;
    }

    protected override List<Vector2> GeneratePointList_Internal() => BezierSegment.GetPoints2D();
}

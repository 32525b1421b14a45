/// <summary>The strip below an editable curve.</summary>
public class AnimationCurveHorizontalMeshGenerator : BaseHorizontalMeshGenerator
{
    public AnimationCurveSegment AnimationCurveSegment = null!;

    protected override List<Vector2> GeneratePointList_Internal() => AnimationCurveSegment.GetPoints();
}

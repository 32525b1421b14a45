/// <summary>A line in world space from a transform to whatever lies to its right, or along a given vector.</summary>
public class LineRendererRaycastDraw : LineRendererRaycastBase
{
    public bool InvertPointOrder;
    public bool UseCustomCastVector;

    /// <summary>In world space. Its length scales the line when nothing is hit.</summary>
    public Vector3 CustomCastVector = Vector3.Down;

    protected override void EachPhysicsStep()
    {
        Vector3 origin = CastTransform.Position;
        Vector3 direction = UseCustomCastVector ? CustomCastVector : CastTransform.Right;
        Vector3 end = Cast(direction, out RayHit hit) ? hit.Point : origin + direction * MaxCastDistance;
        LR.SetPoints(InvertPointOrder ? end : origin, InvertPointOrder ? origin : end);
    }
}

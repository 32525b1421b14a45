/// <summary>A line in the casting object's own space, along z to whatever lies ahead of it.</summary>
public class LineRendererRaycastWorld : LineRendererRaycastBase
{
    /// <summary>Added to the line's length when something is hit.</summary>
    public float CastDistanceLengthOffset;

    public void CustomUpdate()
    {
        float length = Cast(CastTransform.Forward, out RayHit hit) ? hit.Distance + CastDistanceLengthOffset : MaxCastDistance;
        LR.SetPoints(Vector3.Zero, Vector3.Forward * length);
    }

    protected override void EachPhysicsStep() => CustomUpdate();
}

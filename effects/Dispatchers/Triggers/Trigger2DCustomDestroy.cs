/// <summary>A <see cref="Trigger3DCustomDestroy"/> for polygons.</summary>
public class Trigger2DCustomDestroy : Component
{
    protected override void WhenTriggerEntered2D(PolygonCollider other) =>
        other.Owner.GetInParents<ICustomDestroy>()?.CustomDestroy(false);
}

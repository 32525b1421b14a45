/// <summary>A point at which the glove holds one object.</summary>
public class Hexbury_HoldTransform : Component
{
    public bool IsFree = true;

    protected override void WhenDrawingGizmos()
    {
        Gizmos.Color = Color.Cyan;
        Gizmos.Sphere(Owner.Transform.Position, 0.1f);
    }
}

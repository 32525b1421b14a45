/// <summary>Lets an event turn its object to face another.</summary>
public class ObjectLookAt : Component
{
    public Transform LookAtObject = null!;

    public void LookAt() => Owner.Transform.Face(LookAtObject.Position);
}

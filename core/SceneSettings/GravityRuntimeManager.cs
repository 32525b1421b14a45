/// <summary>Sets the scene's gravity when it loads.</summary>
public class GravityRuntimeManager : Component
{
    public float GravityScale = -9.81f;
    public Vector3 GravityVector = Vector3.Up;

    public void SetGravity() => Physics.Gravity = GravityScale * GravityVector;

    protected override void WhenLoaded() => SetGravity();
}

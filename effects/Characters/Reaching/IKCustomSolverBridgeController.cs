/// <summary>Lets events set the point that a solver works towards.</summary>
public class IKCustomSolverBridgeController : Component
{
    public TargetSolver IK = null!;
    public Transform TargetTransform = null!;

    public void SetTargetPosition(Vector3 position) => IK.TargetPosition = position;

    public void SetTargetPositionFromTransform() => SetTargetPosition(TargetTransform.Position);
}

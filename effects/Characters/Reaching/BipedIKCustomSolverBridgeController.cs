/// <inheritdoc/>
public class BipedIKCustomSolverBridgeController : BipedBridgeBase
{
    private BipedSolver _bipedIK = null!;

    public BipedSolver BipedIK { get => _bipedIK; set => _bipedIK = value; }

    protected override BipedSolver Solver => _bipedIK;

    /// <summary>
    /// A solver assigned beforehand is kept, and only a missing one is looked up on the same
    /// object.
    /// </summary>
    protected override void WhenAdded() => _bipedIK ??= Owner.Get<BipedSolver>()!;
}

/// <inheritdoc/>
public class FullBodyBipedIKCustomSolverBridgeController : BipedBridgeBase
{
    private FullBodySolver _fullBodyBipedIK = null!;

    public FullBodySolver FullBodyBipedIK { get => _fullBodyBipedIK; set => _fullBodyBipedIK = value; }

    /// <summary>
    /// Handing the solver out as a BipedSolver is what lets the inherited Refresh write targets and
    /// weights to its limbs.
    /// </summary>
    protected override BipedSolver Solver => _fullBodyBipedIK;

    protected override void WhenAdded() => _fullBodyBipedIK ??= Owner.Get<FullBodySolver>()!;
}

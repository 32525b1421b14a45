/*
 * Groups four limb solvers for lookup by goal; each is a component of its own that registers and
 * solves separately, so the base class turns no bones.
 */
namespace Vantorel.Engine;

public enum LimbGoal
{
    LeftFoot,
    RightFoot,
    LeftHand,
    RightHand,
}

/// <summary>The four limb solvers of a figure, each of which works by itself.</summary>
public class BipedSolver : PoseSolver
{
    public LimbSolver LeftFoot = null!;
    public LimbSolver RightFoot = null!;
    public LimbSolver LeftHand = null!;
    public LimbSolver RightHand = null!;

    /// <summary>
    /// Three nulls, so Remember, Settle and Release find no bone to restore.
    /// </summary>
    private protected override (Transform?, Transform?, Transform?) Bones => default;

    public LimbSolver Limb(LimbGoal goal) => goal switch
    {
        LimbGoal.LeftFoot => LeftFoot,
        LimbGoal.RightFoot => RightFoot,
        LimbGoal.LeftHand => LeftHand,
        LimbGoal.RightHand => RightHand,
        _ => throw new ArgumentOutOfRangeException(nameof(goal), goal, null),
    };

    internal override void Solve()
    {
    }
}

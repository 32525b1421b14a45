namespace Vantorel.Engine;

/// <summary>The frame's animation step: timelines direct, controllers pose, and solvers correct the pose.</summary>
internal static class AnimationSystem
{
    public static readonly Roster<TimelinePlayer> Timelines = new();
    public static readonly Roster<AnimationController> Controllers = new();
    public static readonly Roster<PoseSolver> Solvers = new();

    public static void Update()
    {
        foreach (PoseSolver solver in Solvers)
            solver.Release();
        foreach (TimelinePlayer timeline in Timelines)
            timeline.Advance();
        foreach (AnimationController controller in Controllers)
            controller.Animate();

        foreach (PoseSolver solver in Solvers)
            solver.Remember();
        Solve(limbs: false);
        Solve(limbs: true);
        foreach (PoseSolver solver in Solvers)
            solver.Settle();
    }

    /// <summary>Limbs come last, because whatever turns the trunk carries them off their targets.</summary>
    private static void Solve(bool limbs)
    {
        foreach (PoseSolver solver in Solvers)
        {
            if (solver is LimbSolver == limbs)
                solver.Solve();
        }
    }
}

namespace Vantorel.Engine;

/// <summary>A solver that works towards one point.</summary>
public abstract class TargetSolver : PoseSolver
{
    /// <summary>While it exists, its position takes the place of <see cref="TargetPosition"/>.</summary>
    public Transform? Target;

    /// <summary>In world space.</summary>
    public Vector3 TargetPosition;

    /// <summary>From 0, the animated pose, to 1, on the target.</summary>
    public float PositionWeight = 1;

    internal Vector3 Goal => Target.Exists() ? Target.Position : TargetPosition;
}

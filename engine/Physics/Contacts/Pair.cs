namespace Vantorel.Engine;

/// <summary>Two colliders that touch or overlap. <see cref="A"/> is the one that joined the world first.</summary>
internal struct Pair
{
    public Collider A;
    public Collider B;
    public (long, long) Key;
    public int FirstStep;
    public int LastStep;

    /// <summary>A trigger pair that came and went within one step.</summary>
    public bool OnlyCrossed;

    /// <summary>The solver's names for the two shapes that last touched.</summary>
    public (ulong, ulong) ShapeIds;

    public Vector3 Point;

    /// <summary>From A towards B.</summary>
    public Vector3 Normal;

    /// <summary>B's velocity less A's.</summary>
    public Vector3 Approach;

    /// <summary>False once either collider has been disabled or destroyed, even if it is back.</summary>
    public readonly bool IsIntact => Key == (A.Serial, B.Serial) && A.IsInSolver && B.IsInSolver;
}

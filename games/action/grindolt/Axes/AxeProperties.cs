/// <summary>One throw, as the shooter hands it to its axe.</summary>
public class AxeProperties
{
    public Vector3 Start;
    public Vector3 End;

    /// <summary>The normal of the surface that was tapped.</summary>
    public Vector3 ColliderDir;

    /// <summary>The lift of a scripted flight, as <see cref="Grindolt_Flight"/> reads it.</summary>
    public Curve Trajectory = null!;

    public float Speed;
}

/// <summary>Where one wander point is heading. Positions are in its swarm's own space unless they are the bee's.</summary>
public class BeeAgent
{
    /// <summary>Seconds until the point picks a new target.</summary>
    public float BeeTime;

    /// <summary>Where the bee of a local swarm was in the previous frame.</summary>
    public Vector3 BeeLastPos;

    /// <summary>The point's target.</summary>
    public Vector3 BeeLocalPos;

    public Vector3 BeeLocalDir;
    public Vector3 BeeDirectionNormalized;
}

/// <summary>Bees that each chase a wander point, which drifts about a cube. The three lists are paired by index.</summary>
public abstract class Drumlo_SwarmBase : Component
{
    private const float WanderTickSeconds = 0.02f;

    public List<Transform> RealBees = [];

    /// <summary>The wander points, children of the swarm: at least as many as it can ever hold bees.</summary>
    public List<Transform> BeesInSwarm = [];

    /// <summary>An agent for each wander point.</summary>
    public List<BeeAgent> BeeLocalPositions = [];

    /// <summary>Half the side of the cube, in the swarm's own space.</summary>
    public float SwarmSize;

    /// <summary>The least and the most seconds for which a point keeps its direction.</summary>
    public Vector2 TimeToChangePos;

    /// <summary>The speed of a wander point, in the swarm's own units a second.</summary>
    public float BeeSpeed;

    /// <summary>The share of the way to its point that a bee covers in a second.</summary>
    public float BeeInterpolation;

    /// <summary>How many points wander.</summary>
    public int NrOfBeez;

    protected abstract float SizeOfOneBee { get; }

    /// <summary>
    /// The size grows as the harmonic series does, so that a big swarm is only a little wider than a small one.
    /// </summary>
    public void SetSwarmSize(int bees)
    {
        var harmonic = 0f;
        for (var n = 1; n <= bees; n++)
            harmonic += 1f / n;
        SwarmSize = SizeOfOneBee * harmonic;
    }

    public IEnumerator<Wait> BeePositionSwapCRT()
    {
        while (true)
        {
            for (var i = 0; i < NrOfBeez; i++)
                Wander(BeeLocalPositions[i], BeesInSwarm[i]);
            yield return Wait.Seconds(WanderTickSeconds);
        }
    }

    protected void ChasePoint(int index) => RealBees[index].Position =
        Vector3.Mix(RealBees[index].Position, BeesInSwarm[index].Position, BeeInterpolation * Clock.Delta);

    private void Wander(BeeAgent agent, Transform point)
    {
        agent.BeeTime -= WanderTickSeconds;
        if (agent.BeeTime <= 0)
        {
            agent.BeeLocalPos = Dice.Range(new Vector3(-SwarmSize), new Vector3(SwarmSize));
            agent.BeeLocalDir = agent.BeeLocalPos - point.LocalPosition;
            agent.BeeDirectionNormalized = agent.BeeLocalDir.Normalized;
            agent.BeeTime = Dice.Range(TimeToChangePos.X, TimeToChangePos.Y);
        }
        point.LocalPosition += agent.BeeDirectionNormalized * (BeeSpeed * WanderTickSeconds);
    }
}

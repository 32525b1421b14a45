/// <summary>
/// Bees that hover in one place until the player collects them. It starts with one wander point, and copies it.
/// </summary>
public class Drumlo_LocalSwarm : Drumlo_SwarmBase
{
    public SceneObject BeeTemplate = null!;
    public int NumberOfSpawns;
    public UiCanvas UIcanvas = null!;
    public UiText BeesNrText = null!;

    private Transform _camera = null!;

    protected override float SizeOfOneBee => 0.5f;

    /// <summary>
    /// Needs one wander point in BeesInSwarm beforehand, as the source of the copies. With
    /// NumberOfSpawns at 3 it ends with 3 bees, 3 agents and 4 points, the last of which stays
    /// idle.
    /// </summary>
    protected override void WhenStarted()
    {
        NrOfBeez = NumberOfSpawns;
        for (var i = 0; i < NrOfBeez; i++)
        {
            RealBees.Add(Scene.Copy(BeeTemplate, Owner.Transform).Transform);
            BeesInSwarm.Add(Scene.Copy(BeesInSwarm[0].Owner, Owner.Transform).Transform);
            BeeLocalPositions.Add(new BeeAgent());
        }
        // Comes before the routine because each agent's time starts at 0, so the first tick
        // already draws a target from SwarmSize. Three bees give 0.5 * (1 + 1/2 + 1/3), about
        // 0.92.
        SetSwarmSize(NrOfBeez);
        StartRoutine(BeePositionSwapCRT());
        UIcanvas.Camera = Camera.Main;
        _camera = Camera.Main!.Owner.Transform;
        BeesNrText.Text = $"{NrOfBeez}";
    }

    protected override void EachFrame()
    {
        for (var i = 0; i < NrOfBeez; i++)
        {
            ChasePoint(i);
            var (bee, agent) = (RealBees[i], BeeLocalPositions[i]);
            var motion = bee.Position - agent.BeeLastPos;
            // A bee that has not moved gives no direction to face, so it keeps its rotation.
            if (!motion.IsNearZero)
                bee.Rotation = Quaternion.Facing(motion);
            agent.BeeLastPos = bee.Position;
        }
        UIcanvas.Owner.Transform.Face(_camera.Position);
    }

    /// <summary>
    /// The player's swarm disables this component once it has taken the bees, which hides their
    /// count. RealBees still lists them, so if EachFrame went on, two swarms would pull at the same
    /// bees.
    /// </summary>
    protected override void WhenDisabled() => UIcanvas.OrNull()?.Owner.SetActive(false);
}

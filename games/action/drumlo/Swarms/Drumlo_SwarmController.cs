/// <summary>The player's swarm. It takes in the local swarms that it touches, and attacks the enemies.</summary>
public partial class Drumlo_SwarmController : Drumlo_SwarmBase
{
    public const string LocalSwarmTag = "Formation";
    public const string EnemyTag = "Enemy";

    /// <summary>The parent of collected bees. It should stand still, or it would carry the attacking ones along.</summary>
    public Transform BeesHolder = null!;

    protected override float SizeOfOneBee => 0.0625f;

    private static Drumlo_Core Core => Drumlo_Core.Instance;

    public void CollectBees(List<Transform> bees)
    {
        foreach (var bee in bees)
            bee.Parent = BeesHolder;
        RealBees.AddRange(bees);
        Recount(RealBees);
    }

    /// <summary>
    /// Destroys a bee, and counts the swarm by the list that held it. Returns its index there, or 0 without one.
    /// </summary>
    public int RemoveBee(Transform bee, List<Transform> list)
    {
        var index = Math.Max(list.IndexOf(bee), 0);
        list.Remove(bee);
        Scene.Destroy(bee.Owner);
        Recount(list);
        return index;
    }

    protected override void WhenStarted()
    {
        NrOfBeez = RealBees.Count;
        SetSwarmSize(NrOfBeez);
        StartRoutine(BeePositionSwapCRT());
        Core.OnResumeCamera.AddListener(ReleaseCamera);
        _cameraStartRot = CameraRotator.LocalEulerAngles;
        _camera = Camera.Main!.Owner.Transform;
    }

    protected override void EachFrame()
    {
        for (var i = 0; i < RealBees.Count; i++)
        {
            ChasePoint(i);
            RealBees[i].Face(Owner.Transform.Position);
        }
        FlyBattleBees();
    }

    protected override void WhenTriggerEntered(Collider other)
    {
        if (other.Owner.HasTag(LocalSwarmTag))
        {
            var swarm = other.Owner.Require<Drumlo_LocalSwarm>();
            CollectBees(swarm.RealBees);
            swarm.Enabled = false;
            other.Enabled = false;
        }

        // One battle at a time: a second would launch the same bees. Its enemy can be met again afterwards.
        if (other.Owner.HasTag(EnemyTag) && !IsInBattle)
        {
            _battleCRT = StartRoutine(BattleEngineCRT(other.Owner));
            other.Enabled = false;
        }
    }

    protected override void WhenDestroyed() => Core.OrNull()?.OnResumeCamera.RemoveListener(ReleaseCamera);

    private void Recount(List<Transform> bees)
    {
        NrOfBeez = bees.Count;
        SetSwarmSize(NrOfBeez);
        Drumlo_UI.Instance.PlayerNum = NrOfBeez;
    }
}

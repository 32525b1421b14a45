// Bees are launched one by one, and each stings once and dies. A sting that leaves none in the air loses the level, even with
// bees still waiting, so every flight must outlast the gap between two launches.
public partial class Drumlo_SwarmController
{
    private const float ShortestLaunchGap = 0.1f;
    private const float LongestLaunchGap = 0.2f;
    private const float BeeTurnPerFrame = 0.3f;
    private const float StingRadius = 1;
    private const float StingTargetRange = 10000;

    /// <summary>During a battle it looks the way from the swarm to the enemy.</summary>
    public Transform CameraRotator = null!;

    /// <summary>The pose that the camera follows during a battle.</summary>
    public Transform CameraHolder = null!;

    /// <summary>The bees in the air.</summary>
    public List<Transform> BattleBees = [];

    /// <summary>Units a second. A frame's flight must stay well under the sting radius.</summary>
    public float AttackSpeed;

    /// <summary>What each of the battle bees flies to.</summary>
    private readonly List<Transform> _targets = [];

    private Transform? _target;
    private Drumlo_Enemy _enemyScript = null!;
    private Routine? _battleCRT;
    private bool _movingCamera;
    private Vector3 _cameraStartRot;
    private Transform _camera = null!;

    /// <summary>Whether bees are still to be launched or in the air.</summary>
    public bool IsInBattle => _battleCRT is { IsRunning: true } || BattleBees.Count > 0;

    /// <summary>The enemy of the latest battle.</summary>
    public Transform? Opponent => _target;

    public IEnumerator<Wait> BattleEngineCRT(SceneObject enemy)
    {
        _target = enemy.Transform;
        Core.OnEndGameCameraStop.Invoke();
        _movingCamera = true;
        _enemyScript = enemy.Require<Drumlo_Enemy>();

        // From the last to the first, so that bees collected meanwhile are behind and stay in the swarm.
        for (var i = NrOfBeez - 1; i >= 0; i--)
        {
            yield return Wait.EndOfFrame;
            Launch(i);
            yield return Wait.Seconds(Dice.Range(ShortestLaunchGap, LongestLaunchGap));
        }
    }

    protected override void EachLateFrame()
    {
        if (!_movingCamera)
            return;
        CameraRotator.Rotation = Quaternion.Facing(_target!.Position - Owner.Transform.Position);
        _camera.Trail(CameraHolder.Position, CameraHolder.Rotation);
    }

    private static void ShowTrail(Transform bee, bool isShown) => bee.Owner.GetInChildren<TrailRenderer>()?.Enabled = isShown;

    private void Launch(int index)
    {
        NrOfBeez--;
        BattleBees.Add(RealBees[index]);
        ShowTrail(RealBees[index], true);
        RealBees.RemoveAt(index);
        _targets.Add(_enemyScript.BeesStingTargets.NearestTo(Owner.Transform.Position, StingTargetRange));
    }

    private void FlyBattleBees()
    {
        // A killing sting empties the list.
        for (var i = BattleBees.Count - 1; i >= 0 && BattleBees.Count > 0; i--)
        {
            var (bee, target) = (BattleBees[i], _targets[i].Position);
            bee.Rotation = Quaternion.Mix(bee.Rotation, Quaternion.Facing(target - bee.Position), BeeTurnPerFrame);
            bee.Position += bee.Forward * (AttackSpeed * Clock.Delta);
            if (Vector3.Distance(target, bee.Position) < StingRadius)
                Sting(bee);
        }
    }

    private void Sting(Transform bee)
    {
        var where = bee.Position;
        _targets.RemoveAt(RemoveBee(bee, BattleBees));
        if (_enemyScript.TakeDamage(1, where))
            RecallBees();
        else if (BattleBees.Count == 0)
        {
            GameplayManager.Instance.GameOver();
            Enabled = false;
        }
    }

    private void RecallBees()
    {
        StopRoutine(_battleCRT);
        foreach (var bee in BattleBees)
            ShowTrail(bee, false);
        CollectBees(BattleBees);
        BattleBees.Clear();
        _targets.Clear();
    }

    private void ReleaseCamera()
    {
        _movingCamera = false;
        CameraRotator.LocalEulerAngles = _cameraStartRot;
    }
}

/// <summary>Counts the deaths of the enemies below it, and turns the camera to those that remain.</summary>
public class Grindolt_Platform : Component
{
    private const float LookSeconds = 0.6f;

    /// <summary>The enemies add themselves, and stay listed when they are dead. Without any, it is never cleared.</summary>
    public List<Grindolt_Enemy> Enemies = [];

    private int _killedEnemies;
    private Grindolt_LvlLogic _lvlLogic = null!;
    private bool _isKilledFirst;
    private Routine? _nextFrameCRT;

    public void WakeEnemies()
    {
        foreach (var enemy in Enemies)
            enemy.OrNull()?.Activate();
    }

    public void OnEnemyKilled()
    {
        if (!_isKilledFirst)
            WakeEnemies();
        _isKilledFirst = true;
        _killedEnemies++;

        StopRoutine(_nextFrameCRT);
        _nextFrameCRT = null;
        if (_killedEnemies == Enemies.Count)
            _lvlLogic.FinishPlatform();
        else
            _nextFrameCRT = StartRoutine(NextFrameCamera());
    }

    protected override void WhenStarted()
    {
        _lvlLogic = Grindolt_LvlLogic.Instance;
        _lvlLogic.Platforms.Add(this);
    }

    private IEnumerator<Wait> NextFrameCamera()
    {
        yield return Wait.Frame;
        var (sum, count) = (Vector3.Zero, 0);
        foreach (var enemy in Enemies)
        {
            if (!enemy.IsAlive)
                continue;
            sum += enemy.Owner.Transform.Position;
            count++;
        }

        var rig = Grindolt_CameraController.Instance;
        if (count > 0)
            rig.LookAt(sum / count - rig.Owner.Transform.Position, LookSeconds);
    }
}

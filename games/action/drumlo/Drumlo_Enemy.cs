/// <summary>Walks straight at the honeycomb, and ends the level by reaching it or by being the last to die.</summary>
public class Drumlo_Enemy : Component
{
    /// <summary>Units from the comb within which it attacks.</summary>
    public const float CombReach = 30;

    /// <summary>From the start of the attack until the comb breaks.</summary>
    public const float AttackSeconds = 0.4f;

    private const float EndingSeconds = 2;
    /// <summary>
    /// The share of the remaining turn made in each late frame. After ten frames about 35% is left,
    /// as 0.9 to the tenth power is 0.35.
    /// </summary>
    private const float CameraTurnPerFrame = 0.1f;
    private const float DeathBlastForce = 20000;
    private const float DeathBlastDepth = 15;
    private const float DeathBlastRadius = 10;
    private const int StungLayer = 1;
    /// <summary>
    /// These three index Faces, so they have to match the order in which Giants fills it.
    /// </summary>
    private const int CalmFace = 0;
    private const int StungFace = 1;
    private const int DeadFace = 2;

    /// <summary>Which of the two counters it belongs to, 1 or 2. Any other type is in neither.</summary>
    public int EnemyType;

    /// <summary>The part that walks and turns.</summary>
    public Transform Body = null!;

    public Transform Target = null!;
    public int HealthPoints;

    /// <summary>Units a second.</summary>
    public int MovementSpeed;

    public AnimationController EnemyAnimator = null!;
    public GenericRagdoll Ragdoll = null!;

    /// <summary>What attacking bees fly to. There must be at least one.</summary>
    public List<Transform> BeesStingTargets = [];

    public List<ParticleSystem> HitVfx = [];

    /// <summary>Calm, under attack and dead.</summary>
    public SceneObject[] Faces = [];

    public UiCanvas UIcanvas = null!;
    public UiText BeesNrText = null!;

    private bool _isUnderAttack;
    /// <summary>
    /// Cleared by death and also by reaching the comb. In both cases that stops the walk and lets
    /// EachLateFrame turn the camera towards this enemy.
    /// </summary>
    private bool _isAlive = true;
    /// <summary>
    /// Cleared only on reaching the comb. Death leaves it set, so HasReachedComb stays false for a
    /// killed enemy and RaidView leaves the camera alone.
    /// </summary>
    private bool _canWalk = true;
    private int _halfLife;
    private Transform _camera = null!;

    public bool HasReachedComb => !_canWalk;

    private static Drumlo_Core Core => Drumlo_Core.Instance;

    /// <summary>Returns whether this sting killed it.</summary>
    public bool TakeDamage(int dmg, Vector3 where)
    {
        // Has to come before Die. The first sting swaps the calm face for the stung one, and Die
        // then swaps the stung face for the dead one, which also works when a single sting kills.
        ReactToSting(where);
        HealthPoints -= dmg;
        BeesNrText.Text = $"{HealthPoints}";
        if (HealthPoints <= 0)
        {
            Die(where);
            return true;
        }
        // Strictly below half, rounded down: with a health of 8 or 9 the half is 4, and the
        // trigger is first set at 3 or less.
        if (HealthPoints < _halfLife)
            EnemyAnimator.SetTrigger("halfLife");
        return false;
    }

    protected override void WhenStarted()
    {
        _halfLife = HealthPoints / 2;
        _camera = Core.Camera.Owner.Transform;
        AddToCounts(1);
        Core.Enemies.Add(Owner.Transform);
        Target = Drumlo_HoneyComb.Instance.Owner.Transform;
        Body.Face(Target.Position);
        // The comb hangs higher than the giant's chest, so facing it tilts the body upwards.
        // Keeping only the turn about the vertical axis makes Body.Forward level, and Walk stays
        // on the ground.
        Body.EulerAngles = new(0, Body.EulerAngles.Y, 0);
        BeesNrText.Text = $"{HealthPoints}";
    }

    protected override void EachFrame()
    {
        if (_isAlive && _canWalk)
            Walk();
        UIcanvas.Owner.Transform.Face(_camera.Position);
    }

    protected override void EachLateFrame()
    {
        if (_isAlive)
            return;
        var towardsThis = Quaternion.Facing(Owner.Transform.Position - _camera.Position);
        _camera.Rotation = Quaternion.Mix(_camera.Rotation, towardsThis, CameraTurnPerFrame);
    }

    private void Walk()
    {
        Body.Position += Body.Forward * (MovementSpeed * Clock.Delta);
        // The distance includes the difference in height. A thief's chest is 5.5 below the comb,
        // so it stops about 29.5 units away along the ground.
        if (Vector3.Distance(Body.Position, Target.Position) >= CombReach)
            return;
        // Ends the walk before the routine starts, so the attack begins only once.
        _canWalk = false;
        StartRoutine(FailTimeCRT());
    }

    private void ReactToSting(Vector3 where)
    {
        if (!_isUnderAttack)
        {
            _isUnderAttack = true;
            ChangeFace(CalmFace, StungFace);
        }
        EnemyAnimator.SetTrigger("getAttacked");
        EnemyAnimator.SetLayerWeight(StungLayer, 1);
        foreach (var effect in HitVfx)
        {
            // An effect still playing is left to finish, so rapid stings don't move or restart it.
            if (effect.IsPlaying)
                continue;
            effect.Owner.Transform.Position = where;
            effect.Play();
        }
    }

    private void Die(Vector3 where)
    {
        _isAlive = false;
        UIcanvas.Owner.SetActive(false);
        // The counts drop at once, before DedTimeCRT waits and then reads NrOfEnemies to choose
        // between winning and playing on.
        AddToCounts(-1);
        Core.Enemies.Remove(Owner.Transform);
        StartRoutine(DedTimeCRT());
        ChangeFace(StungFace, DeadFace);
        Ragdoll.Die();
        // The blast is centred 15 units below the sting, so its push points upwards.
        foreach (var bone in Ragdoll.RagdollRigidbodies)
            bone.AddExplosion(DeathBlastForce, where + Vector3.Down * DeathBlastDepth, DeathBlastRadius);
    }

    private void ChangeFace(int from, int to)
    {
        Faces[from].SetActive(false);
        Faces[to].SetActive(true);
    }

    private void AddToCounts(int change)
    {
        // The total takes in any type, while the counters on screen take only types 1 and 2.
        Core.NrOfEnemies += change;
        if (EnemyType == 1)
            Drumlo_UI.Instance.EnemyNum1 += change;
        else if (EnemyType == 2)
            Drumlo_UI.Instance.EnemyNum2 += change;
    }

    private IEnumerator<Wait> FailTimeCRT()
    {
        // The camera is released first, because RaidView and EachLateFrame now steer it. The comb
        // breaks after 0.4 seconds, just as Hurl's boulder lands, and the game is over 2 seconds
        // later.
        Core.OnEndGameCameraStop.Invoke();
        _isAlive = false;
        EnemyAnimator.SetTrigger("atack");
        yield return Wait.Seconds(AttackSeconds);
        Drumlo_HoneyComb.Instance.DestroyComb();
        yield return Wait.Seconds(EndingSeconds);
        GameplayManager.Instance.GameOver();
    }

    private IEnumerator<Wait> DedTimeCRT()
    {
        yield return Wait.Seconds(EndingSeconds);
        // Read after the wait, so enemies that died in the meantime are already left out.
        if (Core.NrOfEnemies == 0)
        {
            GameplayManager.Instance.GameWon();
            yield break;
        }
        Core.OnResumeCamera.Invoke();
        // Stops EachLateFrame from turning the camera, which has just been given back to the
        // player.
        Enabled = false;
    }
}

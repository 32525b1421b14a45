/// <summary>Scatters obstacles over the grass. Only the power slash cuts them, and each pays currency.</summary>
public class BrakkaObstaclesPlacement : GameplayBehaviourBaseUpdateable
{
    /// <summary>
    /// How long the pieces of a cut obstacle lie on the grass before the routine started by Cut
    /// destroys them.
    /// </summary>
    private const float RemainsSeconds = 5;

    /// <summary>
    /// Set by Setup, and handed by reference to the singleton lookup that serves Instance.
    /// </summary>
    private static BrakkaObstaclesPlacement? _instance;

    /// <summary>The catalogue.</summary>
    public List<BrakkaObstacles> Obstacles = [];

    public int ObstacleAmount = 3;
    public bool SpawnObstaclesJustOnShape;

    /// <summary>Carries the obstacle's ID.</summary>
    public readonly SafeEvent<string> OnObstacleCut = new();

    /// <summary>
    /// Cut obstacles stay in the list and are only flagged, because the routine that hides them
    /// finds its entry by index. Taking one out would shift the indexes after it.
    /// </summary>
    private readonly List<BrakkaObstacles> _spawnedObstacles = [];
    private Transform _swordTransform = null!;
    private BrakkaGrassController _grassController = null!;
    private BrakkaLogicController _logicController = null!;
    private CurrencyPickupTrigger? _currencyPickupTrigger;

    public static BrakkaObstaclesPlacement? Instance => Scene.Singleton(ref _instance);

    /// <summary>This level's obstacles, cut ones included.</summary>
    public IReadOnlyList<BrakkaObstacles> SpawnedObstacles => _spawnedObstacles;

    public override void Setup()
    {
        base.Setup();
        _instance = this;
        _logicController = BrakkaLogicController.Instance;
        _grassController = _logicController.GrassController;
        // Obstacles stand on blades of grass, so they can only be placed once the grass controller
        // reports its particle systems.
        _grassController.OnParticlesSpawned.AddListener(SpawnObstacles);
        _swordTransform = _logicController.PlayerController.BladeCollider.Owner.Transform;
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        base.Unsetup(isQuittingGameplay);
        ClearObstacles();
    }

    public override void CustomUpdate()
    {
        // Outside a release cut the blade passes over obstacles without effect, however close it
        // comes.
        if (!_logicController.IsInReleaseCut)
            return;
        for (var i = _spawnedObstacles.Count - 1; i >= 0; i--)
        {
            var spawned = _spawnedObstacles[i];
            var distance = Vector3.Distance(_swordTransform.Position, spawned.Obstacle.Transform.Position);
            // A cut obstacle is still in the list and keeps its position, so without the flag it
            // would be cut, and would pay, again on later frames of the same slash. An obstacle at
            // exactly the reach is spared.
            if (!spawned.IsDestroyed && distance < _grassController.PowerSlashReach)
                Cut(i);
        }
    }

    /// <summary>Puts all the obstacles on blades of one of these systems.</summary>
    public void SpawnObstacles(ParticleSystem[] systems)
    {
        // One system is drawn for the whole batch, so a level's obstacles stand together in one
        // field. With the flag set, systems of the Outside type are left out of the draw.
        var field = Dice.Pick(SpawnObstaclesJustOnShape
            ? Array.FindAll(systems, system => BrakkaGrassController.TypeOf(system.Owner) != ParticleTypeEnum.Outside)
            : systems);
        var blades = new Particle[field.Count];
        field.ReadParticles(blades);
        // Each draw is independent, so two obstacles may get the same blade.
        for (var i = 0; i < ObstacleAmount; i++)
            SpawnRandomObstacle(Dice.Pick(blades).Position);
    }

    public void SpawnRandomObstacle(Vector3 position)
    {
        // ObstacleCutted isn't filled in on the new entry. Cut gets that template from the
        // catalogue through the copied ID.
        var kind = Dice.Pick(Obstacles);
        _spawnedObstacles.Add(new()
        {
            ID = kind.ID, Obstacle = Scene.Copy(kind.Obstacle, position, Quaternion.Identity, Owner.Transform),
        });
    }

    /// <summary>
    /// Gives null for an unknown ID and the first match for a repeated one, so IDs in the catalogue
    /// have to differ.
    /// </summary>
    public BrakkaObstacles? FindObstacleByID(string id) => Obstacles.Find(kind => kind.ID == id);

    public void ClearObstacles()
    {
        // Obstacles and remains are both copied in under this transform, so this also takes
        // remains whose delay is still running.
        foreach (var child in Owner.Transform.Children)
            Scene.Destroy(child.Owner);
        _spawnedObstacles.Clear();
    }

    /// <summary>Hides a spawned obstacle at once, and removes what is left of it later.</summary>
    public IEnumerator<Wait> ClearObstacleAfterSeconds(float seconds, SceneObject cutObject, int index)
    {
        // Hidden, not destroyed, since CustomUpdate goes on reading the transform of every entry,
        // cut or not.
        _spawnedObstacles[index].Obstacle.SetActive(false);
        yield return Wait.Seconds(seconds);
        Scene.Destroy(cutObject);
    }

    private void Cut(int index)
    {
        var spawned = _spawnedObstacles[index];
        // Flagged before the event, so a listener that looks through SpawnedObstacles finds this
        // one already counted as cut.
        spawned.IsDestroyed = true;
        OnObstacleCut.Invoke(spawned.ID);
        var template = FindObstacleByID(spawned.ID)!.ObstacleCutted;
        var remains = Scene.Copy(template, spawned.Obstacle.Transform.Position, Quaternion.Identity, Owner.Transform);
        // Looked up at the first cut and kept for later ones.
        _currencyPickupTrigger ??= _logicController.PlayerInstance.Require<CurrencyPickupTrigger>();
        remains.Require<CurrencyPickupController>().Pickup(_currencyPickupTrigger);
        StartRoutine(ClearObstacleAfterSeconds(RemainsSeconds, remains, index));
    }
}

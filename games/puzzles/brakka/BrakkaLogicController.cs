/// <summary>The hub of the game: it builds the level, walks the character, pays coins and ends the level.</summary>
public partial class BrakkaLogicController : GameplayBehaviourBaseUpdateable
{
    /// <summary>
    /// Both the depth at which the next island starts and the height that CRT adds: -2 + 2 = 0,
    /// level with the island being played. One constant keeps the two equal.
    /// </summary>
    private const float IslandRise = 2;
    private const float IslandPauseSeconds = 0.5f;
    private const float IslandRiseSeconds = 1;

    /// <summary>The share of its rise after which the next island's particles play.</summary>
    private const float IslandSplashShare = 0.2f;

    /// <summary>
    /// About 8.02 from the origin. IsOnIsland allows 0.433 of the hexagon's x scale, so with
    /// CheckPlayerBoundsWithMath on, a scale under about 18.5 puts this spot outside.
    /// </summary>
    private static readonly Vector3 PlayerStart = new(0, 0.5f, -8);
    private static readonly Vector3 NextIslandStart = new(17.5f, -IslandRise, 0);

    private static BrakkaLogicController? _instance;

    /// <summary>Taken from <see cref="PlayerInstance"/> when empty.</summary>
    public BrakkaPlayerController PlayerController = null!;

    public GameplayBehaviourInputManagerJoystick JoystickInput = null!;
    public FollowTargetTransformController CameraManager = null!;

    /// <summary>Its object also carries the currency pickup that pays for cut grass.</summary>
    public BrakkaGrassController GrassController = null!;

    public BrakkaTutorial BrakkaTutorial = null!;
    public BrakkaObstaclesPlacement BrakkaObstaclesPlacement = null!;
    public BrakkaPainting PaintingController = null!;
    public BrakkaCutRadiusController PlayerRadius = null!;

    /// <summary>The cut share of the shape's grass that wins.</summary>
    public float WinPercentageThreshold = 1;

    /// <summary>The cut share of the outside grass that loses.</summary>
    public float LosePercentageThreshold = 1;

    /// <summary>Keeps the character inside the circle that fits into the island.</summary>
    public bool CheckPlayerBoundsWithMath;

    public bool CutWhileMoving;

    /// <summary>The character makes a power slash whenever it stops.</summary>
    public bool HasSpecialAttack;

    public bool CutOutsideGrass;
    public SceneObject PlayerInstance = null!;
    public Curve IslandMoveCurve = Curve.Ease();

    /// <summary>How many reports of cut grass pass between two coins. A frame makes at most one for each system.</summary>
    public int CoinFromGrasAfterAmount = 35;

    private SceneObject? _levelInstance;
    private SceneObject _hexagonInstance = null!;
    private SceneObject _hexagonNextInstance = null!;
    /// <summary>
    /// Carries over from one level to the next, since only a paid coin sets it back to zero.
    /// </summary>
    private int _counterGrassCoin;
    private CurrencyPickupTrigger _currencyPickupTrigger = null!;
    private CurrencyPickupController _currencyPickupController = null!;

    public static BrakkaLogicController Instance => Scene.Singleton(ref _instance)!;

    /// <summary>Null between levels.</summary>
    public SceneObject? LevelInstance => _levelInstance;

    /// <summary>
    /// The order matters. The radii must reach GrassController before FitBrushTo reads one back,
    /// the level must exist before the character and the grass are put under it, and PlacePlayer
    /// must come before PlantGrass because it may fill in the PlayerController that
    /// GrassController.Init is given.
    /// </summary>
    public override void Setup()
    {
        base.Setup();
        GameplayManager.Instance.OnGameWon.AddListener(OnGameWonIslandMove);
        PlayerRadius.OnNormalRadiusChanged.AddListener(OnNormalRadiusChange);
        PlayerRadius.OnSpecialRadiusChanged.AddListener(OnSpecialRadiusChange);
        _moveDirection = Vector2.Zero;
        // Cleared directly, not through EndWalk, so a level that ended in mid-walk raises no
        // OnPlayerStoppedMove here. _didPlayerMove is left alone, which keeps OnPlayerFirstMove to
        // a single raise.
        _isInReleaseCut = _isPlayerMoving = false;
        GrassController.ReleaseCutRadius = PlayerRadius.SpecialRadiusSize;
        GrassController.NormalCutDistance = PlayerRadius.NormalRadiusSize;

        var data = (BrakkaLevelData)LevelManager.Instance.CurrentLevelData!;
        _levelInstance = MakeIslands(data);
        PlacePlayer(_levelInstance);
        PlantGrass(data, _levelInstance.GetInChildren<BrakkaGrassHolder>()!);
        FitBrushTo(GrassController.NormalCutDistance);
        _currencyPickupController = GrassController.Owner.Require<CurrencyPickupController>();
        _currencyPickupTrigger = PlayerInstance.Require<CurrencyPickupTrigger>();
        PlayerRadius.Init();
        // A slide starts from whatever offset the trail's material holds, so both trails must be
        // back at the hidden offset before the first slash.
        if (CutWhileMoving)
        {
            ResetTrail(SlashNormalModel);
            ResetTrail(SlashNormalLeftModel);
        }
        CameraManager.Target = PlayerInstance.Transform;
    }

    public override void Pause()
    {
        base.Pause();
        // Move ignores the joystick while the game is not updating, so a stick let go during the
        // pause would go unnoticed and the character would walk on afterwards.
        _moveDirection = Vector2.Zero;
    }

    public override void Stop()
    {
        base.Stop();
        _moveDirection = Vector2.Zero;
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        base.Unsetup(isQuittingGameplay);
        // The one character serves level after level, so it must leave the level's hierarchy
        // before that is retired, or it would go with it. PlacePlayer puts it under the next
        // level.
        PlayerInstance.Transform.Parent = null;
        PlayerInstance.SetActive(false);

        // Its emitters must give up their IDs now, in case the next level is set up before the frame ends.
        Scene.Retire(_levelInstance);
        _levelInstance = null;
        StopRoutine(nameof(CRT));
    }

    public override void CustomUpdate()
    {
        UpdateBladeWidth();
        UpdateMovement();
        UpdateSlashTrails();
    }

    public void OnPointCountPercentageChanged(float fraction)
    {
        ProgressController.Instance.SetProgress(fraction);
        if (fraction < WinPercentageThreshold)
            return;
        PlayerController.RadiusPSEmit.PS.Stop();
        // The bar is filled even when the threshold is lower: with a threshold of 0.9, a report of
        // 0.92 shows 0.92 and then 1.
        ProgressController.Instance.SetProgress(1);
        GameplayManager.Instance.GameWon();
    }

    public void CheckGameOver(float fraction)
    {
        // Reaching the threshold exactly already loses. At the default of 1, that takes all of the
        // outside grass.
        if (fraction < LosePercentageThreshold)
            return;
        PlayerController.RadiusPSEmit.PS.Stop();
        GameplayManager.Instance.GameOver();
    }

    public void AddCoinsFromGrassCut(float fraction)
    {
        // Counts calls and ignores the fraction. With an amount of 35, calls 1 to 35 return here,
        // and the 36th pays and starts again from zero.
        if (++_counterGrassCoin <= CoinFromGrasAfterAmount)
            return;
        _counterGrassCoin = 0;
        _currencyPickupController.Pickup(_currencyPickupTrigger);
    }

    public void OnGameWonIslandMove(int levelIndex) => StartRoutine(CRT());

    protected override void WhenLoaded()
    {
        _instance = this;
        JoystickInput.OnJoystickDeltaChanged.AddListener(Move);
        GrassController.OnShapeGrassCountChanged.AddListener(OnPointCountPercentageChanged);
        GrassController.OnShapeGrassCountChanged.AddListener(AddCoinsFromGrassCut);
        GrassController.OnOutsideShapeGrassCountChanged.AddListener(CheckGameOver);
        OnPlayerFirstMove.AddListener(BrakkaTutorial.HideTutorialOnFirstPlayerMove);
        if (HasSpecialAttack)
            OnPlayerStoppedMove.AddListener(SetSlashParticleScale);
        PlayerInstance.SetActive(false);
    }

    private SceneObject MakeIslands(BrakkaLevelData data)
    {
        var level = Scene.Copy(data.LevelTemplate, Vector3.Zero, Quaternion.Identity, Owner.Transform);
        // Must sit at the origin: IsOnIsland measures the character's distance from there, not
        // from the hexagon. As a child of the level, it goes when Unsetup retires the level.
        _hexagonInstance = Scene.Copy(data.HexagonTemplate, Vector3.Zero, Quaternion.Identity, level.Transform);
        _hexagonNextInstance = Scene.Copy(data.HexagonNextTemplate, NextIslandStart, Quaternion.Identity, level.Transform);
        return level;
    }

    private void PlacePlayer(SceneObject level)
    {
        PlayerController = PlayerController.OrNull() ?? PlayerInstance.Require<BrakkaPlayerController>();
        // Undoes the Stop that a win or a loss in the level before gave these particles.
        PlayerController.RadiusPSEmit.PS.Play();
        PlayerController.RadiusPSEmit.Emit();
        PlayerInstance.Transform.Parent = level.Transform;
        PlayerInstance.Transform.Position = PlayerStart;
        PlayerInstance.SetActive(true);
    }

    private void PlantGrass(BrakkaLevelData data, BrakkaGrassHolder holder)
    {
        Plant(data.ShapeParticle, "ShapeParticle", yaw: 180);
        Plant(data.ShapeShortParticle, "ShapeShortParticle", yaw: -180);
        if (GrassController.SpawnOutsideGrass)
            Plant(data.OutsideShapeParticle, "OutsideShapeParticle", yaw: -90);
        // Comes after the copies, so that the holder it receives already contains them.
        GrassController.Init(holder, PlayerController);

        void Plant(SceneObject template, string name, float yaw) =>
            Scene.Copy(template, Vector3.Zero, Quaternion.FromEuler(90, yaw, 0), holder.Owner.Transform).Name = name;
    }

    /// <summary>Raises the next island out of the water.</summary>
    private IEnumerator<Wait> CRT()
    {
        yield return Wait.Seconds(IslandPauseSeconds);
        var splashes = _hexagonNextInstance.GetAllInChildren<ParticleSystem>();
        var island = _hexagonNextInstance.Transform;
        var (start, end) = (island.LocalPosition, island.LocalPosition + Vector3.Up * IslandRise);
        foreach (var share in TweenTime.Fractions(IslandRiseSeconds))
        {
            island.LocalPosition = Vector3.Mix(start, end, IslandMoveCurve.Evaluate(share));
            foreach (var splash in splashes)
            {
                // The share passes 0.2 about 0.2 seconds into the rise. The IsPlaying test keeps a
                // running splash from being started again each frame, and restarts one that runs
                // out before the island is up.
                if (share > IslandSplashShare && !splash.IsPlaying)
                    splash.Play();
            }
            yield return Wait.Frame;
        }
        // Puts the island exactly at its end, even if the last value read from the curve was not
        // 1.
        island.LocalPosition = end;
        yield return Wait.Seconds(IslandPauseSeconds);
        foreach (var splash in splashes)
            splash.Stop();
    }
}

namespace Dwelm;

/// <summary>
/// Runs a room: puts a mop on each start cell, wins when all floor is clean and loses when a failing obstacle is bumped. It
/// stands after the builder in the gameplay list.
/// </summary>
public class DwelmLogicController : GameplayBehaviourBase
{
    private const float SecondsToWin = 1f;
    private const float SecondsToLose = 3f;

    private static DwelmLogicController? _instance;

    public SceneObject PlayerTemplate = null!;
    public Dwelm_GenericGridLevelController LevelController = null!;
    public int ChangeMaterialEveryXLevels = 1;
    public List<Material> CleanMaterials = [];
    public List<Material> DirtyMaterials = [];
    public List<DwelmGridElementBase> AllFloorsInLevel = [];
    public List<DwelmGridElementBase> AllObstaclesInLevel = [];
    public List<SceneObject> PlayerInstanceObjects = [];
    public List<DwelmPlayerMainController> PlayerInstances = [];

    /// <summary>Raised once a level, when a mop first accepts a swipe.</summary>
    public readonly SafeEvent OnFirstSwipe = new();

    private Material _cleanMaterialThisLevel = null!;
    private Material _dirtyMaterialThisLevel = null!;
    private bool _firstSwipeExecutedThisLevel;

    public static DwelmLogicController Instance => Scene.Singleton(ref _instance)!;

    private IEnumerable<DwelmGridElementFloor> Floors => AllFloorsInLevel.Cast<DwelmGridElementFloor>();

    public override void Setup()
    {
        var look = LevelManager.Instance.CurrentLevelIndex / ChangeMaterialEveryXLevels;
        _cleanMaterialThisLevel = CleanMaterials[look % CleanMaterials.Count];
        _dirtyMaterialThisLevel = DirtyMaterials[look % DirtyMaterials.Count];
        PlayerInstances = [];
        foreach (var start in LevelController.GetPlayerStartingPosition())
            PlaceMop(start);
        DwelmCameraMover.Instance.OnCameraMovementFinish.AddListener(EnableMovement);
        SetupElementListeners();
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        // A win or a loss that is still waiting would end the next level.
        StopAllRoutines();
        DwelmCameraMover.Instance.OnCameraMovementFinish.RemoveListener(EnableMovement);
        foreach (var mop in PlayerInstances)
            mop.Unsetup();
        PlayerInstances.Clear();
        PlayerInstanceObjects.DestroyObjects();
        _firstSwipeExecutedThisLevel = false;
    }

    public void SetupElementListeners()
    {
        AllFloorsInLevel = LevelController.FindAllTilesOfType(GridElementTypeEnum.Floor);
        AllObstaclesInLevel = LevelController.FindAllTilesOfType(GridElementTypeEnum.Obstacle);
        foreach (var floor in Floors)
        {
            floor.SetupBlock();
            floor.OnCleanEvent.AddListener(CheckIfGameDone);
        }
        foreach (var obstacle in AllObstaclesInLevel)
        {
            obstacle.SetupBlock();
            if (obstacle is DwelmGridElementObstacle { FailAfterInteract: true })
                obstacle.OnInteractEvent.AddListener(LevelFail);
        }
    }

    public void EnableMovement() => LetMopsMove(true);

    public void OnFirstSwipeCallback()
    {
        if (_firstSwipeExecutedThisLevel)
            return;
        _firstSwipeExecutedThisLevel = true;
        OnFirstSwipe.Invoke();
    }

    public void CheckIfGameDone()
    {
        if (CheckIfAllIsClear())
            StartRoutine(GameWonCRT());
    }

    public bool CheckIfAllIsClear() =>
        LevelController.FindAllTilesOfType(GridElementTypeEnum.Floor).TrueForAll(tile => ((DwelmGridElementFloor)tile).IsClean);

    public void LevelFail() => StartRoutine(GameOverCRT());

    public DwelmGridElementFloor GetRandomFloorElement() =>
        (DwelmGridElementFloor)AllFloorsInLevel[Dice.Range(0, AllFloorsInLevel.Count)];

    public Material GetCleanMaterial() => _cleanMaterialThisLevel;

    public Material GetDirtyMaterial() => _dirtyMaterialThisLevel;

    /// <summary>Leaves the room looking won, without winning it. The argument lets it be bound to events of a level.</summary>
    public void CleanAll(int _)
    {
        foreach (var floor in Floors)
            floor.CleanIt();
        SparkleAndRest();
    }

    private void PlaceMop(DwelmGridElementPlayerPosition start)
    {
        start.SetupBlock();
        var instance =
            Scene.Copy(PlayerTemplate, start.MyTransform.Position, Quaternion.Identity, LevelController.Owner.Transform);
        var mop = instance.Require<DwelmPlayerMainController>();
        PlayerInstanceObjects.Add(instance);
        PlayerInstances.Add(mop);
        mop.Setup(start.ElementCordinate);
    }

    private void LetMopsMove(bool canMove)
    {
        foreach (var mop in PlayerInstances)
            mop.CanMove = canMove;
    }

    private void SparkleAndRest()
    {
        foreach (var floor in Floors)
            floor.PlaySparkle();
        LetMopsMove(false);
    }

    private IEnumerator<Wait> GameWonCRT()
    {
        SparkleAndRest();
        yield return Wait.Seconds(SecondsToWin);
        GameplayManager.Instance.GameWon();
    }

    private IEnumerator<Wait> GameOverCRT()
    {
        LetMopsMove(false);
        yield return Wait.Seconds(SecondsToLose);
        GameplayManager.Instance.GameOver();
    }
}

/// <summary>Puts the player on the road, keeps the level's objective, and judges the score against it at the end.</summary>
public class SollivarMainController : RoadMainControllerBase<SollivarPlayerController>
{
    private Lurivo2LevelController _levelController = null!;
    private List<SceneObject> _objectiveTexts = [];
    private bool _isGreen;

    public InspectorEvent OnGameWon = new();
    public InspectorEvent OnGameLost = new();

    public Lurivo2LevelController LevelController { get => _levelController; set => _levelController = value; }

    /// <summary>The text of the good objective, then that of the bad one.</summary>
    public List<SceneObject> ObjectiveTexts { get => _objectiveTexts; set => _objectiveTexts = value; }

    /// <summary>The objective is to be good. It is to be bad until the level or a gate says otherwise.</summary>
    public bool IsGreen => _isGreen;

    public override void Setup()
    {
        _isGreen = false;
        var player = CreatePlayer();
        player.Setup(_levelController);
        player.OnReachedEnd.AddListener(EndReached);
        if (LevelManager.Instance.CurrentLevelData is LevelDataSerializable_Sollivar { IsObjectiveSet: true } level)
            SetObjective(level.IsGreen);
        else
            player.OnObjectiveSelected.AddListener(SetObjective);
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        foreach (var text in _objectiveTexts)
            text.SetActive(false);
        base.Unsetup(isQuittingGameplay);
    }

    public void SetObjective(bool isGreen)
    {
        _isGreen = isGreen;
        _objectiveTexts[isGreen ? 0 : 1].SetActive(true);
    }

    /// <summary>A score of exactly 0 counts as bad.</summary>
    public void EndReached()
    {
        var player = PlayerInstance!;
        var isGood = player.Owner.Require<SollivarEvolutionController>().EvolutionScore > 0f;
        if (isGood == _isGreen)
        {
            OnGameWon.Invoke();
            GameplayManager.Instance.GameWon();
            player.Win();
        }
        else
        {
            OnGameLost.Invoke();
            GameplayManager.Instance.GameOver();
            player.Lose();
        }
    }
}

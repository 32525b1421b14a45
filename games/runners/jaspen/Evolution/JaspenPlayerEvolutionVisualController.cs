/// <summary>Shows the body of the thief's stage, and passes animations on to it.</summary>
public class JaspenPlayerEvolutionVisualController : Component
{
    /// <summary>The body that is shown until the first change, whatever the counter's stage.</summary>
    public const int FirstShownStage = 1;

    private JaspenPlayerEvolutionController _evolutionController = null!;
    private JaspenPlayerController _playerController = null!;
    /// <summary>
    /// The place in the list is the stage index.
    /// </summary>
    private List<JaspenPlayerEvolutionVisualStageController> _stageControllerList = [];
    /// <summary>
    /// Null until WhenStarted has run, so steals, picks, wins and stage changes must come after it.
    /// </summary>
    private JaspenPlayerEvolutionVisualStageController _currentStageObject = null!;

    public JaspenPlayerEvolutionController EvolutionController
    {
        get => _evolutionController;
        set => _evolutionController = value;
    }

    public JaspenPlayerController PlayerController { get => _playerController; set => _playerController = value; }

    public List<JaspenPlayerEvolutionVisualStageController> StageControllerList
    {
        get => _stageControllerList;
        set => _stageControllerList = value;
    }

    /// <summary>
    /// Raised once for each offset, with the final stage, so a jump from 1 to 3 never shows body 2.
    /// The old body is hidden first, which leaves the right one active even if the index is
    /// unchanged.
    /// </summary>
    public void OnEvolutionStageIndexChanged(int index)
    {
        _currentStageObject.SetActive(false);
        _currentStageObject = _stageControllerList[index];
        _currentStageObject.SetActive(true);
    }

    public void OnSteal() => _currentStageObject.Steal();

    public void OnPick() => _currentStageObject.Pick();

    public void OnGameWon() => _currentStageObject.Win();

    protected override void WhenStarted()
    {
        // Needs at least two bodies in the list. The current one is chosen before the listeners
        // are added, as both handlers use it.
        _currentStageObject = _stageControllerList[FirstShownStage];
        foreach (var stage in _stageControllerList)
            stage.SetActive(stage == _currentStageObject);
        _evolutionController.OnEvolutionStageIndexChanged.AddListener(OnEvolutionStageIndexChanged);
        _playerController.OnGameWon.AddListener(OnGameWon);
    }
}

/// <summary>Shows the body of the player's stage, and passes the verdict on to it.</summary>
public class SollivarPlayerVisualController : Component
{
    private List<SollivarVisualStageController> _stageControllerList = [];
    private SollivarVisualStageController? _currentStageObject;

    public List<SollivarVisualStageController> StageControllerList
    {
        get => _stageControllerList;
        set => _stageControllerList = value;
    }

    public SollivarVisualStageController? CurrentStageObject { get => _currentStageObject; set => _currentStageObject = value; }

    public void OnEvolutionStageIndexChanged(int index)
    {
        // The old body is hidden before the new one is shown, so two are not seen together. On the
        // first call there may be none to hide.
        _currentStageObject.OrNull()?.SetActive(false);
        // The list is in stage order and needs a body for each index that the score can send.
        _currentStageObject = _stageControllerList[index];
        _currentStageObject.SetActive(true);
    }

    /// <summary>
    /// Before the first stage has arrived there is no body, and the verdict is dropped.
    /// </summary>
    public void OnGameWon() => _currentStageObject?.Win();

    public void OnGameLost() => _currentStageObject?.Lose();
}

/// <summary>Wins or loses the level. It completes, so a step that never does must follow it unless it is the last.</summary>
public class SimulationSequenceEndLevelEffect : SimulationSequenceEffectBase
{
    private bool _win;

    public bool Win { get => _win; set => _win = value; }

    protected override void CustomExecute()
    {
        if (_win)
            GameplayManager.Instance.GameWon();
        else
            GameplayManager.Instance.GameOver();
        Complete();
    }
}

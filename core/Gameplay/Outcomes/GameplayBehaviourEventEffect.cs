/// <summary>Offers the life cycle of a level as events. A win or a loss comes before its stop.</summary>
public class GameplayBehaviourEventEffect : GameplayBehaviourBase
{
    public InspectorEvent OnSetup = new();
    public InspectorEvent OnStop = new();
    public InspectorEvent OnWin = new();
    public InspectorEvent OnLose = new();
    public InspectorEvent OnUnsetup = new();

    public override void Setup() => OnSetup.Invoke();

    public override void Stop() => OnStop.Invoke();

    public override void Unsetup(bool isQuittingGameplay) => OnUnsetup.Invoke();

    protected override void WhenLoaded()
    {
        GameplayManager.Instance.OnGameWon.AddListener(_ => OnWin.Invoke());
        GameplayManager.Instance.OnGameOver.AddListener(_ => OnLose.Invoke());
    }
}

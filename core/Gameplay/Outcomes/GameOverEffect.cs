/// <summary>Raises an event when a level is lost while this component is enabled.</summary>
public class GameOverEffect : Component
{
    public InspectorEvent OnGameOverEvent = new();

    protected override void WhenEnabled() => GameplayManager.Instance.OnGameOver.AddListener(OnGameOver);

    protected override void WhenDisabled()
    {
        if (GameplayManager.Instance.Exists())
            GameplayManager.Instance.OnGameOver.RemoveListener(OnGameOver);
    }

    private void OnGameOver(int levelIndex) => OnGameOverEvent.Invoke();
}

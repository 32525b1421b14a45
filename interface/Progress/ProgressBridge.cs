/// <summary>Resets the progress whenever a level starts.</summary>
public class ProgressBridge : Component
{
    protected override void WhenStarted() => GameplayManager.Instance.OnGameStart.AddListener(OnGameStart);

    private void OnGameStart(int levelIndex) => ProgressController.Instance.ResetProgress();
}

/// <summary>Fills the lives at each start, and loses the level with the last one.</summary>
public class LivesBridge : Component
{
    protected override void WhenStarted()
    {
        GameplayManager.Instance.OnGameStart.AddListener(OnGameStart);
        LivesController.Instance.OnLifeLost.AddListener(OnLifeLost);
    }

    private void OnGameStart(int levelIndex) => LivesController.Instance.ResetLives();

    private void OnLifeLost(int livesLeft)
    {
        if (livesLeft == 0)
            GameplayManager.Instance.GameOver();
    }
}

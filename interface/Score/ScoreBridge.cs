/// <summary>Ties the score to the life cycle of a level: it carries over a run of wins, and a win adds a bonus.</summary>
public class ScoreBridge : Component
{
    private static ScoreBridge? _instance;

    public int ScoreDelayedValue = 1;
    public bool CanGiveScoreOnWin = true;
    public int ScoreOnLevelCompleteTotal;
    public int ScoreOnLevelCompletePerLife = 100;
    public int ScoreFactorDefault = 1;
    public int ScoreFactorOnBonusLevel = 5;

    public static ScoreBridge Instance => Scene.Singleton(ref _instance)!;

    /// <summary>
    /// Within this class the factor scales only the steps of the displayed score; the bonus for a
    /// win does not use it.
    /// </summary>
    public int CurrentLevelScoreFactor => LevelManager.Instance.IsBonusLevel ? ScoreFactorOnBonusLevel : ScoreFactorDefault;

    /// <summary>Moves the displayed score one step towards the current one.</summary>
    public void AddDelayedValueToScore()
    {
        var score = ScoreManager.Instance;
        // Once the display has caught up, no further change is announced. A step that is too long
        // is cut by SetDisplayScore: from 98 towards 100, a step of 5 ends at 100.
        if (score.DisplayScore < score.CurrentScore)
            score.SetDisplayScore(score.DisplayScore + ScoreDelayedValue * CurrentLevelScoreFactor);
    }

    protected override void WhenStarted()
    {
        GameplayManager.Instance.OnSetupGameplayDone.AddListener(OnSetupGameplayDone);
        GameplayManager.Instance.OnGameOver.AddListener(OnGameOver);
        GameplayManager.Instance.OnGameWon.AddListener(OnGameWon);
    }

    private void OnSetupGameplayDone(bool didWin, bool keepScore)
    {
        // The score goes back to zero only when the last game was not won and nobody asked to keep
        // it.
        if (didWin || keepScore)
            return;
        ScoreManager.Instance.SetCurrentScore(0);
        ScoreManager.Instance.SetDiplayScoreToCurrentScore();
    }

    private void OnGameWon(int levelIndex)
    {
        if (CanGiveScoreOnWin)
        {
            // A scene without lives counts as zero lives and earns only the flat total. With the
            // default values, 3 lives left give 0 + 100 * 3 = 300 points.
            var lives = LivesController.Instance.Exists() ? LivesController.Instance.CurrentLives : 0;
            ScoreManager.Instance.AddToCurrentScore(ScoreOnLevelCompleteTotal + ScoreOnLevelCompletePerLife * lives);
        }
        // Runs even when no bonus is given, because the display may still trail behind the points
        // scored during the level.
        ScoreManager.Instance.SetDiplayScoreToCurrentScore();
    }

    private void OnGameOver(int levelIndex) => ScoreManager.Instance.SetDiplayScoreToCurrentScore();
}

/// <summary>A point for every pane knocked out, and a bonus for winning with few balls.</summary>
public class ScoreBridgeQuenby : Component
{
    /// <summary>An interface element, from which the points fly.</summary>
    public Transform ScreenCenterPositionReferenceTransform = null!;

    public int ScoreForParBall = 20;
    public int ScoreReductionPerBallBeyondParBall = 5;

    protected override void WhenStarted()
    {
        QuenbyGlassManager.Instance.OnGlassCountInsideChanged.AddListener(OnGlassCountInsideChanged);
        GameplayManager.Instance.OnGameWon.AddListener(OnGameWon);
    }

    private void OnGlassCountInsideChanged(int deltaCount) =>
        ScoreManager.Instance.AddToCurrentScore(deltaCount, ScreenCenterPositionReferenceTransform.Position.XY);

    private void OnGameWon(int levelIndex)
    {
        var par = LevelDataSerializable_Quenby.Current.IdealBallCount;
        var overPar = Math.Max(QuenbyCannonManager.Instance.UsedBallCountThisLevel - par, 0);
        var score = ScoreManager.Instance;
        score.SetCurrentScore(score.CurrentScore + Math.Max(0, ScoreForParBall - overPar * ScoreReductionPerBallBeyondParBall));
        score.SetDisplayScore(score.CurrentScore);
    }
}

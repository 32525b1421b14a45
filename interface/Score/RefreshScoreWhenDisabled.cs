/// <summary>
/// Steps the displayed score when its object is destroyed, so that the display catches up one object at a time.
/// </summary>
public class RefreshScoreWhenDisabled : Component
{
    protected override void WhenDestroyed()
    {
        // On a scene change the managers may have gone first.
        if (ScoreBridge.Instance.Exists() && ScoreManager.Instance.Exists() && LevelManager.Instance.Exists())
            ScoreBridge.Instance.AddDelayedValueToScore();
    }
}

/// <summary>A developer's panel that sends the game-analytics service a failed level by hand.</summary>
public class TestGameAnalyticsEvents : Component
{
    public UiSlider LevelSlider = null!;

    public void LogLevelFail() => LogLevelFail(Scalar.RoundToInt(LevelSlider.Value));

    public void LogLevelFail(int score) => Log.Error(GameAnalyticsBridge.AbsentText, Owner);
}

/// <summary>A developer's panel that sends this service's events by hand.</summary>
public class TestFacebookEvents : AnalyticsBridgeBase
{
    /// <summary>
    /// Shows the slider's whole-number value. ChangeLevel writes it from the value it is passed,
    /// not from LevelSlider.
    /// </summary>
    public UiText LevelText = null!;
    public UiSlider LevelSlider = null!;

    public void ChangeLevel(float value) => LevelText.Text = $"{Scalar.RoundToInt(value)}";

    /// <summary>
    /// Sends the slider's level twice, as the sum and as text: a slider at 6.7 is rounded and sent
    /// as 7 and "7".
    /// </summary>
    public void LogAchievedLevel()
    {
        var level = Scalar.RoundToInt(LevelSlider.Value);
        LogAchievedLevelEvent(level, $"{level}");
    }

    public void LogAchievedLevelEvent(int valueToSum, string level) => Report("AchievedLevel", valueToSum, level);

    public void LogTutorialCompleted() => Log.Error(FacebookBridge.AbsentText, Owner);
}

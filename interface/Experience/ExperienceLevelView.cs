/// <summary>Shows the current and the next experience level, counted from 1, and the way between them.</summary>
public class ExperienceLevelView : Component
{
    public ExperienceLevelController Controller = null!;
    public MeshText TextCurrentLevel = null!;
    public MeshText TextNextLevel = null!;
    public UiSlider Slider = null!;

    protected override void WhenStarted()
    {
        Controller.OnCurrentLevelChanged.AddListener(OnCurrentLevelChanged);
        Controller.OnCurrentExperienceChanged.AddListener(OnCurrentExperienceChanged);
        // The events report later changes only, so the state already loaded has to be shown by
        // hand once.
        OnCurrentLevelChanged(Controller.CurrentLevelIndex, Controller.CurrentExperienceFactor);
    }

    /// <summary>
    /// During a gain of several levels the factor can exceed 1 for a moment; the next level event,
    /// and finally the experience event, overwrite it.
    /// </summary>
    private void OnCurrentLevelChanged(int levelIndex, float factor)
    {
        TextCurrentLevel.Text = $"{levelIndex + 1}";
        // Index 0 shows 1 as the current level and 2 as the next.
        TextNextLevel.Text = $"{levelIndex + 2}";
        Slider.Value = factor;
    }

    private void OnCurrentExperienceChanged(float factor) => Slider.Value = factor;
}

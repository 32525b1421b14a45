/// <summary>An object that recolours itself whenever the theme changes: from its start for good, or only while enabled.</summary>
public abstract class SceneColorSetupObjectBase : Component
{
    /// <summary>
    /// Choose it before the object starts. Each callback reads it afresh, but a change does not
    /// itself move the subscription.
    /// </summary>
    public SceneColorSetupType SetupType;

    public enum SceneColorSetupType
    {
        Start,
        EnableDisable,
    }

    public abstract void RefreshColors();

    protected override void WhenStarted() => FollowThemeIf(SceneColorSetupType.Start);

    protected override void WhenEnabled() => FollowThemeIf(SceneColorSetupType.EnableDisable);

    protected override void WhenDisabled()
    {
        if (SetupType == SceneColorSetupType.EnableDisable)
            LeaveTheme();
    }

    /// <summary>
    /// For the Start type, this is where the subscription ends.
    /// </summary>
    protected override void WhenDestroyed() => LeaveTheme();

    private void FollowThemeIf(SceneColorSetupType type)
    {
        if (SetupType != type)
            return;
        // The current theme may have been announced before this object listened, so it catches up
        // first.
        RefreshColors();
        ColorRuntimeManager.Instance.OnColorDataChanged.AddListener(RefreshColors);
    }

    /// <summary>
    /// During teardown the manager may be gone already.
    /// </summary>
    private void LeaveTheme() => ColorRuntimeManager.Instance.OrNull()?.OnColorDataChanged.RemoveListener(RefreshColors);
}

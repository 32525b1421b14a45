/// <summary>Opens and closes the settings panel from one button.</summary>
public class GameplaySettingsView : Component
{
    public UiButton SettingsButton = null!;
    public UiImage SettingsImageOpened = null!;
    public UiImage SettingsImageClosed = null!;
    public bool IsOpened;
    public UiCanvas? Canvas;
    public readonly InspectorEvent OnOpen = new();
    public readonly InspectorEvent OnClose = new();

    public void UpdateUI()
    {
        SettingsImageOpened.Enabled = IsOpened;
        SettingsImageClosed.Enabled = !IsOpened;
        // Switches the canvas's whole object, not just its drawing; without a canvas only the two
        // images change.
        Canvas.OrNull()?.Owner.SetActive(IsOpened);
    }

    public void OnSettingsClicked() => SetIsOpened(!IsOpened);

    /// <summary>
    /// Raises its event even if the value is the same as before, and only after the panel has been
    /// switched.
    /// </summary>
    public void SetIsOpened(bool value)
    {
        IsOpened = value;
        UpdateUI();
        (value ? OnOpen : OnClose).Invoke();
    }

    protected override void WhenStarted()
    {
        // Starts closed whatever IsOpened was set to. Going through UpdateUI and not SetIsOpened
        // keeps OnClose from being raised.
        IsOpened = false;
        UpdateUI();
        SettingsButton.OnClick.AddListener(OnSettingsClicked);
    }
}

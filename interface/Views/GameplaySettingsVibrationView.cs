/// <summary>A button that switches vibration and shows the choice.</summary>
public class GameplaySettingsVibrationView : Component
{
    public UiButton VibrationButton = null!;
    public UiImage? VibrationImageOn;
    public UiImage? VibrationImageOff;
    public MeshText? VibrationText;
    public string VibrationTextOn = "Vibration ON";
    public string VibrationTextOff = "Vibration OFF";

    public void OnVibrationClicked()
    {
        // The manager holds the choice. UpdateUI reads it back from there, so the button shows
        // what the manager reports and not what was asked for.
        VibrationManager.Instance.SetCanUseVibration(!VibrationManager.Instance.CanUseVibration);
        UpdateUI();
    }

    public void UpdateUI()
    {
        var isOn = VibrationManager.Instance.CanUseVibration;
        SwitchLook.Show(isOn, VibrationImageOn, VibrationImageOff, VibrationText, isOn ? VibrationTextOn : VibrationTextOff);
    }

    /// <summary>
    /// Searches the children only when no button is assigned; WhenStarted needs one for its
    /// listener.
    /// </summary>
    protected override void WhenAdded() => VibrationButton ??= Owner.GetInChildren<UiButton>()!;

    /// <summary>
    /// Picks up a choice that changed while this was disabled.
    /// </summary>
    protected override void WhenEnabled() => UpdateUI();

    protected override void WhenStarted() => VibrationButton.OnClick.AddListener(OnVibrationClicked);
}

/// <summary>A button that mutes and unmutes the sound and shows the choice.</summary>
public class GameplaySettingsVolumeView : Component
{
    public UiButton VolumeButton = null!;
    public UiImage? VolumeImageOn;
    public UiImage? VolumeImageOff;
    public MeshText? VolumeText;
    public string VolumeTextOn = "Sound ON";
    public string VolumeTextOff = "Sound OFF";

    /// <summary>
    /// Switches the sound, despite its name: it inverts the audio manager's unmuted flag, then
    /// redraws from that flag, as no copy is kept here.
    /// </summary>
    public void OnVibrationClicked()
    {
        AudioManager.Instance.SetIsUnmuted(!AudioManager.Instance.IsUnmuted);
        UpdateUI();
    }

    public void UpdateUI()
    {
        var isOn = AudioManager.Instance.IsUnmuted;
        SwitchLook.Show(isOn, VolumeImageOn, VolumeImageOff, VolumeText, isOn ? VolumeTextOn : VolumeTextOff);
    }

    /// <summary>
    /// An assigned button is kept; otherwise the children are searched, before WhenStarted adds the
    /// click listener.
    /// </summary>
    protected override void WhenAdded() => VolumeButton ??= Owner.GetInChildren<UiButton>()!;

    protected override void WhenEnabled() => UpdateUI();

    protected override void WhenStarted() => VolumeButton.OnClick.AddListener(OnVibrationClicked);
}

/// <summary>Keeps a slider and the volume setting in step, also while muted.</summary>
public class VolumeSlider : Component
{
    public UiSlider Slider = null!;

    protected override void WhenAdded() => Slider ??= Owner.Get<UiSlider>()!;

    protected override void WhenStarted()
    {
        Slider.OnValueChanged.AddListener(value => AudioManager.Instance.ChangeVolume(value));
        AudioManager.Instance.OnCurrentVolumeChanged.AddListener(_ => ShowSetting());
        ShowSetting();
    }

    private void ShowSetting() => Slider.Value = AudioManager.Instance.CurrentVolumeScale;
}

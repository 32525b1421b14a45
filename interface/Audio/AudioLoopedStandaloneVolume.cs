/// <summary>Keeps a source at a fixed share of the effective volume while enabled.</summary>
public class AudioLoopedStandaloneVolume : Component
{
    /// <summary>
    /// Multiplies the effective volume: 0.5 at a volume of 0.5 plays at 0.25.
    /// </summary>
    public float VolumeScale = 1;
    public SoundSource AudioSource = null!;

    public void OnVolumeChanged(float volume) => AudioSource.Volume = VolumeScale * volume;

    protected override void WhenAdded() => AudioSource ??= Owner.Get<SoundSource>()!;

    protected override void WhenEnabled()
    {
        AudioManager.Instance.OnCurrentVolumeChanged.AddListener(OnVolumeChanged);
        // The event reports only later changes, so the present volume is applied by hand.
        OnVolumeChanged(AudioManager.Instance.CurrentVolume);
    }

    /// <summary>
    /// The manager may be gone before this component at shutdown, hence the null check.
    /// </summary>
    protected override void WhenDisabled() =>
        AudioManager.Instance.OrNull()?.OnCurrentVolumeChanged.RemoveListener(OnVolumeChanged);
}

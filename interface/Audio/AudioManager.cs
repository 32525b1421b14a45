/// <summary>The saved volume and mute switch, the music and effect sources that follow them, and one-shot effects.</summary>
public class AudioManager : Component
{
    public const string PPKey_Volume = "PPKey_Volume";
    public const string PPKey_IsUnmuted = "PPKey_IsUnmuted";
    public const float DEFAULT_VOLUME = 0.5f;
    public const int DEFAULT_ISUNMUTED = 1;

    private static AudioManager? _instance;

    public SoundSource? AudioSourceMusic;
    public SoundSource AudioSourceEffects = null!;

    /// <summary>Carries the effective volume.</summary>
    public readonly SafeEvent<float> OnCurrentVolumeChanged = new();

    private float _currentVolume = 1;
    private float _lastSavedVolume;
    private bool _isUnmuted = true;

    public static AudioManager Instance => Scene.Singleton(ref _instance)!;

    /// <summary>The effective volume: the setting, or 0 while muted.</summary>
    public float CurrentVolume => _isUnmuted ? _currentVolume : 0;

    /// <summary>The setting itself, also while muted.</summary>
    public float CurrentVolumeScale => _currentVolume;

    /// <summary>The plain flag. <see cref="SetIsUnmuted"/> also saves and applies it.</summary>
    public bool IsUnmuted { get => _isUnmuted; set => _isUnmuted = value; }

    public void SetIsUnmuted(bool value)
    {
        _isUnmuted = value;
        SettingsStore.SetFlag(PPKey_IsUnmuted, value);
        RefreshVolume();
    }

    public void RefreshVolume()
    {
        AudioSourceMusic.OrNull()?.Volume = CurrentVolume;
        AudioSourceEffects.Volume = CurrentVolume;
        OnCurrentVolumeChanged.Invoke(CurrentVolume);
    }

    public void ChangeVolume(float newValue)
    {
        _currentVolume = newValue;
        SaveVolume();
        RefreshVolume();
    }

    public void SaveVolume()
    {
        if (_currentVolume == _lastSavedVolume)
            return;
        SettingsStore.SetFloat(PPKey_Volume, _currentVolume);
        _lastSavedVolume = _currentVolume;
    }

    public void LoadVolume()
    {
        ChangeVolume(SettingsStore.GetFloat(PPKey_Volume, DEFAULT_VOLUME));
        SetIsUnmuted(SettingsStore.GetInt(PPKey_IsUnmuted, DEFAULT_ISUNMUTED) == 1);
    }

    public void PlayAudioSFXData(AudioSFXData data) => Play(data.Clip, data.OverrideVolume > -1 ? data.OverrideVolume : 1);

    /// <summary>A scale of 0 or less counts as 1.</summary>
    public void PlaySoundEffect(SoundClip? clip, float volumeScale = 1) => Play(clip, volumeScale > 0 ? volumeScale : 1);

    protected override void WhenLoaded()
    {
        _instance = this;
        LoadVolume();
    }

    // The source is at the effective volume already, so only the effect's own scale is passed.
    private void Play(SoundClip? clip, float scale)
    {
        if (clip.Exists())
            AudioSourceEffects.PlayOnce(clip, scale);
    }
}

/// <summary>A sound effect with its loudness. Without a clip it plays nothing.</summary>
public class AudioSFXData
{
    public SoundClip? Clip;

    /// <summary>A scale of the volume; -1 stands for 1.</summary>
    public float OverrideVolume = -1;

    public void Play()
    {
        if (Clip.Exists())
            AudioManager.Instance.PlayAudioSFXData(this);
    }
}

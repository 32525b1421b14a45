/// <summary>Plays a clip on the audio manager's effects source.</summary>
public class PlayAudioEffect : Component
{
    public SoundClip? Clip;

    /// <summary>0 or less leaves the volume unscaled.</summary>
    public float VolumeScale = -1;

    public void Play()
    {
        if (AudioManager.Instance.Exists())
            AudioManager.Instance.PlaySoundEffect(Clip, VolumeScale);
        else
            Log.Warning("No audio manager in scene!", this);
    }
}

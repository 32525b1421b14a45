/// <summary>One voice of a pitch bridge, which hands itself back when its clip is over.</summary>
public class AudioSourcePooled : Component
{
    public SoundSource Source = null!;

    private AudioSingleEffectPitchBridge _effectPitch = null!;

    public void Play(AudioSingleEffectPitchBridge bridge, float pitch, SoundClip? clip, float volumeScale)
    {
        _effectPitch = bridge;
        (Source.Pitch, Source.Clip) = (pitch, clip);
        Source.Volume = AudioManager.Instance.CurrentVolume * volumeScale;
        Source.Play();

        // The length is multiplied by the pitch, so a lowered sound frees its voice early and may be cut by the next.
        CallLater(Done, (clip?.Length ?? 0) * pitch);
    }

    public void Done() => _effectPitch.PlayDone(this);

    protected override void WhenAdded() => Source ??= Owner.Get<SoundSource>()!;
}

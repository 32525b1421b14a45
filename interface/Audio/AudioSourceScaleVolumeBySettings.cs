/// <summary>Keeps a source at the effective volume times a local scale, which fades can drive.</summary>
public class AudioSourceScaleVolumeBySettings : Component
{
    /// <summary>
    /// A factor on top of the manager's volume: a scale of 0.5 at a current volume of 0.8 sets the
    /// source to 0.4.
    /// </summary>
    private float _localVolumeScale = 1;
    private SoundSource _audioSource = null!;
    private bool _isQuitting;

    public float LocalVolumeScale { get => _localVolumeScale; init => _localVolumeScale = value; }

    public SoundSource AudioSource { get => _audioSource; set => _audioSource = value; }

    /// <summary>
    /// Recomputes the source's volume at once, since the manager's event comes only when the global
    /// volume changes.
    /// </summary>
    public void SetLocalVolumeScale(float scale)
    {
        _localVolumeScale = scale;
        OnCurrentVolumeChangedListener(AudioManager.Instance.CurrentVolume);
    }

    public void OnCurrentVolumeChangedListener(float volume) => _audioSource.Volume = _localVolumeScale * volume;

    /// <summary>The steps of a fade of the local scale, for the component that starts it to run.</summary>
    internal IEnumerator<Wait> Fade(float start, float end, float seconds, Curve curve)
    {
        // A length of 0 or less skips the loop, so the end value is set without a division by
        // zero.
        for (var t = 0f; t < seconds; t += Clock.Delta)
        {
            SetLocalVolumeScale(Scalar.Mix(start, end, curve.Evaluate(t / seconds)));
            yield return Wait.Frame;
        }
        // The loop stops before evaluating the curve at 1, so this lands the fade on its end.
        SetLocalVolumeScale(Scalar.Mix(start, end, curve.Evaluate(1)));
    }

    protected override void WhenAdded() => _audioSource ??= Owner.Get<SoundSource>()!;

    protected override void WhenEnabled()
    {
        // The global volume may have changed while this was not listening.
        SetLocalVolumeScale(_localVolumeScale);
        AudioManager.Instance.OnCurrentVolumeChanged.AddListener(OnCurrentVolumeChangedListener);
    }

    protected override void WhenDisabled()
    {
        // While quitting, the manager is left alone.
        if (!_isQuitting)
            AudioManager.Instance.OrNull()?.OnCurrentVolumeChanged.RemoveListener(OnCurrentVolumeChangedListener);
    }

    protected override void WhenQuitting() => _isQuitting = true;
}

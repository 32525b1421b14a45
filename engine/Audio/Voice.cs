namespace Vantorel.Engine;

/// <summary>
/// One playing of a clip. It has two positions: one follows the engine's clock and decides whether the source counts as
/// playing, and one follows the loudspeaker, so that uneven frames are never heard.
/// </summary>
internal sealed class Voice
{
    /// <summary>
    /// Volume changes and the clip's end are spread over this many samples (3 ms), because a step is heard as a click.
    /// </summary>
    private const float FadeSamples = SoundClip.SampleRate * 0.003f;

    /// <summary>How long a loudspeaker that lags behind the clock is given to play the rest.</summary>
    private const float LongestLagSeconds = 0.5f;

    private SoundSource _source = null!;
    private SoundClip _clip = null!;
    private float _volumeScale;
    private double _clockSeconds;
    private float _secondsSinceEnd;
    private bool _hasEnded;
    private bool _isStopped;
    private double _cursor;
    private float _gain;
    private float _targetGain;
    private float _pitch;

    public bool IsOneShot { get; private set; }

    private bool Loops => _source.Loops && !IsOneShot && !_hasEnded;

    private bool IsHeardOut => _cursor >= _clip.SampleCount || (_isStopped && _gain == 0f);

    public void Begin(SoundSource source, SoundClip clip, float volumeScale, bool isOneShot)
    {
        (_source, _clip, _volumeScale, IsOneShot) = (source, clip, volumeScale, isOneShot);
        _clockSeconds = _cursor = _secondsSinceEnd = _gain = 0f;
        _hasEnded = _isStopped = false;
        FollowSource();
    }

    public void Stop()
    {
        _isStopped = true;
        _targetGain = 0f;
        End();
    }

    public bool IsSpent(bool hasLoudspeaker) =>
        _hasEnded && (!hasLoudspeaker || IsHeardOut || _secondsSinceEnd > LongestLagSeconds);

    public void FollowClock(float seconds)
    {
        if (_hasEnded)
        {
            _secondsSinceEnd += seconds;
            return;
        }

        FollowSource();
        _clockSeconds += seconds * _pitch;
        if (_clip.IsDestroyed)
            Stop();
        else if (Loops)
            _clockSeconds %= _clip.Length;
        else if (_clockSeconds >= _clip.Length)
            End();
    }

    public void AddTo(Span<float> mix)
    {
        var samples = _clip.Samples;
        var loops = Loops;
        for (var i = 0; i < mix.Length && _cursor < samples.Length; i++)
        {
            var index = (int)_cursor;
            var next = samples[index + 1 < samples.Length ? index + 1 : 0];
            var sample = float.Lerp(samples[index], next, (float)(_cursor - index));
            var tail = loops ? 1f : MathF.Min(1f, (float)(samples.Length - _cursor) / FadeSamples);
            _gain = Scalar.MoveTowards(_gain, _targetGain, 1f / FadeSamples);
            mix[i] += sample * _gain * tail;
            _cursor += _pitch;
            if (loops && _cursor >= samples.Length)
                _cursor %= samples.Length;
        }
    }

    private void FollowSource()
    {
        _targetGain = _source.Volume * _volumeScale;
        _pitch = _source.Pitch;
    }

    private void End()
    {
        _hasEnded = true;
        _source.Forget(this);
    }
}

/// <summary>Fades a source in and out. A fade that is reversed half-way goes on from where it stood.</summary>
public class AudioSourceScaleVolumeStoppableController : Component
{
    private const string FadeRoutine = "CRT";

    private AudioSourceScaleVolumeBySettings _audioSourceScale = null!;
    private float _volumeScaleDuration = 1;
    private Curve _scaleVolumeCurve = Curve.Ease();
    /// <summary>
    /// ScaleUp and ScaleDown overwrite both ends, so values set from outside count only for a
    /// direct call of Execute that follows them.
    /// </summary>
    private float _start;
    private float _end;

    public AudioSourceScaleVolumeBySettings AudioSourceScale { get => _audioSourceScale; set => _audioSourceScale = value; }

    public float VolumeScaleDuration { get => _volumeScaleDuration; set => _volumeScaleDuration = value; }

    public Curve ScaleVolumeCurve { get => _scaleVolumeCurve; set => _scaleVolumeCurve = value; }

    public float Start { get => _start; set => _start = value; }

    public float End { get => _end; set => _end = value; }

    public void Execute()
    {
        StopRoutine(FadeRoutine);
        StartRoutine(_audioSourceScale.Fade(_start, _end, _volumeScaleDuration, _scaleVolumeCurve), FadeRoutine);
    }

    public void ScaleUp() => FadeTo(1);

    public void ScaleDown() => FadeTo(0);

    /// <summary>
    /// Starts from the present scale to avoid a jump: ScaleDown during a rise that has reached 0.4
    /// goes from 0.4 to 0. It still takes the full duration, however short the way.
    /// </summary>
    private void FadeTo(float end)
    {
        (_start, _end) = (_audioSourceScale.LocalVolumeScale, end);
        Execute();
    }
}

/// <summary>Fades a source's local volume scale between two authored or current values.</summary>
public class AudioSourceScaleVolumeEffect : Component
{
    /// <summary>
    /// The name under which a fade is started, so that the next one can stop it.
    /// </summary>
    private const string FadeRoutine = "CRT";

    private bool _executeWhenEnabled;
    private AudioSourceScaleVolumeBySettings _audioSourceScale = null!;
    private float _startVolumeScale;
    /// <summary>
    /// With the defaults a fade runs from the current scale down to 0.
    /// </summary>
    private bool _useCurrentAsStart = true;
    private float _endVolumeScale;
    private bool _useCurrentAsEnd;
    private float _volumeScaleDuration = 1;
    private Curve _scaleVolumeCurve = Curve.Ease();

    public bool ExecuteWhenEnabled { get => _executeWhenEnabled; set => _executeWhenEnabled = value; }

    public AudioSourceScaleVolumeBySettings AudioSourceScale { get => _audioSourceScale; set => _audioSourceScale = value; }

    public float StartVolumeScale { get => _startVolumeScale; set => _startVolumeScale = value; }

    public bool UseCurrentAsStart { get => _useCurrentAsStart; set => _useCurrentAsStart = value; }

    public float EndVolumeScale { get => _endVolumeScale; set => _endVolumeScale = value; }

    public bool UseCurrentAsEnd { get => _useCurrentAsEnd; set => _useCurrentAsEnd = value; }

    public float VolumeScaleDuration { get => _volumeScaleDuration; set => _volumeScaleDuration = value; }

    public Curve ScaleVolumeCurve { get => _scaleVolumeCurve; set => _scaleVolumeCurve = value; }

    public void Execute()
    {
        // Both ends are read once, before the fade changes the scale. With both flags set they are
        // equal, so the fade holds the present scale for its whole length.
        var start = _useCurrentAsStart ? _audioSourceScale.LocalVolumeScale : _startVolumeScale;
        var end = _useCurrentAsEnd ? _audioSourceScale.LocalVolumeScale : _endVolumeScale;
        // Two fades running together would both write the scale in each frame, so the earlier one
        // has to end first.
        StopRoutine(FadeRoutine);
        // The routine belongs to this component, so a fade started by another component on the
        // same scale is not stopped here.
        StartRoutine(_audioSourceScale.Fade(start, end, _volumeScaleDuration, _scaleVolumeCurve), FadeRoutine);
    }

    protected override void WhenEnabled()
    {
        if (_executeWhenEnabled)
            Execute();
    }
}

namespace Vantorel.Kit;

/// <summary>
/// Has the <see cref="ShakeManager"/> beside it shake their own object, and shifts the main camera's view by as much.
/// The camera's transform is left to whatever moves it.
/// </summary>
internal sealed class CueShaker : Component
{
    private const float Seconds = 0.3f;

    // With a direction of its own a preset draws no dice.
    private readonly ShakePresetData _preset =
        new() { Duration = Seconds, FrequencyBase = 4, FrequencyCurve = Curve.Linear(), Axes = new Vector3(0.6f, 0.8f, 0) };

    private ShakeManager _manager = null!;
    private Camera? _camera;
    private float _startedAt;

    /// <summary>Takes the place of a weaker shake; shakes do not pile up.</summary>
    public void Shake(float strength)
    {
        var left = _preset.AmplitudeScale * (1 - (Clock.Now - _startedAt) / Seconds);
        if (_manager.IsShaking && strength <= left)
            return;
        _manager.Stop();
        (_preset.AmplitudeScale, _startedAt) = (strength, Clock.Now);
        _manager.Shake(_preset);
    }

    protected override void WhenLoaded() => _manager = Owner.Require<ShakeManager>();

    protected override void EachLateFrame()
    {
        _camera.OrNull()?.Shift = Vector3.Zero;
        _camera = _manager.IsShaking ? Camera.Main : null;
        _camera?.Shift = Owner.Transform.LocalPosition;
    }
}

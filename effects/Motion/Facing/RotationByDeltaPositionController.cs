/// <summary>Turns a transform towards the direction in which another travels, and straight ahead when that stands.</summary>
public class RotationByDeltaPositionController : Component
{
    private Transform _transformToCachePosition = null!;
    private Transform _transformToRotate = null!;
    private bool _useInstantRotation = true;
    private float _lerpFactor = 0.75f;
    private float _xFactor = 1f;
    private bool _useLocalRotation = true;
    private float _ignoreDelay = 0.1f;
    /// <summary>
    /// Counts down the seconds before Smooth may take a new heading. It starts at zero, so the
    /// first frame's heading is taken at once.
    /// </summary>
    private float _currentIgnoreDelay;
    private Vector3 _lastPosition;
    private Quaternion _targetRotation = Quaternion.Identity;
    private Quaternion _currentRotation = Quaternion.Identity;

    public Transform TransformToCachePosition { get => _transformToCachePosition; set => _transformToCachePosition = value; }

    public Transform TransformToRotate { get => _transformToRotate; set => _transformToRotate = value; }

    public bool UseInstantRotation { get => _useInstantRotation; set => _useInstantRotation = value; }

    /// <summary>The share of the turn that is made: at once in instant mode, otherwise each second.</summary>
    public float LerpFactor { get => _lerpFactor; set => _lerpFactor = value; }

    /// <summary>Exaggerates or damps sideways travel.</summary>
    public float XFactor { get => _xFactor; set => _xFactor = value; }

    public bool UseLocalRotation { get => _useLocalRotation; set => _useLocalRotation = value; }

    /// <summary>Seconds for which the smoothed mode keeps a heading, which hides jitter.</summary>
    public float IgnoreDelay { get => _ignoreDelay; set => _ignoreDelay = value; }

    protected override void WhenAdded()
    {
        // Either transform left unset falls back to the owner's, so by default one object is both
        // watched and turned.
        _transformToCachePosition ??= Owner.Transform;
        _transformToRotate ??= Owner.Transform;
    }

    /// <summary>
    /// Without this the first travel would be measured from the world origin and give a false
    /// heading.
    /// </summary>
    protected override void WhenStarted() => _lastPosition = _transformToCachePosition.Position;

    protected override void EachFrame()
    {
        // The position is read against the last frame's value before that value is overwritten;
        // swapping these two steps would make travel always zero.
        var travel = _transformToCachePosition.Position - _lastPosition;
        _lastPosition = _transformToCachePosition.Position;
        _currentIgnoreDelay = MathF.Max(0f, _currentIgnoreDelay - Clock.Delta);

        // Height is dropped so that the heading stays level. With an x factor of 2, travel of (1,
        // 0, 1) becomes (2, 0, 1), which faces about 63 degrees to the side and not 45.
        var heading = Quaternion.Facing(new Vector3(travel.X * _xFactor, 0, travel.Z));
        // Instant mode mixes from identity each frame and so doesn't build up: at 0.75, a heading
        // of 80 degrees gives a steady 60.
        var rotation = _useInstantRotation ? Quaternion.MixSpherical(Quaternion.Identity, heading, _lerpFactor) : Smooth(heading);
        _transformToRotate.SetRotation(rotation, _useLocalRotation);
    }

    private Quaternion Smooth(Quaternion heading)
    {
        if (_currentIgnoreDelay <= 0f)
            (_targetRotation, _currentIgnoreDelay) = (heading, _ignoreDelay);
        // The share is of the gap that remains, so the turn slows as it closes: at 0.75 and a
        // frame of 0.02 seconds, 1.5% of it goes.
        _currentRotation = Quaternion.MixSpherical(_currentRotation, _targetRotation, _lerpFactor * Clock.Delta);
        return _currentRotation;
    }
}

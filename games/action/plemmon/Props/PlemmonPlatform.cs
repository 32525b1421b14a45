/// <summary>Sets off with its encounter, which lasts until a switch stops it, even after it has arrived.</summary>
public class PlemmonPlatform : Component
{
    private Transform _platformTransform = null!;
    private Transform _endPoint = null!;
    private float _duration = 10;
    private bool _isOn;

    static PlemmonPlatform() => Shutdown.Register(() => OnStopped = null);

    public static event Action<PlemmonPlatform>? OnStopped;

    public Transform PlatformTransform { get => _platformTransform; set => _platformTransform = value; }

    /// <summary>The moving part travels to this one's local position.</summary>
    public Transform EndPoint { get => _endPoint; set => _endPoint = value; }

    public float Duration { get => _duration; set => _duration = value; }

    public bool IsOn => _isOn;

    public void BeginMovement()
    {
        if (_isOn)
            return;
        _isOn = true;
        StartRoutine(MotionRoutine());
    }

    public void StopMovement()
    {
        if (!_isOn)
            return;
        _isOn = false;
        StopAllRoutines();
        OnStopped?.Invoke(this);
    }

    private IEnumerator<Wait> MotionRoutine() => _platformTransform.SlideRoutine(_endPoint, _duration);
}

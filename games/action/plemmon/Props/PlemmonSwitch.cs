/// <summary>A handle that the first knock throws, which stops a platform.</summary>
public class PlemmonSwitch : PlemmonObstacle
{
    private const float PULL_DURATION = 1;

    private PlemmonPlatform? _target;
    private bool _killCam;
    private Transform _killCamTravelPoint = null!;
    private Transform? _killCamLookAtPoint;
    private Transform _handleTransform = null!;
    private Transform _handleEndPoint = null!;
    private bool _isOn;

    public PlemmonPlatform? Target { get => _target; set => _target = value; }

    public bool KillCam { get => _killCam; set => _killCam = value; }

    public Transform KillCamTravelPoint { get => _killCamTravelPoint; set => _killCamTravelPoint = value; }

    public Transform? KillCamLookAtPoint { get => _killCamLookAtPoint; set => _killCamLookAtPoint = value; }

    public Transform HandleTransform { get => _handleTransform; set => _handleTransform = value; }

    public Transform HandleEndPoint { get => _handleEndPoint; set => _handleEndPoint = value; }

    public bool IsOn => _isOn;

    /// <summary>
    /// Replaces the obstacle's version without calling it, so CanBeAffected is not consulted, no
    /// force reaches the body and IsStanding stays true. The strength is ignored, so an obstacle's
    /// touch, which knocks with 0, throws the switch too.
    /// </summary>
    public override void Knock(float force)
    {
        if (_isOn)
            return;
        _isOn = true;
        StartRoutine(PullRoutine());
        // The target is optional. A platform that is not running ignores the call, yet the switch
        // is still used up.
        _target.OrNull()?.StopMovement();
        if (_killCam)
            PlemmonCamera.Instance.KillCam(_killCamTravelPoint, _killCamLookAtPoint);
    }

    /// <summary>
    /// Only the handle's local position changes, so the end point should share its parent for the
    /// two positions to agree.
    /// </summary>
    private IEnumerator<Wait> PullRoutine() => _handleTransform.SlideRoutine(_handleEndPoint, PULL_DURATION);
}

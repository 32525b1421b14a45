/// <summary>Swings the camera to a second pose when the level is won. All poses are local.</summary>
public class BrakkaCameraController : GameplayBehaviourBase
{
    private Transform _rotationSource = null!;
    private Transform _rotationTarget = null!;
    private Transform _positionSource = null!;
    private Transform _positionTarget = null!;
    private float _time = 1;
    private Curve _curve = Curve.Ease();
    private Vector3 _pos;
    private Quaternion _rot = Quaternion.Identity;

    public Transform RotationSource { get => _rotationSource; set => _rotationSource = value; }

    public Transform RotationTarget { get => _rotationTarget; set => _rotationTarget = value; }

    public Transform PositionSource { get => _positionSource; set => _positionSource = value; }

    public Transform PositionTarget { get => _positionTarget; set => _positionTarget = value; }

    /// <summary>Seconds.</summary>
    public float Time { get => _time; set => _time = value; }

    public Curve Curve { get => _curve; set => _curve = value; }

    public override void Setup()
    {
        GameplayManager.Instance.OnGameWon.AddListener(OnGameWon);
        (_pos, _rot) = (_positionSource.LocalPosition, _rotationSource.LocalRotation);
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        StopRoutine(nameof(CRT));
        SetPose(_pos, _rot);
    }

    private void OnGameWon(int levelIndex) => StartRoutine(CRT());

    private IEnumerator<Wait> CRT()
    {
        var (position, rotation) = (_positionTarget.LocalPosition, _rotationTarget.LocalRotation);
        foreach (var fraction in TweenTime.Fractions(_time))
        {
            var share = _curve.Evaluate(fraction);
            SetPose(Vector3.Mix(_pos, position, share), Quaternion.MixSpherical(_rot, rotation, share));
            yield return Wait.Frame;
        }
        SetPose(position, rotation);
    }

    private void SetPose(Vector3 position, Quaternion rotation) =>
        (_positionSource.LocalPosition, _rotationSource.LocalRotation) = (position, rotation);
}

/*
 * Moves the camera rig to a closing pose by blending one transform's local position and another's
 * local rotation towards two targets. Setup stores the starting pose, which both the blend in CRT
 * and the restore in Unsetup rely on, so it has to run before either. OnGameWon starts the blend,
 * and SetPose does the writing for all of them.
 */
namespace Vantorel.Kit;

/// <summary>Swings the camera to its closing pose, and puts it back for the next level.</summary>
public abstract class WinCameraControllerBase : GameplayBehaviourBase
{
    private Transform _rotationSource = null!;
    private Transform _rotationTarget = null!;
    private Transform _positionSource = null!;
    private Transform _positionTarget = null!;
    private float _time = 1f;
    private Curve _curve = Curve.Ease();
    private Vector3 _pos;
    private Quaternion _rot;

    public Transform RotationSource { get => _rotationSource; set => _rotationSource = value; }

    /// <summary>Its local rotation is where the source ends.</summary>
    public Transform RotationTarget { get => _rotationTarget; set => _rotationTarget = value; }

    public Transform PositionSource { get => _positionSource; set => _positionSource = value; }

    /// <summary>Its local position is where the source ends.</summary>
    public Transform PositionTarget { get => _positionTarget; set => _positionTarget = value; }

    /// <summary>Seconds.</summary>
    public float Time { get => _time; set => _time = value; }

    public Curve Curve { get => _curve; set => _curve = value; }

    public override void Setup() => (_pos, _rot) = (_positionSource.LocalPosition, _rotationSource.LocalRotation);

    /// <summary>
    /// Writes the stored pose back whether or not the gameplay is quitting.
    /// </summary>
    public override void Unsetup(bool isQuittingGameplay)
    {
        StopRoutine(nameof(CRT));
        SetPose(_pos, _rot);
    }

    public void OnGameWon() => StartRoutine(CRT());

    private IEnumerator<Wait> CRT()
    {
        // Read once, so moving a target during the swing changes nothing.
        var (position, rotation) = (_positionTarget.LocalPosition, _rotationTarget.LocalRotation);
        // A Time of zero skips the loop, and with it the division, and the pose jumps straight to
        // the target.
        for (var t = 0f; t < _time; t += Clock.Delta)
        {
            // With a Time of 2, the frame at t = 0.5 evaluates the curve at 0.25.
            var share = _curve.Evaluate(t / _time);
            SetPose(Vector3.Mix(_pos, position, share), Quaternion.MixSpherical(_rot, rotation, share));
            yield return Wait.Frame;
        }

        // The loop ends before t reaches Time, so this last step lands exactly on the target.
        SetPose(position, rotation);
    }

    private void SetPose(Vector3 position, Quaternion rotation) =>
        (_positionSource.LocalPosition, _rotationSource.LocalRotation) = (position, rotation);
}

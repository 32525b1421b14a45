// The throwing end: the glide to the middle of the road, the camera's move, and the throws.
public partial class SmerrowPlayerMainController
{
    private const float AimReach = 100f;
    private const float SecondsBetweenThrows = 0.25f;
    private const float CameraMoveSeconds = 1f;
    private const float ThrowingPitch = 10f;

    /// <summary>
    /// A local place under the camera's parent, mixed against the camera's LocalPosition and not
    /// its world position.
    /// </summary>
    private static readonly Vector3 ThrowingCameraPosition = new(0f, 5f, -8.5f);

    public LayerMask picturePanelMask;
    public Curve MoveCameraCurve = Curve.Ease();
    public readonly SafeEvent OnEndFirstTapExecuted = new();

    private bool _endAreaIsDragging;
    private bool _wasTapCalled;
    private Vector3 _endAreaShootPosition;

    /// <summary>Kept after it has ended, so that one drag makes one pass over the stack.</summary>
    private Routine? _shootBrushesCRT;

    public void EndAreaDragStarted(Vector3 screenPosition)
    {
        _endAreaShootPosition = screenPosition;
        // Drags are passed on in any state during play, so a finger that is still down when the
        // runner stops starts the throws at once, without a new press.
        _endAreaIsDragging = true;
    }

    public void EndAreaDragPositionChange(Vector3 screenPosition) => _endAreaShootPosition = screenPosition;

    public void EndAreaDragStopped() => _endAreaIsDragging = false;

    private void ApproachPainting()
    {
        var z = _movementController.PositionZ;
        var stopZ = _MPAreaController.EndPositionThrow.Position.Z;
        // The glide is tied to distance, not time. With the finish at 100, the stop at 120 and
        // _startX at 3, z = 110 gives a fraction of 0.5 and so x = 1.5. From the stop onwards x is
        // 0.
        var x = z < stopZ ? Scalar.Mix(_startX, 0f, Scalar.InverseMix(_finalPositionZ, stopZ, z)) : 0f;
        _rigidbody.MoveTo(_rigidbody.Position.WithX(x));
        if (z < stopZ)
            return;
        Stop();
        // Leaving the approach state makes the steps around it happen once, as EachFrame goes to
        // ThrowWhileDragging from the next frame on.
        CurrentGameState = GameStateType.ThrowEnd;
        Logic.ShowTapGesture();
        StartRoutine(ZoomCameraOut());
        OnReachMultiplerEnd.Invoke();
    }

    private void ThrowWhileDragging()
    {
        if (_endAreaIsDragging)
        {
            // Setup clears the flag, so the event comes once a level. The logic listens to it to
            // hide the tap gesture.
            if (!_wasTapCalled)
            {
                _wasTapCalled = true;
                OnEndFirstTapExecuted.Invoke();
            }
            _shootBrushesCRT ??= StartRoutine(ShootBrushes());
        }
        else
        {
            // Letting go cuts the pass short. The next press begins a new one from whatever is
            // then the last segment.
            StopRoutine(_shootBrushesCRT);
            _shootBrushesCRT = null;
        }
        if (IsStackEmpty)
            FinishLevel();
    }

    /// <summary>A brush whose turn comes while the aim is off the panel stays for a later pass.</summary>
    private IEnumerator<Wait> ShootBrushes()
    {
        // Three segments are tried as 2, 1, 0. Going down keeps the remaining indices valid while
        // throws shorten the stack.
        for (var i = _pickupController.GetSegmentAmount() - 1; i >= 0; i--)
        {
            // The ray is built anew for each brush, so a moving finger spreads the throws over the
            // panel.
            var aim = CameraManager.Instance.Camera.RayThrough(_endAreaShootPosition.XY);
            if (Physics.CastRay(aim, out var hit, AimReach, picturePanelMask))
                _pickupController.ShootBrush(i, hit.Point);
            yield return Wait.Seconds(SecondsBetweenThrows);
        }
    }

    private IEnumerator<Wait> ZoomCameraOut()
    {
        var camera = CameraManager.Instance.CameraTransform;
        var (startPosition, startPitch) = (camera.LocalPosition, camera.LocalEulerAngles.X);
        foreach (var fraction in TweenTime.Fractions(CameraMoveSeconds))
        {
            Place(MoveCameraCurve.Evaluate(fraction));
            yield return Wait.Frame;
        }
        Place(1f);

        void Place(float share)
        {
            camera.LocalPosition = Vector3.Mix(startPosition, ThrowingCameraPosition, share);
            camera.LocalRotation = Quaternion.FromEuler(Scalar.Mix(startPitch, ThrowingPitch, share), 0f, 0f);
        }
    }
}

/// <summary>Moves out along an axis and back, resting at each end, for as long as it is enabled.</summary>
public class TweenAxisPositionDelayed : Component
{
    public Transform TargetTransform = null!;
    public Vector3 Axis = Vector3.Right;
    public float Offset = 5f;
    public Curve Curve = Curve.Ease();
    public float DurationForward = 1f;
    public float DurationForwardWait = 1f;
    public float DurationBackward = 1f;
    public float DurationBackwardWait = 1f;
    public bool UseLocalPosition;

    /// <summary>The axis turns with the target.</summary>
    public bool UseLocalDirection;
    public bool ResetWhenDisabled;

    /// <summary>Taken each time the component is enabled, as is <see cref="CurrentAxis"/>.</summary>
    public Vector3 InitialPosition;
    public Vector3 CurrentAxis;

    public void SetPosition(Vector3 position) => TargetTransform.SetPosition(position, UseLocalPosition);

    protected override void WhenAdded() => TargetTransform ??= Owner.Transform;

    protected override void WhenEnabled()
    {
        // Without the reset on disable, the next run starts from wherever this one stopped. With
        // an offset of 5, a stop 3 units out makes the next run go from 3 to 8.
        InitialPosition = TargetTransform.GetPosition(UseLocalPosition);
        // Fixed for the whole run: turning the target later does not bend its path.
        CurrentAxis = UseLocalDirection ? TargetTransform.DirectionToWorld(Axis) : Axis;
        StartRoutine(CRT());
    }

    protected override void WhenDisabled()
    {
        // Stopped first, so that no later step of the routine moves the target off the reset
        // position.
        StopRoutine(nameof(CRT));
        if (ResetWhenDisabled)
            SetPosition(InitialPosition);
    }

    private IEnumerator<Wait> CRT()
    {
        // Worked out once, so changes to the axis or offset wait for the next enable, while a new
        // initial position shifts the path at once. The axis is not normalised here: a length of 2
        // with an offset of 5 travels 10.
        var offset = CurrentAxis * Offset;
        while (true)
        {
            foreach (var fraction in TweenTime.Fractions(DurationForward))
            {
                SetPosition(InitialPosition + offset * Curve.Evaluate(fraction));
                yield return Wait.Frame;
            }
            // Lands exactly on the far end, whatever fraction the last frame had and whatever
            // value the curve ends on.
            SetPosition(InitialPosition + offset);
            yield return Wait.Seconds(DurationForwardWait);

            foreach (var fraction in TweenTime.Fractions(DurationBackward))
            {
                // Samples the same curve from its end to its start, so the way back retraces the
                // way out: a quarter of the way through, it reads the curve at 0.75.
                SetPosition(InitialPosition + offset * Curve.Evaluate(1f - fraction));
                yield return Wait.Frame;
            }
            SetPosition(InitialPosition);
            yield return Wait.Seconds(DurationBackwardWait);
        }
    }
}

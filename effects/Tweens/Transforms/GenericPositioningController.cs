/// <summary>
/// Moves a world object or an interface element from a start to an end each time it is enabled. Either may be a fixed point or a
/// transform, which is followed while it moves.
/// </summary>
public class GenericPositioningController : Component
{
    private float _currentDuration;

    /// <summary>Uses the rectangle fields in place of the transform fields.</summary>
    public bool IsScreenSpace = true;
    public bool UseScaledTime = true;
    public float Duration = 1f;
    public Curve PositionLerpCurve = Curve.Ease();

    /// <summary>The progress: 0 at the start and exactly 1 at the end, but it may pass 1 in the frame before that.</summary>
    public InspectorEventFloat OnCurrentNormalizedDurationFactorChanged = new();
    public InspectorEvent OnStarted = new();
    public InspectorEvent OnCompleted = new();
    public readonly SafeEvent<GenericPositioningController> OnStartedWithSelfReference = new();
    public readonly SafeEvent<GenericPositioningController> OnCompletedWithSelfReference = new();

    public Transform MyTransform = null!;
    public UiRect MyRectTransform = null!;

    public bool UseStartTransform;
    public UiRect? StartRectTransform;
    public Transform? StartTransform;
    public Vector3 StartPosition;

    /// <summary>Added to a start transform's position only.</summary>
    public Vector3 StartPositionOffset;

    public bool UseEndTransform;
    public UiRect? EndRectTransform;
    public Transform? EndTransform;
    public Vector3 EndPosition;

    /// <summary>Added to an end transform's position only.</summary>
    public Vector3 EndPositionOffset;

    /// <summary>Without an end transform, ends at <see cref="DeltaPositionOffset"/> from the start.</summary>
    public bool UseOffsetFromStart;
    public Vector3 DeltaPositionOffset;

    public float CurrentNormalizedDurationFactor => Duration > 0f ? _currentDuration / Duration : 1f;

    /// <summary>Jumps to the end and raises the completion events, also when the run is over already.</summary>
    public void Complete()
    {
        StopRoutine(nameof(CRT));
        _currentDuration = Duration;
        UpdatePosition(1f);
        OnCurrentNormalizedDurationFactorChanged.Invoke(1f);
        OnCompleted.Invoke();
        OnCompletedWithSelfReference.Invoke(this);
    }

    public virtual void UpdatePosition(float t)
    {
        var (moved, from, to) = IsScreenSpace
            ? (MyRectTransform, StartRectTransform, EndRectTransform)
            : (MyTransform, StartTransform, EndTransform);
        var start = UseStartTransform && from is not null ? from.Position + StartPositionOffset : StartPosition;
        var fixedEnd = UseOffsetFromStart ? start + DeltaPositionOffset : EndPosition;
        var end = UseEndTransform && to is not null ? to.Position + EndPositionOffset : fixedEnd;
        moved.Position = Vector3.Mix(start, end, PositionLerpCurve.Evaluate(t));
    }

    protected override void WhenAdded()
    {
        MyTransform ??= Owner.Transform;
        MyRectTransform ??= Owner.GetInChildren<UiRect>(includeInactive: true)!;
    }

    protected override void WhenEnabled()
    {
        _currentDuration = 0f;
        OnCurrentNormalizedDurationFactorChanged.Invoke(0f);
        OnStarted.Invoke();
        OnStartedWithSelfReference.Invoke(this);
        StartRoutine(CRT());
    }

    protected override void WhenDisabled() => StopRoutine(nameof(CRT));

    private IEnumerator<Wait> CRT()
    {
        while (_currentDuration < Duration)
        {
            UpdatePosition(CurrentNormalizedDurationFactor);
            _currentDuration += TweenTime.Delta(UseScaledTime);
            OnCurrentNormalizedDurationFactorChanged.Invoke(CurrentNormalizedDurationFactor);
            yield return Wait.Frame;
        }
        Complete();
    }
}

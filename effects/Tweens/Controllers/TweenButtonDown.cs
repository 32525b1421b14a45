/// <summary>A button that plays a tween when it is pressed, and acts when the tween completes.</summary>
public class TweenButtonDown : Component, IPointerDownListener
{
    private bool _isInProcessing;
    private bool _isTweenDone;
    private UIBlockManager? _heldBlock;

    public InspectorEvent OnPointerDownEventStarted = new();
    public InspectorEvent OnPointerDownEventCompleted = new();
    public TweenControllerBase TweenController = null!;

    /// <summary>
    /// Blocks the interface while the tween plays, unless the button is stoppable and so must hear a second press.
    /// </summary>
    public bool UseUIBlock = true;

    /// <summary>A second press rewinds the tween and calls off the action.</summary>
    public bool IsStoppableOnClickWhileProcessing = true;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!_isInProcessing)
            Begin();
        else if (IsStoppableOnClickWhileProcessing)
            CallOff();
    }

    // Deactivation ends the routine, which would leave the button deaf and the interface blocked for good.
    protected override void WhenDisabled()
    {
        if (!Owner.IsActiveInScene)
            EndProcessing();
    }

    protected override void WhenDestroyed() => EndProcessing();

    private void Begin()
    {
        _isInProcessing = true;
        if (UseUIBlock && !IsStoppableOnClickWhileProcessing)
        {
            _heldBlock = UIBlockManager.Instance;
            _heldBlock.IsActive = true;
        }
        OnPointerDownEventStarted.Invoke();
        StartRoutine(CRT());
    }

    private void CallOff()
    {
        StopRoutine(nameof(CRT));
        TweenController.SetToStart();
        if (UseUIBlock)
            UIBlockManager.Instance.IsActive = false;
        EndProcessing();
    }

    private void EndProcessing()
    {
        _isInProcessing = false;
        _heldBlock.OrNull()?.IsActive = false;
        _heldBlock = null;
    }

    private IEnumerator<Wait> CRT()
    {
        _isTweenDone = false;
        TweenController.SetOnComplete(() => _isTweenDone = true);
        TweenController.PlayForward();
        while (!_isTweenDone)
            yield return Wait.Frame;
        EndProcessing();
        OnPointerDownEventCompleted.Invoke();
    }
}

/// <summary>
/// One step of an effect sequence. It does its work in <see cref="CustomExecute"/> and raises <see cref="OnExecuted"/> when that
/// is complete: at once, later, or never if it is meant to hold the sequence.
/// </summary>
public abstract class SequenceEffectBase : Component
{
    private bool _executeInEnable;
    private string _id = "";
    private bool _register;
    private bool _shouldSkip;

    public InspectorEvent OnPreExecute = new();

    /// <summary>Raised at each completion, from this component's start on.</summary>
    public InspectorEvent OnExecute = new();
    public readonly SafeEvent<SequenceEffectBase> OnExecuted = new();

    /// <summary>Sets up and executes the step each time it is enabled.</summary>
    public bool ExecuteInEnable { get => _executeInEnable; set => _executeInEnable = value; }

    public string ID { get => _id; set => _id = value; }

    /// <summary>Joins the registry when enabled, in place of being found by a search.</summary>
    public bool Register { get => _register; set => _register = value; }

    /// <summary>Completes at once, without doing its work.</summary>
    public bool ShouldSkip { get => _shouldSkip; set => _shouldSkip = value; }

    public void SetShouldSkip(bool shouldSkip) => _shouldSkip = shouldSkip;

    /// <summary>Prepares for a run.</summary>
    public virtual void Setup() { }

    /// <summary>Starts the work, even if an earlier start is still pending.</summary>
    public void Execute()
    {
        OnPreExecute.Invoke();
        if (_shouldSkip)
            Complete();
        else
            CustomExecute();
    }

    protected abstract void CustomExecute();

    /// <summary>Raises <see cref="OnExecuted"/>. The next step runs inside this call.</summary>
    protected void Complete() => OnExecuted.Invoke(this);

    /// <summary>Completes after some game time, and never within this frame.</summary>
    protected void CompleteAfter(float seconds) => StartRoutine(CompleteAfterCRT(seconds));

    protected override void WhenEnabled()
    {
        if (_register)
            ProxyIDEffectController.Instance?.Register(this);
        if (_executeInEnable)
        {
            Setup();
            Execute();
        }
    }

    protected override void WhenStarted() => OnExecuted.AddListener(_ => OnExecute.Invoke());

    protected override void WhenDisabled() => ProxyIDEffectController.Instance?.Unregister(this);

    private IEnumerator<Wait> CompleteAfterCRT(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Complete();
    }
}

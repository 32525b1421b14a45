/// <summary>Runs, waits for or releases a step of another sequence, which it finds by ID.</summary>
public class ProxyIDEffect : SequenceEffectBase
{
    private string _otherEffectID = "";
    private bool _continue;
    private bool _waitForOtherEffect = true;
    private bool _resetIfComposite;
    private bool _requiresOtherEffect = true;
    /// <summary>
    /// Looked up afresh by Setup and CustomExecute, and by the listener for a required step.
    /// Unsubscribe takes the listener off whichever step was found last.
    /// </summary>
    private SequenceEffectBase? _otherEffect;
    /// <summary>
    /// True from the moment the listener is added until the other step completes or the proxy is
    /// disabled, so that WhenDisabled removes only a subscription that is still pending.
    /// </summary>
    private bool _didSubscribe;
    private bool _isSettingUpOther;

    public string OtherEffectID { get => _otherEffectID; set => _otherEffectID = value; }

    /// <summary>
    /// Releases an <see cref="ExternallyEnabledEffect"/> in place of executing it. The proxy then never completes.
    /// </summary>
    public bool Continue { get => _continue; set => _continue = value; }

    public bool WaitForOtherEffect { get => _waitForOtherEffect; set => _waitForOtherEffect = value; }

    public bool ResetIfComposite { get => _resetIfComposite; set => _resetIfComposite = value; }

    /// <summary>When cleared, a missing step lets the proxy complete at once.</summary>
    public bool RequiresOtherEffect { get => _requiresOtherEffect; set => _requiresOtherEffect = value; }

    /// <summary>
    /// Resolves the new ID at once through Setup, so a wrong ID is logged here and not first when
    /// the proxy executes.
    /// </summary>
    public void SetOtherEffectID(string id, bool isContinue)
    {
        _otherEffectID = id;
        _continue = isContinue;
        Setup();
    }

    public override void Setup()
    {
        // The other step may be a composite that leads back to this proxy.
        if (_isSettingUpOther)
            return;
        _otherEffect = FindOtherEffect();
        if (!_otherEffect.Exists())
        {
            Log.Error($"Cannot find Effect with ID = \"{_otherEffectID}\" - from game object name \"{Owner.Name}\"", this);
        }
        else if (_requiresOtherEffect)
        {
            // Raised only around the nested call. If the other step's Setup comes back to this
            // proxy, the guard above returns and the recursion ends.
            _isSettingUpOther = true;
            _otherEffect.Setup();
            _isSettingUpOther = false;
        }
    }

    protected override void CustomExecute()
    {
        // Without the registry nothing can be looked up. The proxy then does not complete, even
        // for an optional step, and its sequence stays here.
        if (!ProxyIDEffectController.Instance.Exists())
        {
            Log.Error($"ProxyIDEffectController is null - called from {Owner.Name}", this);
            return;
        }
        // Searched again because steps may have joined or left the registry since Setup.
        _otherEffect = FindOtherEffect();
        // A step that is found is either released or run. A missing one is an error that holds the
        // sequence if it is required, and otherwise counts as done.
        if (_otherEffect.Exists() && _continue)
            Release(_otherEffect);
        else if (_otherEffect.Exists())
            Run(_otherEffect);
        else if (_requiresOtherEffect)
            Log.Error($"Cannot find Effect with ID = \"{_otherEffectID}\" on ProxyIDEffect on {Owner.Name}", this);
        else
            Complete();
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        if (_didSubscribe)
            Unsubscribe();
    }

    private SequenceEffectBase? FindOtherEffect() => ProxyIDEffectController.Instance?.GetEffect(_otherEffectID);

    private void Release(SequenceEffectBase other)
    {
        if (other is ExternallyEnabledEffect held)
            held.Continue();
        else
            Log.Error($"Effect with ID = \"{_otherEffectID}\" is not an ExternallyEnabledEffect", this);
    }

    private void Run(SequenceEffectBase other)
    {
        if (_waitForOtherEffect)
        {
            // Subscribing has to come before Execute: a step such as EventEffect completes inside
            // that call, and a listener added afterwards would miss it and leave the proxy
            // waiting.
            _didSubscribe = true;
            other.OnExecuted.AddListener(OnExecutedListener);
        }
        // Rewinds before the step is executed. The cast gives null for a step that is not a
        // composite, which makes this a no-op.
        if (_resetIfComposite)
            (other as CompositeEffect)?.ResetToFirstStep();
        other.Execute();
        if (!_waitForOtherEffect)
            Complete();
    }

    // An optional step stays subscribed, so each of its later completions completes the proxy again.
    private void OnExecutedListener(SequenceEffectBase step)
    {
        if (_requiresOtherEffect)
        {
            _otherEffect = FindOtherEffect();
            // Must precede Complete, which runs the next steps inside its call. If they execute
            // this proxy again, a later removal would take away the new subscription.
            Unsubscribe();
        }
        _didSubscribe = false;
        Complete();
    }

    private void Unsubscribe()
    {
        _didSubscribe = false;
        _otherEffect.OrNull()?.OnExecuted.RemoveListener(OnExecutedListener);
    }
}

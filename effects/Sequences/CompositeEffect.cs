/// <summary>
/// Runs the steps on and below its object, in hierarchy order. A nested composite counts as one step. Whenever a listed step
/// completes, whoever executed it, the composite goes on from that step.
/// </summary>
public class CompositeEffect : SequenceEffectBase
{
    private const int BeforeFirstStep = -1;

    private List<SequenceEffectBase> _sequenceEffectList = [];
    private bool _cacheInactive;
    private bool _showLog = true;
    private bool _cacheInEnable;
    private bool _setupInEnable;
    private int _currentEffectIndex = BeforeFirstStep;

    public List<SequenceEffectBase> SequenceEffectList { get => _sequenceEffectList; set => _sequenceEffectList = value; }

    /// <summary>Has nested composites on inactive objects collect their steps too.</summary>
    public bool CacheInactive { get => _cacheInactive; set => _cacheInactive = value; }

    public bool ShowLog { get => _showLog; set => _showLog = value; }

    public bool CacheInEnable { get => _cacheInEnable; set => _cacheInEnable = value; }

    public bool SetupInEnable { get => _setupInEnable; set => _setupInEnable = value; }

    /// <summary>Collects the steps of active objects, leaving to each nested composite the steps that are its own.</summary>
    public void CacheEffectsFromChildren()
    {
        var nested = Owner.GetAllInChildren<CompositeEffect>(_cacheInactive).FindAll(composite => composite.Owner != Owner);
        foreach (var composite in nested)
            composite.CacheEffectsFromChildren();
        Owner.GetAllInChildren(_sequenceEffectList);
        _sequenceEffectList.RemoveAll(step => step == this || nested.Exists(composite => composite.Lists(step)));
    }

    public override void Setup()
    {
        foreach (var step in _sequenceEffectList)
        {
            step.Setup();
            step.OnExecuted.AddListener(OnExecutedListener);
        }
        ResetToFirstStep();
    }

    /// <summary>Without this, a composite that has finished completes at once when it is executed again.</summary>
    public void ResetToFirstStep() => _currentEffectIndex = BeforeFirstStep;

    public void PlayNextEffect()
    {
        if (_currentEffectIndex >= _sequenceEffectList.Count - 1)
            Complete();
        else
            PlayAt(_currentEffectIndex + 1);
    }

    /// <summary>Jumps to a listed step. A nested composite starts from its first step.</summary>
    public void PlayEffect(SequenceEffectBase? step)
    {
        if (!step.Exists() || !Lists(step))
        {
            Log.Error($"PlayEffect \"{step}\" not found in sequence {Owner.Name}", this);
            return;
        }
        (step as CompositeEffect)?.ResetToFirstStep();
        PlayAt(_sequenceEffectList.IndexOf(step));
    }

    public void PlayEffectWithID(string id)
    {
        if (_sequenceEffectList.Find(step => step.ID == id) is { } found)
            PlayEffect(found);
        else
            Log.Info($"PlayEffectWithID \"{id}\" not found in sequence {Owner.Name}", this);
    }

    protected override void CustomExecute() => PlayNextEffect();

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        if (_cacheInEnable)
            CacheEffectsFromChildren();
        if (_setupInEnable)
            Setup();
    }

    private bool Lists(SequenceEffectBase step) => _sequenceEffectList.Contains(step);

    private void PlayAt(int index)
    {
        _currentEffectIndex = index;
        var step = _sequenceEffectList[index];
        if (_showLog)
            Log.Info($"Executing effect of type \"{step.GetType().Name}\" on object \"{step.Owner.Name}\"", step);
        step.Execute();
    }

    private void OnExecutedListener(SequenceEffectBase step)
    {
        if (_showLog)
            Log.Warning($"On Executed listener {step.GetType().Name} on composite {Owner.Name}", step);
        _currentEffectIndex = _sequenceEffectList.IndexOf(step);
        PlayNextEffect();
    }
}

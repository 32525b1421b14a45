/// <summary>Makes a composite jump to one of its steps.</summary>
public class GoToSequenceStepIDEffect : SequenceEffectBase
{
    private CompositeEffect _compositeEffect = null!;
    private string _sequenceEffectStepID = "";
    private bool _callOnExecute;
    private bool _useSequenceEffectBase;
    private SequenceEffectBase? _sequenceEffectBase;
    private bool _cacheCompositeEffect;

    public CompositeEffect CompositeEffect { get => _compositeEffect; set => _compositeEffect = value; }

    public string SequenceEffectStepID { get => _sequenceEffectStepID; set => _sequenceEffectStepID = value; }

    /// <summary>Completes after the jump, so that its own sequence goes on as well.</summary>
    public bool CallOnExecute { get => _callOnExecute; set => _callOnExecute = value; }

    /// <summary>Jumps to <see cref="SequenceEffectBase"/> in place of the step with the ID.</summary>
    public bool UseSequenceEffectBase { get => _useSequenceEffectBase; set => _useSequenceEffectBase = value; }

    public SequenceEffectBase? SequenceEffectBase { get => _sequenceEffectBase; set => _sequenceEffectBase = value; }

    /// <summary>Takes the nearest composite on or above its object when it is set up.</summary>
    public bool CacheCompositeEffect { get => _cacheCompositeEffect; set => _cacheCompositeEffect = value; }

    public void SetupData(CompositeEffect composite, string stepID)
    {
        _compositeEffect = composite;
        _sequenceEffectStepID = stepID;
    }

    public override void Setup()
    {
        if (_cacheCompositeEffect)
            _compositeEffect = Owner.GetInParents<CompositeEffect>()!;
    }

    protected override void CustomExecute()
    {
        if (_useSequenceEffectBase)
            _compositeEffect.PlayEffect(_sequenceEffectBase);
        else
            _compositeEffect.PlayEffectWithID(_sequenceEffectStepID);
        if (_callOnExecute)
            Complete();
    }
}

/// <summary>An effect that executes itself at a chosen moment of its life.</summary>
public abstract class EffectSelfActivatedBase : EffectBase
{
    public TriggerType ActivationTriggerType;

    public enum TriggerType
    {
        Load,
        Start,
        Enable,
        Disable,
        Destroy,
    }

    /// <summary>
    /// A subclass that overrides one of these hooks has to call the base method, or the effect no
    /// longer executes at that moment.
    /// </summary>
    protected override void WhenLoaded() => ExecuteAt(TriggerType.Load);

    protected override void WhenStarted() => ExecuteAt(TriggerType.Start);

    protected override void WhenEnabled() => ExecuteAt(TriggerType.Enable);

    protected override void WhenDisabled() => ExecuteAt(TriggerType.Disable);

    protected override void WhenDestroyed() => ExecuteAt(TriggerType.Destroy);

    /// <summary>
    /// Each hook passes its own moment and only the chosen one matches, so Enable executes the
    /// effect again at each enabling.
    /// </summary>
    private void ExecuteAt(TriggerType moment)
    {
        if (ActivationTriggerType == moment)
            Execute();
    }
}

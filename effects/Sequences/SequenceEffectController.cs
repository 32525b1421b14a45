/// <summary>The usual entry to a sequence: collects, sets up and starts one composite.</summary>
public class SequenceEffectController : Component
{
    private CompositeEffect _effect = null!;
    private bool _executeWhenEnabled = true;

    public CompositeEffect Effect { get => _effect; set => _effect = value; }

    public bool ExecuteWhenEnabled { get => _executeWhenEnabled; set => _executeWhenEnabled = value; }

    public void Execute()
    {
        // The order counts: the composite's steps are collected first, then set up, and only then
        // started. Each call goes through all three again.
        _effect.CacheEffectsFromChildren();
        _effect.Setup();
        _effect.Execute();
    }

    /// <summary>
    /// Neither collects nor sets up, so it relies on Execute, or an equal preparation of the
    /// composite, having come first.
    /// </summary>
    public void PlayNextEffect() => _effect.PlayNextEffect();

    public void PlayEffectWithID(string id) => _effect.PlayEffectWithID(id);

    protected override void WhenEnabled()
    {
        if (_executeWhenEnabled)
            Execute();
    }
}

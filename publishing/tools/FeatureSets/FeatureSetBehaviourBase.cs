/// <summary>Adapts the scene to the current feature list: from its start for good, or only while enabled.</summary>
public abstract class FeatureSetBehaviourBase : Component
{
    public SetupType SetupMode;

    public enum SetupType
    {
        Start,
        EnableDisable,
    }

    public abstract void OnFeatureSetChanged(List<StringPair> features);

    protected override void WhenStarted() => FollowIf(SetupType.Start);

    protected override void WhenEnabled() => FollowIf(SetupType.EnableDisable);

    protected override void WhenDisabled()
    {
        // RawInstance is used because Instance would look for a manager; if none is left, there is
        // nothing to unsubscribe from.
        if (SetupMode == SetupType.EnableDisable)
            FeatureSetRuntimeManager.RawInstance?.OnFeatureSetChanged.RemoveListener(OnFeatureSetChanged);
    }

    private void FollowIf(SetupType mode)
    {
        // Start and enable both call this, but only the one that matches SetupMode goes on, so the
        // listener is added by a single route.
        if (SetupMode != mode)
            return;
        // The event tells only of later changes, so the current list is applied first.
        OnFeatureSetChanged(FeatureSetRuntimeManager.Instance.CurrentFeatureList);
        FeatureSetRuntimeManager.Instance.OnFeatureSetChanged.AddListener(OnFeatureSetChanged);
    }
}

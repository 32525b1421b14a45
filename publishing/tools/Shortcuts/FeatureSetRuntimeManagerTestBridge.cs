/// <summary>
/// Holds three key choices and looks for its manager on its own object only when none has been
/// assigned.
/// </summary>
public class FeatureSetRuntimeManagerTestBridge : ShortcutBridgeBase
{
    public FeatureSetRuntimeManager? FeatureSetRuntimeManager;
    public Key DefaultFeatureSetKey = Key.F;
    public Key PreviousFeatureSetKey = Key.G;
    public Key NextFeatureSetKey = Key.H;

    protected override void WhenAdded() => FeatureSetRuntimeManager ??= Owner.Get<FeatureSetRuntimeManager>();
}

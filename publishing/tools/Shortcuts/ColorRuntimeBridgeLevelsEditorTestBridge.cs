/// <summary>
/// Holds two key choices and finds its levels component on its own object if none is assigned.
/// </summary>
public class ColorRuntimeBridgeLevelsEditorTestBridge : ShortcutBridgeBase
{
    public ColorRuntimeBridgeLevels? ColorRuntimeBridgeLevels;
    public Key PreviousColorKey = Key.A;
    public Key NextColorKey = Key.Y;

    protected override void WhenAdded() => ColorRuntimeBridgeLevels ??= Owner.Get<ColorRuntimeBridgeLevels>();
}

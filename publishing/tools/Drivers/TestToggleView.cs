/// <summary>Flips a toggle from a bound event.</summary>
public class TestToggleView : Component
{
    public UiToggle Toggle = null!;

    public void Switch() => Toggle.Switch();

    protected override void WhenAdded() => Toggle ??= Owner.Get<UiToggle>()!;
}

/// <summary>Registers a button by ID while it is enabled.</summary>
public class ButtonID : IDElement
{
    private UiButton _button = null!;

    public UiButton Button { get => _button; set => _button = value; }

    protected override void WhenAdded() => _button ??= Owner.Get<UiButton>()!;

    protected override void WhenEnabled() => ButtonIDController.Instance?.Register(this);

    protected override void WhenDisabled() => ButtonIDController.Instance?.Unregister(this);
}

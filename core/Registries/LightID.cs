/// <summary>Registers a light by ID while it is enabled.</summary>
public class LightID : IDElement
{
    private Light _light = null!;

    public Light Light { get => _light; set => _light = value; }

    protected override void WhenAdded() => _light ??= Owner.Get<Light>()!;

    protected override void WhenEnabled() => LightIDController.Instance?.Register(this);

    protected override void WhenDisabled() => LightIDController.Instance?.Unregister(this);
}

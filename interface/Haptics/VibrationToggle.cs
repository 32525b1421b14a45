/// <summary>Lets a toggle show and set the vibration switch.</summary>
public class VibrationToggle : Component
{
    public UiToggle Toggle = null!;

    protected override void WhenAdded() => Toggle ??= Owner.Get<UiToggle>()!;

    protected override void WhenStarted()
    {
        Toggle.IsOn = VibrationManager.Instance.CanUseVibration;
        Toggle.OnValueChanged.AddListener(VibrationManager.Instance.SetCanUseVibration);
    }
}

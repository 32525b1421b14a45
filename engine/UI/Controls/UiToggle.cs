namespace Vantorel.Engine;

/// <summary>A switch that each click flips.</summary>
public sealed class UiToggle : UiControl, IPointerClickListener
{
    private bool _isOn;

    public UiToggle() => PressedScale = 0.94f;

    public InspectorEvent<bool> OnValueChanged { get; } = new();

    /// <summary>Active only while the toggle is on.</summary>
    public SceneObject? OnLook { get; set; }

    /// <summary>Active only while the toggle is off.</summary>
    public SceneObject? OffLook { get; set; }

    /// <summary>Setting it raises <see cref="OnValueChanged"/> when the value differs.</summary>
    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
                return;
            SetSilently(value);
            OnValueChanged.Invoke(value);
        }
    }

    public void SetSilently(bool isOn)
    {
        _isOn = isOn;
        OnLook?.SetActive(isOn);
        OffLook?.SetActive(!isOn);
    }

    void IPointerClickListener.OnPointerClick(PointerEvent pointer)
    {
        if (IsResponsive)
            IsOn = !IsOn;
    }

    protected override void WhenLoaded() => SetSilently(_isOn);
}

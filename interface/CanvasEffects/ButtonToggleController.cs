/// <summary>Makes a button a switch. Author its two objects for the active state: only a change shows or hides them.</summary>
public class ButtonToggleController : Component
{
    public readonly InspectorEvent OnSetActive = new();
    public readonly InspectorEvent OnSetInactive = new();
    public readonly InspectorEventBool OnSetActiveValue = new();

    private UiButton _button = null!;
    private SceneObject? _activeObject;
    private SceneObject? _inactiveObject;
    private bool _initialIsActive = true;
    /// <summary>
    /// Starts as true to match the authored look. An initial state of active therefore raises no
    /// event on loading, while an inactive one swaps the objects and raises the events.
    /// </summary>
    private bool _isActive = true;

    public UiButton Button { get => _button; set => _button = value; }

    public SceneObject? ActiveObject { get => _activeObject; set => _activeObject = value; }

    public SceneObject? InactiveObject { get => _inactiveObject; set => _inactiveObject = value; }

    public bool InitialIsActive { get => _initialIsActive; set => _initialIsActive = value; }

    public bool IsActive { get => _isActive; set => SetActiveValue(value); }

    public void SetActiveValue(bool value)
    {
        // Setting the present state again does nothing, so events are raised for changes only.
        if (value == _isActive)
            return;
        // Stored before the events, so a listener that reads IsActive gets the new state, and one
        // that sets the same value again returns at once.
        _isActive = value;
        _activeObject.OrNull()?.SetActive(value);
        _inactiveObject.OrNull()?.SetActive(!value);
        (value ? OnSetActive : OnSetInactive).Invoke();
        OnSetActiveValue.Invoke(value);
    }

    public void ToggleActive() => IsActive = !IsActive;

    public void SetActive() => IsActive = true;

    public void SetInactive() => IsActive = false;

    protected override void WhenAdded() => _button ??= Owner.Get<UiButton>()!;

    protected override void WhenLoaded()
    {
        // Goes through the setter, so listeners added before this hear of an inactive start.
        IsActive = _initialIsActive;
        _button.OnClick.AddListener(ToggleActive);
    }
}

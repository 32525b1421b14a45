/// <summary>A health between 0 and its initial value, which it takes when it starts.</summary>
public class HealthEntityController : Component
{
    public InspectorEvent OnNegativeHealthChangePrevented = new();

    /// <summary>Raised by damage that is survived.</summary>
    public InspectorEvent OnHealthChangedNotDead = new();

    /// <summary>Raised by every accepted change, also one that leaves the value as it was.</summary>
    public InspectorEvent OnHealthChanged = new();
    public InspectorEvent OnDied = new();

    /// <summary>Carries the current and the initial health.</summary>
    public readonly SafeEvent<float, float> OnCurrentHealthChanged = new();

    private bool _canChangeHealth = true;
    private float _initialHealth;
    private float _currentHealth;

    /// <summary>While this is off, damage is refused. Healing still applies.</summary>
    public bool CanChangeHealth { get => _canChangeHealth; set => _canChangeHealth = value; }

    public float InitialHealth { get => _initialHealth; set => _initialHealth = value; }

    public float CurrentHealth => _currentHealth;

    public bool IsAlive => _currentHealth > 0f;

    public void SetCanChangeHealth(bool value) => _canChangeHealth = value;

    public void Die() => ChangeHealth(-_currentHealth);

    /// <summary>The dead take no damage, but can be healed back to life.</summary>
    public void ChangeHealth(float offset)
    {
        if (offset < 0f && !_canChangeHealth)
        {
            OnNegativeHealthChangePrevented.Invoke();
            return;
        }
        if (offset < 0f && !IsAlive)
            return;

        var previous = _currentHealth;
        _currentHealth = Scalar.Clamp(previous + offset, 0f, _initialHealth);
        OnHealthChanged.Invoke();
        OnCurrentHealthChanged.Invoke(_currentHealth, _initialHealth);
        if (!IsAlive)
            OnDied.Invoke();
        else if (previous > _currentHealth)
            OnHealthChangedNotDead.Invoke();
    }

    protected override void WhenStarted() => ChangeHealth(_initialHealth);
}

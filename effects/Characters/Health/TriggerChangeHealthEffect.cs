/// <summary>Changes the health of what enters its trigger: a pickup, a mine or a checkpoint.</summary>
public class TriggerChangeHealthEffect : Component
{
    public InspectorEvent OnHealthChange = new();

    private readonly HashSet<HealthEntityController> _collidedHealthControllerSet = [];
    private float _healthChange = 1f;
    private bool _triggerColliderShouldHaveTag;
    private string _tag = "Player";
    private bool _canDestroy;
    private bool _canOnlyBeTriggeredOnce = true;
    private bool _isTriggered;

    public float HealthChange { get => _healthChange; set => _healthChange = value; }

    /// <summary>The tag is looked for on the object that has the health, which need not be the collider's.</summary>
    public bool TriggerColliderShouldHaveTag
    {
        get => _triggerColliderShouldHaveTag;
        set => _triggerColliderShouldHaveTag = value;
    }

    public string Tag { get => _tag; set => _tag = value; }

    public bool CanDestroy { get => _canDestroy; set => _canDestroy = value; }

    /// <summary>Without this, it acts once on each entity.</summary>
    public bool CanOnlyBeTriggeredOnce { get => _canOnlyBeTriggeredOnce; set => _canOnlyBeTriggeredOnce = value; }

    protected override void WhenTriggerEntered(Collider other)
    {
        if (_canOnlyBeTriggeredOnce && _isTriggered)
            return;
        var entity = other.Owner.GetInParents<HealthEntityController>();
        if (entity is null || (_triggerColliderShouldHaveTag && !entity.Owner.HasTag(_tag)))
            return;
        if (!_collidedHealthControllerSet.Add(entity))
            return;

        entity.ChangeHealth(_healthChange);
        OnHealthChange.Invoke();
        _isTriggered = true;
        if (_canDestroy)
            Scene.Destroy(Owner);
    }
}

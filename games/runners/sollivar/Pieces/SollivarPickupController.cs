/// <summary>Adds its amount to the score on the first touch.</summary>
public class SollivarPickupController : Component
{
    private float _evolutionAmount;
    private bool _destroySelfOnPlayerTriggerEnter;
    private bool _alwaysTrigger;
    private List<SceneObject> _pickupObjects = [];
    private bool _didTrigger;

    public InspectorEvent OnTouched = new();

    public float EvolutionAmount { get => _evolutionAmount; set => _evolutionAmount = value; }

    public bool DestroySelfOnPlayerTriggerEnter
    {
        get => _destroySelfOnPlayerTriggerEnter;
        set => _destroySelfOnPlayerTriggerEnter = value;
    }

    /// <summary>Has no effect: <see cref="OnTouched"/> comes on every first touch.</summary>
    public bool AlwaysTrigger { get => _alwaysTrigger; set => _alwaysTrigger = value; }

    /// <summary>Inactive looks, of which one is shown at random.</summary>
    public List<SceneObject> PickupObjects { get => _pickupObjects; set => _pickupObjects = value; }

    protected override void WhenStarted()
    {
        if (_pickupObjects.Count > 0)
            Dice.Pick(_pickupObjects).SetActive(true);
    }

    protected override void WhenTriggerEntered(Collider other)
    {
        if (_didTrigger || other.Owner.GetInParents<SollivarEvolutionController>() is not { } player)
            return;
        _didTrigger = true;
        player.EvolutionScore += _evolutionAmount;
        OnTouched.Invoke();
        if (_destroySelfOnPlayerTriggerEnter)
            Scene.Destroy(Owner);
    }
}

/// <summary>A zone that hurts or heals on entry, and again at intervals for as long as an entity stays in it.</summary>
public class HealthChangeOverTime : Component
{
    /// <summary>
    /// Added to the health as it is, so a negative value hurts and a positive one heals.
    /// </summary>
    private float _healthChangePerTick = -1f;
    private float _delayPerTick = 1f;
    private bool _useLayerMask;
    private LayerMask _layerMask = LayerMask.All;

    /// <summary>
    /// Keyed by entity, so one with several colliders has a single countdown. The order gives
    /// access by index, which EachPhysicsStep needs to remove entries as it goes.
    /// </summary>
    [Transient]
    private readonly OrderedDictionary<HealthEntityController, EntityData> _healthControllerDict = [];

    public float HealthChangePerTick { get => _healthChangePerTick; set => _healthChangePerTick = value; }

    /// <summary>Seconds.</summary>
    public float DelayPerTick { get => _delayPerTick; set => _delayPerTick = value; }

    public bool UseLayerMask { get => _useLayerMask; set => _useLayerMask = value; }

    public LayerMask LayerMask { get => _layerMask; set => _layerMask = value; }

    protected override void WhenTriggerEntered(Collider other)
    {
        if (EntityOf(other) is not { } entity)
            return;
        entity.ChangeHealth(_healthChangePerTick);
        // Tested after the first change, so an entity killed by it is not listed. TryAdd leaves a
        // countdown that is already running alone.
        if (entity.IsAlive)
            _healthControllerDict.TryAdd(entity, new EntityData(entity) { CurrentDelay = _delayPerTick });
    }

    protected override void WhenTriggerExited(Collider other)
    {
        if (EntityOf(other) is { } entity)
            _healthControllerDict.Remove(entity);
    }

    protected override void EachPhysicsStep()
    {
        for (var index = 0; index < _healthControllerDict.Count; index++)
        {
            var data = _healthControllerDict.GetAt(index).Value;
            // An entity that is gone is dropped here without waiting for an exit. Stepping the
            // index back keeps the entry that moves into the gap from being skipped.
            if (data.Entity.Exists())
                Tick(data);
            else
                _healthControllerDict.RemoveAt(index--);
        }
    }

    private HealthEntityController? EntityOf(Collider other) =>
        !_useLayerMask || other.Owner.IsInLayerMask(_layerMask) ? other.Owner.GetInParents<HealthEntityController>() : null;

    private void Tick(EntityData data)
    {
        // A delay of 1 with steps of 0.25 counts down to 0 in four steps and ticks on the fifth. A
        // delay of 0 ticks on every step.
        if (data.CurrentDelay >= Clock.Delta)
        {
            data.CurrentDelay -= Clock.Delta;
            return;
        }
        data.Entity.ChangeHealth(_healthChangePerTick);
        // The dead keep their spent delay, so they are tried again at every step. ChangeHealth
        // ignores damage to them, but healing can revive them.
        if (data.Entity.IsAlive)
            data.CurrentDelay = _delayPerTick;
    }

    private sealed class EntityData(HealthEntityController entity)
    {
        public HealthEntityController Entity { get; } = entity;

        /// <summary>Seconds until its next tick.</summary>
        public float CurrentDelay { get; set; }
    }
}

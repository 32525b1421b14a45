/// <summary>A trigger that cuts its own shape out of the field of whichever body with a kill controller enters it.</summary>
public abstract class ParticleKillAreaBase : Component
{
    private bool _executeOnEnterTrigger = true;
    private Transform _transform = null!;
    private ParticleSystemPeriodicProximityKillController? _killController;

    /// <summary>When cleared, entering only picks the field, and <see cref="Execute"/> cuts it.</summary>
    public bool ExecuteOnEnterTrigger { get => _executeOnEnterTrigger; set => _executeOnEnterTrigger = value; }

    public Transform Transform { get => _transform; set => _transform = value; }

    public void Execute()
    {
        if (_killController.Exists())
            Cut(_killController, _transform.Position);
    }

    protected abstract void Cut(ParticleSystemPeriodicProximityKillController field, Vector3 centre);

    protected override void WhenAdded() => _transform ??= Owner.Transform;

    protected override void WhenTriggerEntered(Collider other)
    {
        var found = other.Body?.Owner.GetInChildren<ParticleSystemPeriodicProximityKillController>(includeInactive: true);
        if (found is null)
            return;
        _killController = found;
        if (_executeOnEnterTrigger)
            Execute();
    }
}

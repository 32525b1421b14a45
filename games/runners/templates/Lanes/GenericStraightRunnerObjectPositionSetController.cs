/// <summary>One of a row of objects at the same z, of which the player can have only one.</summary>
public class GenericStraightRunnerObjectPositionSetController : Component
{
    private Transform _transform = null!;

    public readonly SafeEvent<GenericStraightRunnerObjectPositionSetController> OnActivate = new();

    /// <summary>Another object of the row was chosen.</summary>
    public readonly InspectorEvent OnDeactivate = new();

    public Transform Transform { get => _transform; set => _transform = value; }

    public float Z => _transform.Position.Z;

    public void Activate() => OnActivate.Invoke(this);

    public void Deactivate() => OnDeactivate.Invoke();

    protected override void WhenAdded() => _transform ??= Owner.Transform;
}

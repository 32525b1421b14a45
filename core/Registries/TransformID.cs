/// <summary>Registers a transform by ID while it is enabled.</summary>
public class TransformID : IDElement
{
    private Transform _transform = null!;

    public Transform Transform { get => _transform; set => _transform = value; }

    protected override void WhenAdded() => _transform ??= Owner.Transform;

    /// <summary>
    /// If another element holds the ID, this one is refused and is not tried again until it is next
    /// enabled.
    /// </summary>
    protected override void WhenEnabled() => TransformIDMainController.Instance?.Register(this);

    protected override void WhenDisabled() => TransformIDMainController.Instance?.Unregister(this);
}

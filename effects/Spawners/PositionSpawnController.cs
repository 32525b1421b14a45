/// <summary>Copies a template to each of the first positions of a generator.</summary>
public class PositionSpawnController : Component
{
    private Transform _transform = null!;
    private SceneObject _template = null!;
    private PositionController _positionController = null!;
    private int _spawnCount = 10;
    private bool _spawnWhenEnabled = true;

    /// <summary>The parent of the copies.</summary>
    public Transform Transform { get => _transform; set => _transform = value; }

    public SceneObject Template { get => _template; set => _template = value; }

    public PositionController PositionController { get => _positionController; set => _positionController = value; }

    public int SpawnCount { get => _spawnCount; set => _spawnCount = value; }

    public bool SpawnWhenEnabled { get => _spawnWhenEnabled; set => _spawnWhenEnabled = value; }

    public void Spawn()
    {
        // Asks for indexes 0 to count - 1, so a count of 10 ends at index 9, and a count of 0 or
        // less makes nothing.
        for (var index = 0; index < _spawnCount; index++)
            Scene.Copy(_template, _positionController.GetPositionForIndex(index), Quaternion.Identity, _transform);
    }

    /// <summary>Destroys every child of the parent, whoever made it.</summary>
    public void Despawn()
    {
        // Counts down so that the indexes still to be visited stay valid, even if a destroyed
        // child leaves the list at once.
        for (var index = _transform.ChildCount - 1; index >= 0; index--)
            Scene.Destroy(_transform.Children[index].Owner);
    }

    /// <summary>
    /// Falls back to this object's own transform, whose children Despawn then destroys.
    /// </summary>
    protected override void WhenAdded() => _transform ??= Owner.Transform;

    /// <summary>
    /// Runs at each enabling. Copies from an earlier one stay until Despawn is called.
    /// </summary>
    protected override void WhenEnabled()
    {
        if (_spawnWhenEnabled)
            Spawn();
    }
}

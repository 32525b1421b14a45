/// <summary>Drops decorations from a row at random moments. They belong to the level, and stay where they fell.</summary>
public class TridleSpawner : Component
{
    private List<SceneObject> _spawnObjects = [];
    private Transform _location = null!;
    private Transform? _parent;
    private List<Material> _materials = [];
    private bool _useMaterials;
    private int _materialIndex;
    private bool _active = true;
    private Vector2 _spawnInterval = new(1, 2);
    private Vector2 _scaleInterval = new(1, 1.3f);
    private Vector2 _offsetX = new(-0.3f, 0.3f);
    private bool _spawnStarted;
    private float _timePassed;
    private float _randomTime;

    public List<SceneObject> SpawnObjects { get => _spawnObjects; set => _spawnObjects = value; }

    public Transform Location { get => _location; set => _location = value; }

    /// <summary>The level unless set.</summary>
    public Transform? Parent { get => _parent; set => _parent = value; }

    public List<Material> Materials { get => _materials; set => _materials = value; }

    public bool UseMaterials { get => _useMaterials; set => _useMaterials = value; }

    /// <summary>The least and the most seconds between two drops.</summary>
    public Vector2 SpawnInterval { get => _spawnInterval; set => _spawnInterval = value; }

    public Vector2 ScaleInterval { get => _scaleInterval; set => _scaleInterval = value; }

    public void SetNewOffsetX(Vector2 range) => _offsetX = range;

    public void SetActiveState(bool isActive) => _active = isActive;

    public void ChangeMaterialIndex(int index) => _materialIndex = index;

    /// <summary>
    /// The loader must have built the level by now if no parent was set. The clock starts at the
    /// shortest interval rather than at 0, so the first drop comes early: with an interval of 1 to
    /// 2, after at most about a second.
    /// </summary>
    protected override void WhenStarted()
    {
        _parent ??= TridleLevelLoader.Instance.GetLevelObject()!.Transform;
        _timePassed = _spawnInterval.X;
    }

    protected override void EachFrame()
    {
        // Switching the spawner off freezes the clock. The time already passed and the wait
        // already drawn still count when it is switched on again.
        if (!_active)
            return;
        // The wait is drawn once for each drop. Drawing it anew in every frame would favour short
        // waits.
        if (!_spawnStarted)
            (_randomTime, _spawnStarted) = (Within(_spawnInterval), true);
        _timePassed += Clock.Delta;
        if (_timePassed <= _randomTime)
            return;
        (_timePassed, _spawnStarted) = (0, false);
        Drop();
    }

    private static float Within(Vector2 range) => Dice.Range(range.X, range.Y);

    private void Drop()
    {
        // The offset runs along the world's x axis, however the location is turned.
        var place = _location.Position + Vector3.Right * Within(_offsetX);
        var dropped = Scene.Copy(Dice.Pick(_spawnObjects), place, Quaternion.Identity, _parent);
        // The index is read at the moment of the drop, so ChangeMaterialIndex affects later drops
        // and leaves those already lying there alone. It must be within _materials, and the
        // renderer is looked up on the copy.
        if (_useMaterials)
            dropped.Require<Renderer>().Material = _materials[_materialIndex];
        // Multiplying keeps the proportions of the copied object: a scale of 2 becomes 2 to 2.6
        // with the default range.
        dropped.Transform.LocalScale *= Within(_scaleInterval);
    }
}

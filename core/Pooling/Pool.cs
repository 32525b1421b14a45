/// <summary>
/// Recycles instances by their template's name, oldest first. Components on a pooled object prepare and clean up in methods
/// named <c>OnSpawned</c>, <c>OnDespawned</c> and <c>OnDespawnedSilent</c>, which are called while the object is active.
/// </summary>
public class Pool : Component
{
    public const string SPAWNED_MESSAGE_NAME = "OnSpawned";
    public const string DESPAWNED_MESSAGE_NAME = "OnDespawned";
    public const string DESPAWNED_SILENT_MESSAGE_NAME = "OnDespawnedSilent";

    private static Pool? _instance;

    private readonly Dictionary<string, Pool2ObjectData> _dataDictionary = [];
    private readonly List<string> _dataDictionaryKeys = [];
    private readonly HashSet<Transform> _idle = [];
    private Transform _myTransform = null!;

    /// <summary>Makes no difference in a running game, which always gets the messages.</summary>
    public bool BroadcastMessagesOutOfPlayMode;

    /// <summary>The scene's pool, which is made when there is none.</summary>
    public static Pool Instance
    {
        get
        {
            if (!_instance.Exists())
            {
                _instance = Scene.Find<Pool>() ?? Scene.Create("Pool").Add(new Pool());
                _instance.Initialize();
            }
            return _instance;
        }
    }

    public Transform MyTransform => _myTransform;

    public void Initialize() => _myTransform = Owner.Transform;

    /// <summary>Whether an instance is waiting to be spawned again.</summary>
    public bool IsIdle(Transform instance) => _idle.Contains(instance);

    public void CheckAddPool2ObjectData(string name) => RecordOf(name);

    public Transform Spawn(SceneObject template)
    {
        var instance = Take(template);
        instance.SetParent(_myTransform);
        return Wake(instance, template);
    }

    /// <param name="newParent">The pool, when null.</param>
    /// <param name="useTransform">When cleared, the instance keeps whatever parent it has.</param>
    public Transform Spawn(
        SceneObject template, Vector3 position, Quaternion rotation, Transform? newParent = null, bool useTransform = true)
    {
        var instance = Take(template);
        var parent = ParentOrPool(newParent);
        if (useTransform && instance.Parent != parent)
            instance.SetParent(parent);
        instance.SetPose(position, rotation);
        return Wake(instance, template);
    }

    /// <summary>Takes any object, also one that was never spawned. One that is back in the pool already is left alone.</summary>
    public void Despawn(Transform instance, bool reparentToPool = true, bool isNormalDespawn = true)
    {
        if (!instance.Exists() || !_idle.Add(instance))
            return;
        var record = RecordOf(instance.Owner.Name);
        instance.Owner.Broadcast(isNormalDespawn ? DESPAWNED_MESSAGE_NAME : DESPAWNED_SILENT_MESSAGE_NAME);
        instance.Owner.SetActive(false);
        record.Return(instance);
        if (reparentToPool)
            instance.SetParent(_myTransform);
    }

    /// <summary>Makes instances ahead of their use.</summary>
    public void SpawnToDespawned(SceneObject template, int count)
    {
        var record = RecordOf(template.Name);
        for (var i = 0; i < count; i++)
        {
            var instance = CopyInactive(template, _myTransform);
            _idle.Add(instance);
            record.Return(instance);
        }
    }

    public void DestroyInstance(Transform instance)
    {
        RecordOf(instance.Owner.Name).Spawned.Remove(instance);
        Scene.Destroy(instance.Owner);
    }

    /// <summary>A plain copy, of which the pool keeps no record.</summary>
    public SceneObject SpawnUnpooled(SceneObject template, Transform? parent = null)
    {
        var copy = Scene.Copy(template);
        copy.Transform.SetParent(ParentOrPool(parent));
        return copy;
    }

    public SceneObject SpawnUnpooled(SceneObject template, Vector3 position, Transform? parent = null, bool isActive = true)
    {
        var wasActive = template.IsActive;
        template.SetActive(wasActive && isActive);
        var copy = SpawnUnpooled(template, parent);
        template.SetActive(wasActive);
        copy.Transform.Position = position;
        return copy;
    }

    protected override void WhenLoaded()
    {
        Initialize();
        if (!_instance.Exists())
            _instance = this;
    }

    protected override void WhenDestroyed()
    {
        foreach (var name in _dataDictionaryKeys)
            _dataDictionary[name].Clear();
        _dataDictionary.Clear();
        _dataDictionaryKeys.Clear();
        _idle.Clear();
        if (_instance == this)
            _instance = null;
    }

    // The copy starts inactive, so that its components load only once it has its place.
    private static Transform CopyInactive(SceneObject template, Transform? parent)
    {
        template.SetActive(false);
        var copy = Scene.Copy(template, parent);
        template.SetActive(true);
        return copy.Transform;
    }

    private static Transform Wake(Transform instance, SceneObject template)
    {
        instance.Owner.Name = template.Name;
        instance.Owner.SetActive(true);
        instance.Owner.Broadcast(SPAWNED_MESSAGE_NAME);
        return instance;
    }

    private Transform ParentOrPool(Transform? parent) => parent.OrNull() ?? _myTransform;

    private Pool2ObjectData RecordOf(string name)
    {
        if (!_dataDictionary.TryGetValue(name, out var record))
        {
            _dataDictionary[name] = record = new Pool2ObjectData();
            _dataDictionaryKeys.Add(name);
        }
        return record;
    }

    private Transform Take(SceneObject template)
    {
        var record = RecordOf(template.Name);
        var instance = DequeueLive(record, template) ?? CopyInactive(template, null);
        record.Spawned.Add(instance);
        return instance;
    }

    private Transform? DequeueLive(Pool2ObjectData record, SceneObject template)
    {
        while (record.Despawned.TryDequeue(out var instance))
        {
            _idle.Remove(instance);
            if (instance.Exists())
                return instance;
            Log.Error($"Error: Null instance dequeued for template {template.Name}", Owner);
        }
        return null;
    }
}

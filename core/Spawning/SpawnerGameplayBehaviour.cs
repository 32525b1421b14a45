/// <summary>
/// Spawns templates at intervals while the level is played, and destroys what it spawned when the level is unset.
/// </summary>
public class SpawnerGameplayBehaviour : GameplayBehaviourBase
{
    private readonly List<int> _indices = [];
    private int _autoCleanCurrentCount;

    public SceneObject Template = null!;
    public bool UseTemplateList;

    /// <summary>When cleared, every template of the list comes once, in random order, before any repeats.</summary>
    public bool UseRandomTemplateListSampling = true;
    public List<SceneObject> TemplateList = [];
    public Transform SpawnTransform = null!;
    public Transform? SpawnTransformParent;

    /// <summary>The range of seconds before the first spawn.</summary>
    public Vector2 SpawnInitialDelay;

    /// <summary>The range of seconds between spawns.</summary>
    public Vector2 SpawnPeriod = new(3f, 3f);
    public InspectorEventObject OnSpawn = new();

    /// <summary>Drops destroyed objects from <see cref="InstanceList"/> every <see cref="AutoCleanEach"/> spawns.</summary>
    public bool AutoClean;
    public int AutoCleanEach = 10;
    public List<SceneObject> InstanceList = [];

    public override void Setup()
    {
        _indices.FillWithIndices(TemplateList.Count);
        StartRoutine(SpawnCRT());
    }

    public override void Stop() => StopRoutine(nameof(SpawnCRT));

    public override void Unsetup(bool isQuittingGameplay)
    {
        StopRoutine(nameof(SpawnCRT));
        InstanceList.DestroyObjects();
    }

    public void Despawn(SceneObject instance)
    {
        InstanceList.Remove(instance);
        Scene.Destroy(instance);
    }

    protected override void WhenAdded() => SpawnTransform ??= Owner.Transform;

    private IEnumerator<Wait> SpawnCRT()
    {
        var initialDelay = SpawnInitialDelay.Random();
        if (initialDelay > 0f)
            yield return Wait.Seconds(initialDelay);
        while (true)
        {
            Spawn(ChooseTemplate());
            if (AutoClean)
                CountTowardsCleaning();
            yield return Wait.Seconds(SpawnPeriod.Random());
        }
    }

    private SceneObject ChooseTemplate()
    {
        if (!UseTemplateList)
            return Template;
        if (UseRandomTemplateListSampling)
            return TemplateList.GetAtRandomIndex();
        if (_indices.Count == 0)
            _indices.FillWithIndices(TemplateList.Count);
        return TemplateList[_indices.RemoveAtRandomIndexAndReturn()];
    }

    private void Spawn(SceneObject template)
    {
        var instance = Scene.Copy(template, SpawnTransform.Position, SpawnTransform.Rotation, SpawnTransformParent);
        instance.Get<IDespawnable>()?.Setup(Despawn);
        InstanceList.Add(instance);
        OnSpawn.Invoke(instance);
    }

    private void CountTowardsCleaning()
    {
        _autoCleanCurrentCount++;
        if (AutoCleanEach == 0 || _autoCleanCurrentCount % AutoCleanEach != 0)
            return;
        _autoCleanCurrentCount = 0;
        InstanceList.RemoveAll(static instance => !instance.Exists());
    }
}

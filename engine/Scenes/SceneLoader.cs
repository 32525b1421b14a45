namespace Vantorel.Engine;

/// <summary>One scene of a build: its name, and how to make its root objects afresh.</summary>
public sealed record SceneDefinition(string Name, Func<IEnumerable<SceneObject>> Build);

/// <summary>A scene change that waits until its gate is opened.</summary>
[Transient]
public sealed class PendingScene(int buildIndex)
{
    public int BuildIndex { get; } = buildIndex;

    public bool IsGateOpen { get; set; }

    public bool IsDone { get; internal set; }
}

/// <summary>Changes scenes. A change happens between frames and destroys every object that is not kept across scenes.</summary>
public static class SceneLoader
{
    /// <summary>A destroy hook may make an object, whose own may make another; this bounds the chase.</summary>
    private const int MostClearingRounds = 8;

    private static IReadOnlyList<SceneDefinition> _scenes = [];
    private static PendingScene? _pending;

    static SceneLoader() => Shutdown.Register(() => (_scenes, _pending, CurrentIndex, Loaded) = ([], null, 0, null));

    /// <summary>Raised once a new scene's objects have loaded, before any of them starts.</summary>
    public static event Action? Loaded;

    public static int SceneCount => _scenes.Count;

    public static int CurrentIndex { get; private set; }

    internal static HashSet<SceneObject> Survivors { get; } = [];

    /// <summary>Changes scene before the next frame. An index that the build lacks is logged and changes nothing.</summary>
    public static void Load(int buildIndex) => LoadBehindGate(buildIndex).IsGateOpen = true;

    /// <summary>Prepares a change that happens once the caller opens its gate. A later request replaces it.</summary>
    public static PendingScene LoadBehindGate(int buildIndex)
    {
        var change = new PendingScene(buildIndex);
        if (buildIndex >= 0 && buildIndex < _scenes.Count)
            _pending = change;
        else
            Log.Error($"The build has no scene at index {buildIndex}.");
        return change;
    }

    internal static void Begin(IReadOnlyList<SceneDefinition> scenes)
    {
        _scenes = scenes;
        if (scenes.Count > 0)
            Build(0);
    }

    internal static void RunPendingChange()
    {
        if (_pending is not { IsGateOpen: true } change)
            return;
        _pending = null;
        DestroyRoots();
        Destruction.RunDue();
        SettingsStore.Flush();
        Build(change.BuildIndex);
        change.IsDone = true;
    }

    internal static void DestroyEverything()
    {
        Survivors.Clear();
        DestroyRoots();
    }

    private static void Build(int buildIndex)
    {
        CurrentIndex = buildIndex;
        Input.MouseActsAsFinger = false;
        Clock.MarkSceneStart();
        Scene.AddTogether([.. _scenes[buildIndex].Build()]);
        Loaded?.Invoke();
    }

    private static void DestroyRoots()
    {
        for (var round = 0; round < MostClearingRounds; round++)
        {
            foreach (var root in SceneIndex.Roots)
            {
                if (!Survivors.Contains(root))
                    root.DestroyOnce();
            }
        }
        Survivors.RemoveWhere(survivor => !survivor.Exists());
    }
}

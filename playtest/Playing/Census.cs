using System.Reflection;

namespace Vantorel.Playtest;

/// <summary>Counts of what a game could pile up from level to level. What waits in the pool is left out.</summary>
public readonly record struct Census(int Objects, int Bodies, int Listeners, int GpuObjects)
{
    private const BindingFlags OwnFields = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly FieldInfo[] StaticEvents =
    [
        .. AppDomain.CurrentDomain.GetAssemblies()
            .Where(assembly => assembly.FullName!.StartsWith(nameof(Vantorel), StringComparison.Ordinal))
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => EventsOf(type, BindingFlags.Static)),
    ];

    public static Census Take(int gpuObjects)
    {
        var objects = Scene.Roots.SelectMany(OutsidePool).ToList();
        var components = objects.SelectMany(thing => thing.Components).ToList();
        var listeners = StaticEvents.Sum(field => ListenersOf(field, null)) + components.Sum(ListenersOf);
        return new Census(objects.Count, components.Count(component => component is Body), listeners, gpuObjects);
    }

    /// <summary>The least of each count, which leaves out what only happened to be alive at one of the moments.</summary>
    public static Census Least(Census a, Census b) => new(
        Math.Min(a.Objects, b.Objects), Math.Min(a.Bodies, b.Bodies),
        Math.Min(a.Listeners, b.Listeners), Math.Min(a.GpuObjects, b.GpuObjects));

    public bool Exceeds(Census earlier) => Least(this, earlier) != this;

    private static IEnumerable<SceneObject> OutsidePool(SceneObject thing) =>
        Scene.Find<Pool>()?.IsIdle(thing.Transform) == true || IsFreeVoice(thing)
            ? []
            : thing.Transform.Children.SelectMany(child => OutsidePool(child.Owner)).Prepend(thing);

    /// <summary>A pitched sound keeps a pool of its own, as large as the most voices that it has ever needed at once.</summary>
    private static bool IsFreeVoice(SceneObject thing) =>
        thing.Get<AudioSourcePooled>() is { } voice
        && thing.GetInParents<AudioSingleEffectPitchBridge>()?.FreeAudioSources.Contains(voice) == true;

    private static int ListenersOf(Component component)
    {
        var count = 0;
        for (var type = component.GetType(); type is not null; type = type.BaseType)
            count += EventsOf(type, BindingFlags.Instance).Sum(field => ListenersOf(field, component));
        return count;
    }

    private static int ListenersOf(FieldInfo field, object? owner) => field.GetValue(owner) switch
    {
        null => 0,
        Delegate listeners => listeners.GetInvocationList().Length,
        var safeEvent => (int)CounterOf(field.FieldType)!.Invoke(safeEvent, null)!,
    };

    /// <summary>The framework's events and plain C# ones.</summary>
    private static IEnumerable<FieldInfo> EventsOf(Type type, BindingFlags kind) => type.GetFields(OwnFields | kind)
        .Where(field => CounterOf(field.FieldType) is not null || type.GetEvent(field.Name, OwnFields | kind) is not null);

    private static MethodInfo? CounterOf(Type type) => type.GetMethod(nameof(SafeEvent.GetListenerCount));
}

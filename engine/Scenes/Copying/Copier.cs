namespace Vantorel.Engine;

/// <summary>
/// One deep copy in progress. It first makes an empty counterpart of every object and component in the tree, then fills their
/// fields, so that a reference to anything inside the tree can be turned to its counterpart wherever it is met.
/// </summary>
internal sealed class Copier
{
    private readonly Dictionary<object, object> _counterparts = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Original, Component Copy)> _components = [];

    /// <summary>Copies a tree. The copy is outside the scene and has no parent.</summary>
    public static SceneObject CopyTree(SceneObject original) => CopyTree(original.Transform).Owner;

    public static T CopyTree<T>(T original) where T : Component
    {
        if (!original.Exists())
            throw new ArgumentException("There is nothing to copy: the original is missing or destroyed.");
        var copier = new Copier();
        copier.MakeCounterparts(original.Owner, null);
        foreach (var (from, to) in copier._components)
        {
            var plan = CopyPlan.For(from.GetType());
            (from.HasLoaded ? plan.FillAuthoredFields : plan.FillAllFields)(copier, from, to);
        }
        return (T)copier._counterparts[original];
    }

    /// <summary>What a field that holds this value holds in the copy.</summary>
    public T Value<T>(T value) => (T)Copy(value)!;

    public TCopy Remember<TCopy>(object original, TCopy copy) where TCopy : class
    {
        _counterparts[original] = copy;
        return copy;
    }

    public object CopyFields(object original, CopyPlan plan)
    {
        var copy = Remember(original, plan.Construct());
        plan.FillAllFields(this, original, copy);
        return copy;
    }

    private void MakeCounterparts(SceneObject original, Transform? parent)
    {
        var copy = Remember(original, new SceneObject(original.Name, (Transform)Counterpart(original.Transform)));
        copy.Tag = original.Tag;
        copy.Layer = original.Layer;
        copy.SetActive(original.IsActive);
        if (parent is not null)
            copy.Transform.Link(parent);
        for (var i = 0; i < original.Components.Count; i++)
            copy.AttachCopy(Counterpart(original.Components[i]));
        foreach (var child in original.Transform.ChildList)
            MakeCounterparts(child.Owner, copy.Transform);
    }

    private Component Counterpart(Component original)
    {
        var copy = Remember(original, (Component)CopyPlan.For(original.GetType()).Construct());
        copy.Enabled = original.Enabled;
        _components.Add((original, copy));
        return copy;
    }

    private object? Copy(object? value) => value switch
    {
        null or string => value,
        _ when _counterparts.TryGetValue(value, out var counterpart) => counterpart,
        EngineObject => value,
        Delegate call => Retarget(call),
        _ => CopyPlan.For(value.GetType()).Copy(this, value),
    };

    private Delegate Retarget(Delegate call)
    {
        if (!call.HasSingleTarget || call.Target is null || !_counterparts.TryGetValue(call.Target, out var target))
            return call;
        return Delegate.CreateDelegate(call.GetType(), target, call.Method);
    }
}

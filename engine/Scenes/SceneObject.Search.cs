namespace Vantorel.Engine;

// Searches go by class or interface, depth first, the own object first. The object asked is always searched, active or not,
// and so they work on templates too.
public sealed partial class SceneObject
{
    public T? Get<T>() where T : class
    {
        if (IsDestroyed)
            return null;
        if (Transform is T transform)
            return transform;
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, for a component that must be there: its absence throws, naming the object.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    public List<T> GetAll<T>() where T : class
    {
        var found = new List<T>();
        AppendOwn(found);
        return found;
    }

    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in Transform.ChildList)
        {
            if ((includeInactive || child.Owner.IsActive) && child.Owner.GetInChildren<T>(includeInactive) is { } match)
                return match;
        }
        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        AppendTree(found, includeInactive);
        return found;
    }

    /// <summary>Replaces the contents of the caller's list with the matches.</summary>
    public void GetAllInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        found.Clear();
        AppendTree(found, includeInactive);
    }

    /// <summary>The match on this object or on the nearest one above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Transform.Parent?.Owner.GetInParents<T>();

    /// <summary>The first object with this name in this tree, active or not.</summary>
    public SceneObject? FindInChildren(string name)
    {
        if (Name == name)
            return this;
        foreach (var child in Transform.ChildList)
        {
            if (child.Owner.FindInChildren(name) is { } match)
                return match;
        }
        return null;
    }

    private void AppendOwn<T>(List<T> found) where T : class
    {
        if (IsDestroyed)
            return;
        if (Transform is T transform)
            found.Add(transform);
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }
    }

    private void AppendTree<T>(List<T> found, bool includeInactive) where T : class
    {
        AppendOwn(found);
        foreach (var child in Transform.ChildList)
        {
            if (includeInactive || child.Owner.IsActive)
                child.Owner.AppendTree(found, includeInactive);
        }
    }
}

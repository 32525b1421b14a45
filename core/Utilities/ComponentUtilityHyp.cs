public static class ComponentUtilityHyp
{
    public static T GetOrAddComponent<T>(this SceneObject owner) where T : Component, new() => owner.GetOrAdd<T>();

    public static T GetOrAddComponent<T>(this Component sibling) where T : Component, new() => sibling.Owner.GetOrAdd<T>();

    /// <summary>The first such component on or below any of the objects, active or not.</summary>
    public static T? FindComponentInObjects<T>(params ReadOnlySpan<SceneObject> objects) where T : Component
    {
        foreach (var each in objects)
        {
            var found = each.GetInChildren<T>(includeInactive: true);
            if (found.Exists())
                return found;
        }
        return null;
    }
}

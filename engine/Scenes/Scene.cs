namespace Vantorel.Engine;

/// <summary>The running scene: putting objects into it, finding them and destroying them.</summary>
public static class Scene
{
    /// <summary>How many objects are in the scene, active or not.</summary>
    public static int ObjectCount => SceneIndex.ObjectCount;

    /// <summary>The objects without a parent, in the order in which they became roots, as they are now.</summary>
    public static List<SceneObject> Roots => [.. SceneIndex.Roots];

    /// <summary>
    /// Puts a finished tree itself, not a copy, into the scene. Its components load and are enabled inside this call.
    /// </summary>
    public static SceneObject Add(SceneObject root)
    {
        AddTogether([root]);
        return root;
    }

    /// <summary>Makes an object in the scene from components and children.</summary>
    public static SceneObject Create(string name, params ReadOnlySpan<IAttachable?> contents) =>
        Add(new SceneObject(name).With(contents));

    /// <summary>
    /// Copies a template or a live object, with the original's name and local pose, under a parent or as a root. References
    /// and event bindings that point inside the tree point inside the copy; assets are shared.
    /// </summary>
    public static SceneObject Copy(SceneObject original, Transform? parent = null) => Place(Copier.CopyTree(original), parent);

    /// <summary>Copies to a world pose, which the copy already has when its components load.</summary>
    public static SceneObject Copy(SceneObject original, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Place(Posed(Copier.CopyTree(original), position, rotation, parent), parent);

    /// <summary>Copies a component's whole object and returns that component's counterpart.</summary>
    public static T Copy<T>(T original, Transform? parent = null) where T : Component
    {
        var copy = Copier.CopyTree(original);
        Place(copy.Owner, parent);
        return copy;
    }

    public static T Copy<T>(T original, Vector3 position, Quaternion rotation, Transform? parent = null) where T : Component
    {
        var copy = Copier.CopyTree(original);
        Place(Posed(copy.Owner, position, rotation, parent), parent);
        return copy;
    }

    /// <summary>Destroys an object, a component or an asset at the end of the frame. Harmless twice and on null.</summary>
    public static void Destroy(EngineObject? thing, float delaySeconds = 0) => Destruction.Schedule(thing, delaySeconds);

    /// <summary>
    /// Deactivates an object now and destroys it at the end of the frame, so that nothing finds or touches it meanwhile, not even
    /// a level that is set up in the same frame. Harmless twice and on null.
    /// </summary>
    public static void Retire(SceneObject? thing)
    {
        thing.OrNull()?.SetActive(false);
        Destroy(thing);
    }

    /// <summary>Destroys inside this call. Harmless twice and on null.</summary>
    public static void DestroyNow(EngineObject? thing) => thing?.DestroyOnce();

    /// <summary>The earliest component of this class or interface on an active object, enabled or not, loaded or not.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class => SceneIndex.First<T>(includeInactive);

    /// <summary>All such components, in the order in which they entered the scene.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        SceneIndex.All(found, includeInactive);
        return found;
    }

    /// <summary>Replaces the contents of the caller's list with the matches.</summary>
    public static void FindAll<T>(List<T> found, bool includeInactive = false) where T : class =>
        SceneIndex.All(found, includeInactive);

    /// <summary>The cached component while it exists; otherwise the first one found, which is then cached.</summary>
    public static T? Singleton<T>(ref T? cache) where T : Component => cache.Exists() ? cache : cache = Find<T>();

    /// <summary>The earliest active object with this name. It looks at every object, so keep the result.</summary>
    public static SceneObject? FindObject(string name) => FindAll<Transform>().Find(t => t.Owner.Name == name)?.Owner;

    /// <summary>The active objects with this tag. It looks at every object, so keep the result.</summary>
    public static List<SceneObject> FindTagged(string tag) =>
        [.. FindAll<Transform>().Select(t => t.Owner).Where(owner => owner.HasTag(tag))];

    /// <summary>Lets an object outlive scene changes. It becomes a root.</summary>
    public static void KeepAcrossScenes(SceneObject survivor)
    {
        survivor.Transform.SetParent(null);
        SceneLoader.Survivors.Add(survivor);
    }

    /// <summary>Adds several trees so that each can find the others while it loads.</summary>
    internal static void AddTogether(params ReadOnlySpan<SceneObject> roots)
    {
        using var affected = BorrowedList<Component>.Take();
        foreach (var root in roots)
        {
            if (root.IsInScene || root.IsDestroyed || root.Transform.Parent is not null)
                throw new InvalidOperationException($"\"{root.Name}\" is not a new root; copy it instead.");
            SceneIndex.Roots.Add(root);
            root.EnterScene();
            root.SpreadActivity(affected.Items);
        }
        foreach (var component in affected.Items)
            component.CatchUpWithOwner();
    }

    private static SceneObject Posed(SceneObject copy, Vector3 position, Quaternion rotation, Transform? parent)
    {
        copy.Transform.FitInto(parent.OrNull());
        copy.Transform.LocalPosition = parent.Exists() ? parent.PointToLocal(position) : position;
        copy.Transform.LocalRotation = parent.Exists() ? Quaternion.Conjugate(parent.Rotation) * rotation : rotation;
        return copy;
    }

    private static SceneObject Place(SceneObject copy, Transform? parent)
    {
        if (!parent.Exists())
            return Add(copy);
        copy.Transform.SetParent(parent, keepWorldPose: false);
        return copy;
    }
}

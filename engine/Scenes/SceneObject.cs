namespace Vantorel.Engine;

/// <summary>
/// A named node with a transform and components. A new one is outside the scene, where nothing runs and it can serve as a
/// template; it enters through <see cref="Scene.Add"/> or by being parented to an object that is in the scene.
/// </summary>
public sealed partial class SceneObject : EngineObject, IAttachable
{
    public const string NoTag = "Untagged";

    private readonly List<Component> _components = [];
    private int _authoredCount;
    private int _layer;

    /// <param name="transform">A special kind of transform, such as an interface rectangle, in place of the plain one.</param>
    public SceneObject(string name, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Transform.Owner = this;
    }

    public string Name { get; set; }

    public string Tag { get; set; } = NoTag;

    /// <summary>One of 32 layers, which cameras, rays and collisions filter by.</summary>
    public int Layer
    {
        get => _layer;
        set
        {
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)value, (uint)Layers.Count);
            if (_layer == value)
                return;
            _layer = value;
            foreach (var component in _components)
                component.WhenLayerChanged();
        }
    }

    public Transform Transform { get; }

    /// <summary>The components in the order in which they were added, without the transform.</summary>
    public IReadOnlyList<Component> Components => _components;

    /// <summary>The object's own flag, whatever its parents' are.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Whether the object is in the scene, and it and all above it are active.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>False for a template and for anything still being put together.</summary>
    public bool IsInScene { get; private set; }

    public bool HasTag(string tag) => Tag == tag;

    /// <summary>
    /// Sets the object's own flag. The load, enable and disable hooks that follow from it run inside this call.
    /// </summary>
    public void SetActive(bool isActive)
    {
        if (IsActive == isActive || IsDestroyed)
            return;
        IsActive = isActive;
        RefreshActivity();
    }

    /// <summary>Adds a new component. On an active object in the scene it loads and is enabled inside this call.</summary>
    public T Add<T>(T component) where T : Component
    {
        Attach(component);
        FinishAttaching();
        return component;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add(new T());

    public override string ToString() => Name;

    void IAttachable.AttachTo(SceneObject owner)
    {
        if (IsInScene || Transform.Parent is not null)
            throw new InvalidOperationException($"\"{Name}\" is placed already; attach a Duplicate() of it.");
        Transform.SetParent(owner.Transform, keepWorldPose: false);
    }

    internal void Attach(Component component)
    {
        if (component.Owner is not null || component is Transform)
            throw new InvalidOperationException($"{component} cannot be added to \"{Name}\": a component serves one object.");
        component.Owner = this;
        _components.Add(component);
        if (IsInScene)
            SceneIndex.Add(component);
    }

    /// <summary>Runs the first hooks of newly attached components, once all of them can see each other.</summary>
    internal void FinishAttaching()
    {
        while (_authoredCount < _components.Count)
            _components[_authoredCount++].RunAdded();
        if (!IsActiveInScene)
            return;
        using var components = BorrowedList<Component>.Take();
        components.Items.AddRange(_components);
        foreach (var component in components.Items)
            component.CatchUpWithOwner();
    }

    internal void AttachCopy(Component component)
    {
        Attach(component);
        _authoredCount++;
    }

    internal void Detach(Component component)
    {
        if (_components.Remove(component))
            _authoredCount--;
    }

    /// <summary>
    /// Takes this tree into the scene without running any hook, so that all of it can be found before any of it loads.
    /// </summary>
    internal void EnterScene()
    {
        IsInScene = true;
        SceneIndex.ObjectCount++;
        SceneIndex.Add(Transform);
        foreach (var component in _components)
            SceneIndex.Add(component);
        foreach (var child in Transform.ChildList)
            child.Owner.EnterScene();
    }

    internal void RefreshActivity()
    {
        using var affected = BorrowedList<Component>.Take();
        SpreadActivity(affected.Items);
        foreach (var component in affected.Items)
            component.CatchUpWithOwner();
    }

    /// <summary>
    /// Brings the active-in-scene flags of this tree up to date and lists the components whose hooks are then due.
    /// </summary>
    internal void SpreadActivity(List<Component> affected)
    {
        var isActive = IsActive && IsInScene && !IsBeingDestroyed && (Transform.Parent?.Owner.IsActiveInScene ?? true);
        if (isActive == IsActiveInScene)
            return;
        IsActiveInScene = isActive;
        affected.AddRange(_components);
        if (!isActive)
        {
            foreach (var component in _components)
                component.StopAllRoutines();
        }
        foreach (var child in Transform.ChildList)
            child.Owner.SpreadActivity(affected);
    }

    private protected override void TearDown()
    {
        RefreshActivity();
        using var doomed = BorrowedList<Component>.Take();
        GetAllInChildren(doomed.Items, includeInactive: true);
        foreach (var component in doomed.Items)
            component.Owner.IsBeingDestroyed = true;
        foreach (var component in doomed.Items)
        {
            if (!component.IsBeingDestroyed)
                component.WindDown();
        }
        Transform.LeaveParent();
        MarkTreeDestroyed();
    }

    private void MarkTreeDestroyed()
    {
        if (IsInScene)
            SceneIndex.ObjectCount--;
        IsInScene = false;
        IsBeingDestroyed = IsDestroyed = true;
        Forget(Transform);
        foreach (var component in _components)
            Forget(component);
        foreach (var child in Transform.ChildList)
            child.Owner.MarkTreeDestroyed();

        static void Forget(Component component)
        {
            component.ComponentKind.InScene.Remove(component);
            component.MarkDestroyed();
        }
    }
}

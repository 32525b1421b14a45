namespace Vantorel.Engine;

/// <summary>
/// A piece of behaviour or data on a <see cref="SceneObject"/>. Subclasses override the hooks that they need, and need a
/// parameterless constructor so that they can be copied. An exception in a hook is logged and costs only that call.
/// </summary>
public abstract partial class Component : EngineObject, IAttachable
{
    private bool _enabled = true;
    private bool _isLoading;
    private bool _hasStarted;

    protected Component() => ComponentKind = ComponentKind.Of(GetType());

    /// <summary>The object that this component is on. It is not yet set inside a constructor.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>
    /// A disabled component gets no frame hooks, but keeps its routines and delayed calls and still hears contacts.
    /// </summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
                return;
            _enabled = value;
            if (Owner is not null)
                CatchUpWithOwner();
        }
    }

    public bool IsActiveAndEnabled => _enabled && !IsBeingDestroyed && Owner is { IsActiveInScene: true };

    internal ComponentKind ComponentKind { get; }

    /// <summary>
    /// Rises with each component that enters the scene, so that "the first one found" is the same in every run.
    /// </summary>
    internal long SceneOrder { get; set; }

    internal bool HasLoaded { get; private set; }

    /// <summary>True between the enable hook and the disable hook.</summary>
    internal bool IsSwitchedOn { get; private set; }

    public override string ToString() => Owner is null ? GetType().Name : $"{GetType().Name} on {Owner.Name}";

    void IAttachable.AttachTo(SceneObject owner) => owner.Attach(this);

    internal bool Overrides(Hook hooks) => (ComponentKind.Hooks & hooks) != 0;

    /// <summary>Calls a hook, logging what it throws.</summary>
    internal void Guarded<TArgument>(Action<Component, TArgument> hook, TArgument argument)
    {
        try
        {
            hook(this, argument);
        }
        catch (Exception exception)
        {
            Log.Error(exception, this);
        }
    }

    /// <summary>
    /// Runs whichever of load, enable and disable is due. It compares states in place of replaying changes, so it stays right
    /// when one hook activates, deactivates or destroys things whose own hooks have yet to run.
    /// </summary>
    internal void CatchUpWithOwner()
    {
        if (_isLoading)
            return;
        if (!HasLoaded && !IsBeingDestroyed && Owner.IsActiveInScene)
        {
            HasLoaded = _isLoading = true;
            Guarded(static c => c.WhenLoaded());
            _isLoading = false;
        }
        if (IsActiveAndEnabled == IsSwitchedOn)
            return;
        IsSwitchedOn = !IsSwitchedOn;
        if (IsSwitchedOn)
        {
            FrameHooks.Join(this, _hasStarted);
            Guarded(static c => c.WhenEnabled());
        }
        else
        {
            FrameHooks.Leave(this);
            Guarded(static c => c.WhenDisabled());
        }
    }

    internal void RunAdded() => Guarded(static c => c.WhenAdded());

    internal void RunStarted()
    {
        _hasStarted = true;
        FrameHooks.Join(this, hasStarted: true);
        Guarded(static c => c.WhenStarted());
    }

    /// <summary>
    /// Runs the last hooks. The component still counts as existing, so that an object's components see each other to the end.
    /// </summary>
    internal void WindDown()
    {
        IsBeingDestroyed = true;
        CatchUpWithOwner();
        if (HasLoaded)
            Guarded(static c => c.WhenDestroyed());
        StopAllRoutines();
        CancelAllCalls();
        ComponentKind.InScene.Remove(this);
    }

    internal void MarkDestroyed() => IsBeingDestroyed = IsDestroyed = true;

    /// <summary>Tells an engine component that its object's layer has changed.</summary>
    internal virtual void WhenLayerChanged()
    {
    }

    /// <summary>Tells an engine component in the scene that its object, or one above it, has a new parent.</summary>
    internal virtual void WhenReparented()
    {
    }

    private protected override void TearDown()
    {
        if (Owner is null)
            return;
        WindDown();
        Owner.Detach(this);
    }

    private void Guarded(Action<Component> hook) => Guarded(static (component, call) => call(component), hook);
}

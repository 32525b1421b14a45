namespace Vantorel.Engine;

public abstract partial class Component
{
    /// <summary>When authored onto an object, never when copied: the place to fill empty references from that object.</summary>
    protected virtual void WhenAdded() { }

    /// <summary>Once, when the object is first active in the scene, even if this component is disabled.</summary>
    protected virtual void WhenLoaded() { }

    protected virtual void WhenEnabled() { }

    /// <summary>
    /// Once, before the first frame or physics step, and never inside the call that made or activated the object.
    /// </summary>
    protected virtual void WhenStarted() { }

    protected virtual void EachPhysicsStep() { }

    protected virtual void EachFrame() { }

    /// <summary>After frame hooks, routines, tweens and animation: the place for cameras and followers.</summary>
    protected virtual void EachLateFrame() { }

    protected virtual void WhenDisabled() { }

    /// <summary>After the disable hook, and only if the component has loaded.</summary>
    protected virtual void WhenDestroyed() { }

    /// <summary>When the game shuts down, before anything is disabled or destroyed.</summary>
    protected virtual void WhenQuitting() { }

    /// <summary>When a renderer on this object comes into the view of any camera.</summary>
    protected virtual void WhenBecameVisible() { }

    /// <summary>When a renderer on this object has left the view of every camera.</summary>
    protected virtual void WhenBecameInvisible() { }

    protected virtual void WhenFocusChanged(bool hasFocus) { }

    /// <summary>When the whole program goes to the background or comes back.</summary>
    protected virtual void WhenAppPaused(bool isPaused) { }

    /// <summary>Draws authoring aids with <see cref="Gizmos"/>.</summary>
    protected virtual void WhenDrawingGizmos() { }

    /// <summary>Draws the authoring aids that show only while this object is selected.</summary>
    protected virtual void WhenDrawingSelectedGizmos() { }

    internal void RunPhysicsStep() => EachPhysicsStep();

    internal void RunFrame() => EachFrame();

    internal void RunLateFrame() => EachLateFrame();

    internal void RunQuitting() => Guarded(static c => c.WhenQuitting());

    internal void RunVisibilityChanged(bool isVisible) =>
        Guarded(isVisible ? static c => c.WhenBecameVisible() : static c => c.WhenBecameInvisible());

    internal void RunFocusChanged(bool hasFocus) => Guarded(static (c, value) => c.WhenFocusChanged(value), hasFocus);

    internal void RunAppPaused(bool isPaused) => Guarded(static (c, value) => c.WhenAppPaused(value), isPaused);

    internal void RunGizmos(bool selected) =>
        Guarded(selected ? static c => c.WhenDrawingSelectedGizmos() : static c => c.WhenDrawingGizmos());
}

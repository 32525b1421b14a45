/// <summary>
/// A component whose work belongs to a running level. The <see cref="GameplayManager"/> that lists it drives it.
/// </summary>
public abstract class GameplayBehaviourBase : Component
{
    /// <summary>The level begins.</summary>
    public abstract void Setup();

    public virtual void Pause() { }

    public virtual void Resume() { }

    /// <summary>
    /// The level was won or lost, and is still on screen. A level that is quit or restarted is unset without this.
    /// </summary>
    public virtual void Stop() { }

    /// <summary>The level is cleared away.</summary>
    /// <param name="isQuittingGameplay">The player is leaving for the menu.</param>
    public abstract void Unsetup(bool isQuittingGameplay);
}

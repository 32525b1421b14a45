/// <summary>
/// Decides whether an action may run now. Its owner asks <see cref="IsValid"/>, and calls <see cref="Consume"/> on acting.
/// </summary>
public abstract class SerializableConditionBase
{
    // A subclass's field initialisers have run by now, so the reset sees its defaults.
    protected SerializableConditionBase() => Reset();

    public abstract bool IsValid();

    public abstract void Consume();

    /// <summary>Returns to the starting state. Settings that were changed after construction take effect here.</summary>
    public abstract void Reset();
}

/// <summary>A single action that an event can call. Unlike a sequence step, it reports no completion.</summary>
public abstract class EffectBase : Component
{
    public abstract void Execute();
}

/// <summary>Something that must be destroyed before the carriage leaves its checkpoint.</summary>
public class Hexbury_Target : Component
{
    public bool IsDead;

    static Hexbury_Target() => Shutdown.Register(() => OnTargetDestroyed = new());

    public static SafeEvent<Hexbury_Target> OnTargetDestroyed { get; private set; } = new();

    /// <summary>The first target has fallen since the player came to this one's checkpoint. It may be this very one.</summary>
    public virtual void OnFirstTargetDied() { }
}

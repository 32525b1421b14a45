/// <summary>Something that kills an enemy by touching it, and that a checkpoint counts as ammunition.</summary>
public class Hexbury_InteractableObjectsBase : Component
{
    /// <summary>The body's mass, which also slows a pull.</summary>
    public float ObjectWeight = 1;

    static Hexbury_InteractableObjectsBase() => Shutdown.Register(() => OnInteractableObjectDestroy = new());

    /// <summary>Raised when any interactable is lost.</summary>
    public static SafeEvent<Hexbury_InteractableObjectsBase> OnInteractableObjectDestroy { get; private set; } = new();

    /// <param name="speed">The share of the way that is covered in a second.</param>
    public virtual void BeginPull(Transform holder, float speed) { }

    public virtual void BeginPush(float force, Vector3 direction) { }
}

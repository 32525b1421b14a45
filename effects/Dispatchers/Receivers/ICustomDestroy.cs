/// <summary>Something that removes itself in its own way.</summary>
public interface ICustomDestroy
{
    /// <param name="isGameplayEvent">False when it is merely cleared away, as by a kill zone.</param>
    void CustomDestroy(bool isGameplayEvent);
}

/// <summary>Where a pooled floating text shows its words.</summary>
public abstract class TextDisplayProvider : Component
{
    public abstract void SetText(string text);
}

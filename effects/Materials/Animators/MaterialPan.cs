/// <summary>Scrolls a material's main texture.</summary>
public class MaterialPan : MaterialPanBase<Vector2>
{
    public MaterialPan() => PanSpeed = Vector2.Right;

    protected override Vector2 Property
    {
        // Overriding this pair is enough to aim the scroll at another offset, as
        // MaterialPanCustomTexture does; the stepping stays the same.
        get => MaterialToPan.TextureOffset;
        set => MaterialToPan.TextureOffset = value;
    }

    protected override Vector2 Advanced(Vector2 offset, float seconds) => offset + PanSpeed * seconds;
}

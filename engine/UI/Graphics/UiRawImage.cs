namespace Vantorel.Engine;

/// <summary>A whole texture, tinted and stretched over the rectangle. Without one it is a plain box.</summary>
public sealed class UiRawImage : UiGraphic
{
    public UiRawImage() => CatchesPointer = true;

    public Texture? Texture { get; set => Change(ref field, value); }

    internal override void Paint(Painter painter, Ink? effect)
    {
        if (Texture.Exists())
            painter.Picture(Area, Texture, new Rect(0, 0, Texture.Width, Texture.Height), Vector4.Zero, Color, effect);
        else
            painter.Box(Area, 0, 0, effect ?? new Ink(Color));
    }
}

/// <summary>The material that stamps a brush into a texture, and the names of its properties.</summary>
public static class PaintMaterial
{
    internal const string Brush = "_Brush";
    internal const string BrushScale = "_BrushScale";
    internal const string BrushScaleX = "_BrushScaleX";
    internal const string BrushScaleY = "_BrushScaleY";
    internal const string PaintUV = "_PaintUV";
    internal const string RepeatX = "_RepeatX";
    internal const string RepeatY = "_RepeatY";
    internal const string PaintColor = "_PaintColor";

    /// <summary>
    /// A new material for one painter. It uses the brush's alpha as its shape, or a soft disc when there is no brush.
    /// </summary>
    public static Material Create() => new(Shader.Named("Paint")) { Name = "Paint" };

    internal static void SetBrush(Material paint, Texture? brush)
    {
        paint.SetTexture(Brush, brush);
        paint.SetFloat("_HasBrush", Flag(brush.Exists()));
    }

    internal static float Flag(bool isSet) => isSet ? 1f : 0f;

    /// <summary>A texture cannot be read while it is drawn into, so the stamp goes by way of a temporary one.</summary>
    internal static void Stamp(Material paint, RenderTexture canvas, int width, int height)
    {
        var temporary = RenderTexture.Borrow(Math.Max(width, 1), Math.Max(height, 1));
        temporary.CopyFrom(canvas, paint);
        canvas.CopyFrom(temporary);
        RenderTexture.Return(temporary);
    }
}

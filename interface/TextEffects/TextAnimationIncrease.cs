/// <summary>Sends a wave along a text by scaling each glyph about its centre, in real time.</summary>
public class TextAnimationIncrease : Component
{
    public MeshText TextComponent = null!;
    public float BaseSize = 1;
    public float Amplitude = 1.5f;

    /// <summary>Radians a second. A negative one runs in reading order.</summary>
    public float Frequency = -10;

    /// <summary>Radians from one character to the next.</summary>
    public float WaveSize = 0.5f;

    protected override void EachFrame()
    {
        var glyphs = TextComponent.EditGlyphs();
        for (var i = 0; i < glyphs.Length; i++)
        {
            if (glyphs[i].IsVisible)
                Scale(ref glyphs[i], BaseSize + Amplitude * MathF.Cos(Clock.RealNow * Frequency + WaveSize * i));
        }
    }

    private static void Scale(ref GlyphQuad glyph, float scale)
    {
        var centre = glyph.Center;
        glyph.BottomLeft = Vector2.MixUnclamped(centre, glyph.BottomLeft, scale);
        glyph.TopLeft = Vector2.MixUnclamped(centre, glyph.TopLeft, scale);
        glyph.TopRight = Vector2.MixUnclamped(centre, glyph.TopRight, scale);
        glyph.BottomRight = Vector2.MixUnclamped(centre, glyph.BottomRight, scale);
    }
}

/// <summary>Baking gradients into textures.</summary>
public static class TextureUtilityHyp
{
    /// <summary>A new texture, owned by the caller, whose every row runs from the gradient's start to its end.</summary>
    public static Texture GenerateTextureFromGradient(Gradient g, int w, int h, TextureWrap wrapMode, bool useMip)
    {
        var texture = new Texture(w, h) { Wrap = wrapMode, HasMipmaps = useMip };
        for (int x = 0; x < w; x++)
        {
            Color color = g.Evaluate(Spacing.Fraction(x, w));
            texture.Fill(x, 0, 1, h, new PackedColor(Truncate(color.R), Truncate(color.G), Truncate(color.B), Truncate(color.A)));
        }

        return texture;
    }

    private static byte Truncate(float channel) => (byte)(Scalar.Clamp01(channel) * byte.MaxValue);
}

/// <summary>A list of gradients, with commands that order them by hue and bake them into one picture.</summary>
public class CustomGradientData : DataAsset
{
    private const int MostKeySquares = 8;

    public List<Gradient> Gradients = [];
    public int TextureWidth = 512;
    public int TextureHeightPerGradient = 32;
    public int TexturePaddingBetweenGradients = 8;

    /// <summary>Adds a square of each colour key to the right of its band.</summary>
    public bool ExportColorsRightFromTextures;

    /// <summary>
    /// A band for each gradient on black, the first at the bottom. What becomes of the picture is up to the caller.
    /// </summary>
    public Texture SaveGradientsAsTexture()
    {
        var (side, gap) = (TextureHeightPerGradient, TexturePaddingBetweenGradients);
        var width = TextureWidth + (ExportColorsRightFromTextures ? MostKeySquares * (side + gap) : 0);
        var picture = new Texture(width, Math.Max(Gradients.Count * (side + gap) - gap, 1));
        picture.Fill(0, 0, picture.Width, picture.Height, Color.Black);
        foreach (var (index, gradient) in Gradients.Index())
        {
            var bottom = index * (side + gap);
            for (var x = 0; x < TextureWidth; x++)
                picture.Fill(x, bottom, 1, side, gradient.Evaluate(Scalar.InverseMix(0, TextureWidth - 1, x)).WithAlpha(1));
            for (var key = 0; ExportColorsRightFromTextures && key < gradient.ColorKeys.Count; key++)
                picture.Fill(TextureWidth + gap + key * (side + gap), bottom, side, side,
                    gradient.ColorKeys[key].Color.WithAlpha(1));
        }
        return picture;
    }

    public void ReverseGradientsToLowerHue() => Gradients.FindAll(it => it.LowestGradientHue() < 0).ForEach(it => it.Reverse());

    public void ReverseGradientsToHigherHue() => Gradients.FindAll(it => it.LowestGradientHue() >= 0).ForEach(it => it.Reverse());

    public void SortGradientsByLowestHue() => Gradients.Sort((a, b) => a.LowestGradientHue().CompareTo(b.LowestGradientHue()));

    public void SortGradientsByHighestHue() => Gradients.Sort((a, b) => b.LowestGradientHue().CompareTo(a.LowestGradientHue()));
}

namespace Vantorel.Engine;

/// <summary>
/// A texture that is drawn into, and whose picture lives on the graphics card. Headless, drawing into it does nothing.
/// </summary>
public sealed class RenderTexture : Texture
{
    private const int MostSpares = 8;

    private static readonly List<RenderTexture> Spares = [];

    static RenderTexture() => Shutdown.Register(Spares.Clear);

    public RenderTexture(int width, int height) : base(width, height) => Wrap = TextureWrap.Clamp;

    /// <summary>A temporary texture that holds whatever was drawn into it last. Give it back with <see cref="Return"/>.</summary>
    public static RenderTexture Borrow(int width, int height)
    {
        for (var i = Spares.Count - 1; i >= 0; i--)
        {
            var spare = Spares[i];
            if (spare.Width != width || spare.Height != height || !spare.Exists())
                continue;
            Spares.RemoveAt(i);
            return spare;
        }
        return new RenderTexture(width, height) { Name = "Temporary" };
    }

    public static void Return(RenderTexture borrowed)
    {
        if (Spares.Contains(borrowed))
            return;
        Spares.Add(borrowed);
        if (Spares.Count <= MostSpares)
            return;
        Scene.DestroyNow(Spares[0]);
        Spares.RemoveAt(0);
    }

    public void Clear(Color color)
    {
        if (this.Exists())
            Host.Current.Graphics?.Clear(this, color);
    }

    /// <summary>
    /// Stretches another texture over this one, through a material if one is given, which reads it as "_MainTex".
    /// </summary>
    public void CopyFrom(Texture source, Material? material = null)
    {
        if (this.Exists() && source.Exists() && source != this)
            Host.Current.Graphics?.Cover(this, source, material.OrNull());
    }

    /// <summary>
    /// Draws one quad with a material over the whole texture, with UVs from 0 to 1, blended as the material says.
    /// </summary>
    public void DrawQuad(Material material)
    {
        if (this.Exists() && material.Exists())
            Host.Current.Graphics?.Cover(this, null, material);
    }

    /// <summary>Fetches the picture into <see cref="Texture.Pixels"/>. This waits for the graphics card.</summary>
    public void ReadBack()
    {
        if (this.Exists())
            Host.Current.Graphics?.Read(this, Storage);
    }
}

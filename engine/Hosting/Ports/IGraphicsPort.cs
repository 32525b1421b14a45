namespace Vantorel.Engine;

/// <summary>The host's graphics card. Clearing, covering and reading work in every frame, drawn or not.</summary>
public interface IGraphicsPort
{
    /// <summary>Whether the current frame is to be drawn.</summary>
    bool WantsFrame { get; }

    /// <summary>The pixels that the game screen takes up on the display.</summary>
    Int2 PictureSize { get; }

    /// <summary>Draws a camera's view over what the target holds.</summary>
    void Draw(DrawList view, RenderTexture target);

    void Draw(OverlayList overlay, RenderTexture target);

    /// <summary>Shows the finished picture.</summary>
    void Present(RenderTexture picture);

    void Clear(RenderTexture target, Color color);

    /// <summary>
    /// Draws a quad over the whole target: the source as it is, or a material with the source, if any, as its main texture.
    /// </summary>
    void Cover(RenderTexture target, Texture? source, Material? material);

    void Read(RenderTexture source, Span<PackedColor> pixels);
}

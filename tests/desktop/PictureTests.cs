/*
 * Checks render textures, image effects, overlays and screenshots by their pixels. The tests set
 * up textures or scene objects with the helpers of the base class, then read colours from a
 * texture that was read back, from a new frame or from a saved file. Two small types at the end
 * serve as the effect and the overlay under test.
 */
namespace Vantorel.Tests;

public sealed class PictureTests : Studio
{
    [Fact]
    public void CopiesKeepTheirOrientationBetweenSizesAndInFramesThatAreNotDrawn()
    {
        // With no frame wanted, the copies must work without any drawing of the window.
        Window.Graphics.WantsFrame = false;
        var source = new Texture(2, 2) { Filter = TextureFilter.Point, [0, 0] = Color.Red, [1, 1] = Color.Green };
        RenderTexture first = RenderTexture.Borrow(16, 8), second = new(8, 32);

        first.CopyFrom(source);
        Game.Step();
        // The shader adds blue to what it copies, so red turns magenta, green turns cyan and the
        // unset corner turns blue. A flip in either copy would move these colours to other
        // corners.
        second.CopyFrom(first,
            Painting("Image", "texture(_MainTex, uv) + added", "uniform vec4 added = vec4(0.0, 0.0, 1.0, 0.0);"));
        // The pixels are on the graphics card until this brings them back for the indexer.
        second.ReadBack();

        AssertColor(new Color(1, 0, 1), second[0, 0]);
        AssertColor(Color.Cyan, second[7, 31]);
        AssertColor(Color.Blue, second[7, 0]);
    }

    [Fact]
    public void AQuadBlendsOverAClearedTextureThatASurfaceThenShows()
    {
        var canvas = new RenderTexture(8, 8);
        canvas.Clear(Color.Blue);
        // Half of red over blue leaves half of each.
        canvas.DrawQuad(Material.Unlit(Color.Red.WithAlpha(0.5f)));
        Show(Look(Square(), new Material(Shader.Unlit) { Texture = canvas }));

        AssertColor(new Color(0.5f, 0, 0.5f), ColorAt(0, 0));
    }

    [Fact]
    public void AnEffectSeesPositionsAndNormalsAndALaterCameraDrawsOverIt()
    {
        const int FrontLayer = 8;
        var material = Painting("Depth", "vec4(worldPositionAt(uv, back).xy / 4.0, -worldNormalAt(uv).z, 1.0)",
            "uniform mat4 back;");
        // The matrix is taken once, so the camera must not move after this.
        material.SetMatrix("back", Camera.ClipToWorld);
        Camera.DepthTextures = DepthTextures.Depth | DepthTextures.DepthAndNormals;
        Camera.VisibleLayers = LayerMask.AllBut(FrontLayer);
        // At the point (2, 3) the effect paints 2/4 and 3/4 as red and green. The wall's normal
        // points along negative Z to the camera, which makes blue 1.
        Camera.Owner.Add(new Through { Material = material });
        Show(FlatLook(Square(), Color.White)).Scaled(20);
        Show(FlatLook(Square(), Color.Red)).At(0, 0, 5).AllOnLayer(FrontLayer);
        // Stands at the origin with the red square 5 ahead of it. For the first camera that square
        // would lie behind the white wall, so red at the centre proves that this camera draws
        // later and over the picture.
        Show(new Camera { Depth = 1, Background = CameraBackground.None, VisibleLayers = LayerMask.Of(FrontLayer) });

        AssertColor(new Color(0.5f, 0.75f, 1), ColorAt(2, 3), tolerance: 0.03f);
        AssertColor(Color.Red, ColorAt(0, 0));
    }

    [Fact]
    public void OverlaysAreDrawnInOrderAndClipped()
    {
        // Added before the red sheet but with a higher order, so it must still end up on top. Its
        // clip ends at half the width and a quarter of the height, and the two red checks lie just
        // past those edges.
        Drawing.AddOverlay(new Sheet(Color.Green, OverlayOrder: 1, new Rect(0, 0, 540, 480)));
        Drawing.AddOverlay(new Sheet(Color.Red, OverlayOrder: 0, null));

        AssertColor(Color.Green, ColorOnScreen(0.45f, 0.2f));
        AssertColor(Color.Red, ColorOnScreen(0.55f, 0.2f));
        AssertColor(Color.Red, ColorOnScreen(0.45f, 0.3f));
    }

    [Fact]
    public void AScreenshotHoldsTheLastDrawnFrameTheRightWayUp()
    {
        var path = Path.GetTempFileName();
        Show(FlatLook(Square(), Color.Red)).At(0, 5, 0).Scaled(3);
        Game.Step();
        Window.Graphics.WantsFrame = false;
        // This frame is not drawn, so the screenshot must still hold the one before.
        Game.Step();

        Window.Graphics.SaveScreenshot(path);
        using var saved = SkiaSharp.SKBitmap.Decode(File.ReadAllBytes(path));
        File.Delete(path);

        Assert.Equal((180, 320), (saved.Width, saved.Height));
        // Skia counts rows from the top, so row 10 is near the upper edge, where the raised square
        // is.
        Assert.Equal(SkiaSharp.SKColors.Red, saved.GetPixel(90, 10));
    }

    private sealed class Through : ImageEffect
    {
        public Material? Material { get; init; }

        protected override void ProcessImage(RenderTexture source, RenderTexture destination) =>
            destination.CopyFrom(source, Material);
    }

    private sealed record Sheet(Color Color, int OverlayOrder, Rect? Clip) : IOverlay
    {
        public void Submit(OverlayList list)
        {
            list.Clip = Clip;
            // At 4000 wide the square covers the screen even if its centre lies in a corner.
            list.Add(Square(), SharedMaterials.Unlit(Color.White), Matrix4x4.CreateScale(4000), tint: Color);
        }
    }
}

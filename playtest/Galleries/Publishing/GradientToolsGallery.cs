/*
 * Makes six gradients from the bright palette, orders them by hue, and shows them both as lines in
 * the scene and as one baked texture. The data object is changed in place first; the preview, the
 * exporter and the texture then read the same ordered list. The line preview waits for a
 * component's start.
 */
using Vantorel.Kit;

namespace Vantorel.Playtest;

public sealed class GradientToolsGallery : Gallery
{
    public override string Description => "Gradients sorted by hue, previewed as lines and baked into one picture";

    protected override IEnumerable<SceneObject> Build()
    {
        // Registered before the preview runs, so that the settings can be found under their
        // resource name. The swatch line uses local points, from -0.5 to 0.5, so it follows its
        // object.
        Resources.Register(CustomGradientPreviewData.ResourceName, () => new CustomGradientPreviewData
        {
            Spacing = new(0.75f, 1.3f),
            GradientPreviewTemplate = Template("Swatch").With(
                new LineRenderer { UsesWorldSpace = false, Width = 0.6f, Points = { new(0, -0.5f, 0), new(0, 0.5f, 0) } }),
        });
        var colors = Palette.Bright;
        // Gradient i starts at colour i and takes two or three colours: 0 takes colours 0 and 1, 1
        // takes 1, 2 and 3. Take returns fewer if the palette runs out.
        var data = new CustomGradientData
        {
            ExportColorsRightFromTextures = true,
            Gradients = [.. Enumerable.Range(0, 6).Select(i => new Gradient([.. colors.Skip(i).Take(2 + i % 2)]))],
        };
        data.ReverseGradientsToLowerHue();
        data.SortGradientsByLowestHue();

        yield return Node("Camera", Camera.MainTag).At(0, 0, -10).With(new Camera(), new OnceAtStart
        {
            Act = () => CustomGradientLRDisplay.Instance.PreviewGradientsInScene(data.Gradients),
        });
        yield return ScreenCanvas("Baked").With(
            new TextureExporter { Gradient = data.Gradients[0] },
            Element("Picture", 1000, 280).Pinned(Alignment.Bottom, y: 160)
                .With(new UiRawImage { Texture = data.SaveGradientsAsTexture() }));
    }

    /// <summary>
    /// Puts off an action until the component starts. Act has no default, so it must be set when
    /// the component is made.
    /// </summary>
    private sealed class OnceAtStart : Component
    {
        public Action Act = null!;

        protected override void WhenStarted() => Act();
    }
}

/// <summary>Shows the recogniser's bitmap on an image.</summary>
public class ShapeRecognizeTextureView : Component
{
    public UiRawImage RawImage = null!;
    public ShapeRecognizeTextureController TextureController = null!;

    protected override void WhenStarted() => TextureController.OnTextureUpdated.AddListener(OnTextureUpdated);

    /// <summary>
    /// Assigned anew on each update, because the controller replaces its texture when the size no
    /// longer fits.
    /// </summary>
    private void OnTextureUpdated() => RawImage.Texture = TextureController.Texture;
}

/// <summary>How gradients are previewed, found among the resources under the name of its class.</summary>
public class CustomGradientPreviewData : DataAsset
{
    public const string ResourceName = "CustomGradientPreviewData";

    private static CustomGradientPreviewData? _instance;

    /// <summary>An object with a line renderer.</summary>
    public SceneObject GradientPreviewTemplate = null!;

    public Vector2 Spacing = new(1.5f, 1.5f);

    static CustomGradientPreviewData() => Shutdown.Register(() => _instance = null);

    public static CustomGradientPreviewData? Instance =>
        _instance = _instance.OrNull() ?? Resources.Load<CustomGradientPreviewData>(ResourceName);

    public static void Unload()
    {
        Resources.Unload(ResourceName);
        _instance = null;
    }
}

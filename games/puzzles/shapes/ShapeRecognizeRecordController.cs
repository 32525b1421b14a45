/// <summary>The hook for an authoring tool that saves the current drawing as a stored shape.</summary>
public class ShapeRecognizeRecordController : Component
{
    public ShapeRecognizeTextureController TextureController = null!;
    public string EditorDefaultSavePath = "Assets/Vantorel/Brumlet/DataAssets";

    /// <summary>Does nothing in a game, whose shapes come from <see cref="ShapeRecognizeTextureController.MakeShape"/>.</summary>
    public void Record() { }
}

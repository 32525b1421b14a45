/// <summary>Scales a text's font size from the one that it had when this was enabled.</summary>
public class ScaleMeshTextFontSize : Component
{
    public MeshText Text = null!;
    public float FontSizeFactor = 1;
    public float InitialFontSize = 50;

    public void Scale(float s) => Text.FontSize = FontSizeFactor * InitialFontSize * s;

    protected override void WhenEnabled() => InitialFontSize = Text.FontSize;
}

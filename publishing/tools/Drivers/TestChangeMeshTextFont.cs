/// <summary>Goes round a list of fonts with the left and right arrows.</summary>
public class TestChangeMeshTextFont : Component
{
    public int CurrentFontIndex;
    public List<TextFont> FontAssetList = [];
    public MeshText Text = null!;

    protected override void EachFrame()
    {
        if (Input.WasPressed(Key.LeftArrow))
            Step(-1);
        if (Input.WasPressed(Key.RightArrow))
            Step(1);
    }

    private void Step(int by)
    {
        CurrentFontIndex = Scalar.WrapIndex(CurrentFontIndex + by, FontAssetList.Count);
        Text.Font = FontAssetList[CurrentFontIndex];
    }
}

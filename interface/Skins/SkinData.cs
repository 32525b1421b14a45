/// <summary>One entry of the skin shop.</summary>
public class SkinData
{
    public string ID = "";
    public bool IsPrepurchased;
    public bool IsPurchased;
    public int Price = 1;
    public Sprite? PreviewSprite;

    public bool IsOwned => IsPrepurchased || IsPurchased;
}

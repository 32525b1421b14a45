/// <summary>What one gate shows.</summary>
public abstract class GateSingleDataBase
{
    /// <summary>The label's text.</summary>
    public string ID = "";

    public Sprite? Sprite;
}

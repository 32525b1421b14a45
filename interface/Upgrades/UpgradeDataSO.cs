/// <summary>A track of levels that are bought one at a time.</summary>
public abstract class UpgradeDataSO : DataAsset
{
    /// <summary>The price of a level that does not exist.</summary>
    public const int NoSuchLevel = -1;

    public string ID = "";
    public string DisplayTitle = "";
    public Sprite? SpriteIcon;

    public abstract int GetPriceForLevelIndex(int levelIndex);

    public abstract int GetMaxLevelIndex();
}

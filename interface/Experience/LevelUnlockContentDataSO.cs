/// <summary>Something that an experience level unlocks.</summary>
public abstract class LevelUnlockContentDataSO : DataAsset
{
    public string ID = "";
    public int LevelRequirement;
}

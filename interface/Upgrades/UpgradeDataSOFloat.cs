/// <summary>
/// A track whose levels each give the game a factor. Everybody starts with entry 0, whose price is never charged.
/// </summary>
public class UpgradeDataSOFloat : UpgradeDataSO
{
    public List<UpgradeDataFloat> DataList = [];

    public override int GetPriceForLevelIndex(int levelIndex) =>
        levelIndex < 0 ? 0 : levelIndex < DataList.Count ? DataList[levelIndex].Price : NoSuchLevel;

    public override int GetMaxLevelIndex() => DataList.Count - 1;

    public record UpgradeDataFloat(int Price, float Factor);
}

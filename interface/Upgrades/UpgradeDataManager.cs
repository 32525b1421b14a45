/// <summary>A game's upgrade tracks, in display order.</summary>
public class UpgradeDataManager : DataAsset
{
    public List<UpgradeDataSO> UpgradeDataList = [];

    public UpgradeDataSO? GetUpgradeDataByID(string id) => UpgradeDataList.Find(track => track.ID == id);
}

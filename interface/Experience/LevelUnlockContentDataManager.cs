/// <summary>All that experience levels unlock.</summary>
public class LevelUnlockContentDataManager : DataAsset
{
    public List<LevelUnlockContentDataSO> DataList = [];

    public LevelUnlockContentDataSO? GetDataByID(string id) => DataList.Find(data => data.ID == id);
}

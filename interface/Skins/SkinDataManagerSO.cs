/// <summary>A game's looks.</summary>
public class SkinDataManagerSO : DataAsset
{
    public List<SkinDataBaseSO> SkinDataList = [];

    public SkinDataBaseSO? GetSkinDataForID(string id)
    {
        // Takes the first entry with this ID. A miss is logged and returned as null, so callers
        // must check.
        var skin = SkinDataList.Find(candidate => candidate.ID == id);
        if (skin is null)
            Log.Error($"SkinDataManagerSO - no skin found for ID = \"{id}\"", this);
        return skin;
    }
}

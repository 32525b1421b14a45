/// <summary>The shop's list. Saves know a skin by its index here, so only ever add to the end.</summary>
public class SkinPurchaseDataManagerSO : DataAsset
{
    public List<SkinData> SkinDataList = [];

    public SkinData? GetSkinDataForID(string id) => SkinDataList.Find(skin => skin.ID == id);
}

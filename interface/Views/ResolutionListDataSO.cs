/// <summary>Screen sizes, as width and height, for a settings screen to offer.</summary>
public class ResolutionListDataSO : DataAsset
{
    public List<Int2> ResolutionList = [];
}

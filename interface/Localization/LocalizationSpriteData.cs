/// <summary>One sprite in each language.</summary>
public class LocalizationSpriteData : DataAsset
{
    public string Key = "";
    public List<LanguageSpriteData> LanguageSpriteDataList = [];

    /// <summary>For a language that has none, logs an error and gives the first.</summary>
    public Sprite? GetSprite(string languageID)
    {
        if (LanguageSpriteDataList.Find(data => data.LanguageID == languageID) is { } match)
            return match.Sprite;
        Log.Error($"No sprite found for language \"{languageID}\" in asset {AssetName}", this);
        return LanguageSpriteDataList.FirstOrDefault()?.Sprite;
    }

    public record LanguageSpriteData(string LanguageID, Sprite? Sprite);
}

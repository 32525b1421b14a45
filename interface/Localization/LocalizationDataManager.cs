public enum LanguageDetectionMode
{
    /// <summary>The language saved last time, else the first.</summary>
    ChosenAndSave,

    SystemLanguage,

    /// <summary>By the device's locale tag.</summary>
    LanguageID,
}

/// <summary>
/// The languages of a build, with their fonts, sprites and text files. A lookup that fails logs and falls back.
/// </summary>
public class LocalizationDataManager : DataAsset
{
    public static readonly string[] NewlineSplit = ["\r\n", "\r", "\n"];

    public LanguageDetectionMode LanguageDetectionMode = LanguageDetectionMode.LanguageID;
    public int DefaultLanguageIndex;
    public string ResourcesFolderPrefix = "Localization_GameName/";
    public List<LanguageData> LanguageDataList = [];
    public bool OverrideLocaleLanguageID;
    public string OverrideLocaleLanguageIDValue = "en";
    public List<LocalizationSpriteData> LanguageSpriteData = [];
    public Sprite? DefaultLocalizationSprite;
    public LanguageFontData DefaultFontAsset = new();
    public LanguageFontData DefaultInputKeyFontAsset = new();

    public string PureContentDelimiter = ";;";

    /// <summary>What separates a key from its value. A line must hold the first of these to count as content.</summary>
    public string[] ContentDelimiter = [";;"];

    public char CommentCharacter = '#';
    public string NewlineToken = "_newline_";

    /// <summary>A value that stands for its own key.</summary>
    public string KeyToken = "$";

    public bool LogDuplicateKeys = true;
    public bool LogInvalidDelimiterLine = true;
    public bool LogInvalidNoDelimiterLine = true;
    public bool DoLogToConsole = true;
    public bool DoLogLoadingProblemsToTempFile = true;

    /// <summary>As last counted by <see cref="ReloadData"/>.</summary>
    public int LanguageCount;

    private readonly Dictionary<string, int> _languageSpriteDataKeyToIndex = [];
    private readonly Dictionary<string, int> _languageIDToDataIndex = [];
    private readonly List<string> _logProblems = [];

    /// <summary>The folders that the last load found empty.</summary>
    public IReadOnlyList<string> LogProblems => _logProblems;

    public void Initialize() => ReloadData();

    /// <summary>Rebuilds the count and the tables of IDs and sprite keys. Of a repeated one, the first counts.</summary>
    public void ReloadData()
    {
        LanguageCount = LanguageDataList.Count;
        _languageIDToDataIndex.Clear();
        foreach (var (index, language) in LanguageDataList.Index())
            _languageIDToDataIndex.TryAdd(language.LanguageID, index);
        _languageSpriteDataKeyToIndex.Clear();
        foreach (var (index, sprite) in LanguageSpriteData.Index())
            _languageSpriteDataKeyToIndex.TryAdd(sprite.Key, index);
    }

    /// <summary>Parses all text files of a language afresh, in name order.</summary>
    public Dictionary<string, string> LoadLanguage(int languageIndex)
    {
        if (DoLogLoadingProblemsToTempFile)
            _logProblems.Clear();
        var folder = ResourcesFolderPrefix + GetLanguageDataForIndex(languageIndex).RootFolderLocation;
        var files = Resources.LoadTexts(folder);
        if (files.Count == 0)
            ReportEmptyFolder($"No text files found for language index={languageIndex} at location=\"{folder}\"");
        return new LanguageFileParser(this).Parse(files);
    }

    public LanguageData GetLanguageDataForIndex(int index)
    {
        if (index >= 0 && index < LanguageCount)
            return LanguageDataList[index];
        Log.Error($"Error - LocalizationDataManager - Invalid index {index} language count = {LanguageCount}", this);
        return LanguageDataList[0];
    }

    public LanguageData GetLanguageDataForID(string languageID) => LanguageDataList[GetIndexForLanguageID(languageID)];

    public int GetIndexForLanguageID(string languageID)
    {
        if (!_languageIDToDataIndex.TryGetValue(languageID, out var index))
            Log.Error($"Error - LocalizationDataManager - unknown language id \"{languageID}\"", this);
        return index;
    }

    public int GetLanguageIndexBySystemLanguage() => FirstOrDefault(language => language.SystemLanguage == App.Language);

    /// <summary>The first language with a tag that the device's begins with, whatever the case, dashes and underscores.</summary>
    public int GetLanguageIndexByLanguageID()
    {
        var device = Normalize(App.Locale ?? "");
        return FirstOrDefault(language =>
            language.LanguageIDsList.Exists(tag => device.StartsWith(Normalize(tag), StringComparison.Ordinal)));

        static string Normalize(string tag) => tag.ToLowerInvariant().Replace("-", "").Replace("_", "");
    }

    /// <summary>A negative font index means the language's first font.</summary>
    public LanguageFontData GetFontAsset(int languageIndex, int fontIndex)
    {
        var fonts = GetLanguageDataForIndex(languageIndex).FontDataAssetList;
        if (fontIndex >= fonts.Count)
            Log.Error($"Invalid font index {fontIndex} for language index {languageIndex}, returning default", this);
        return fonts.ElementAtOrDefault(Math.Max(fontIndex, 0)) ?? DefaultFontAsset;
    }

    public LanguageFontData GetNativeFontAsset(int languageIndex) =>
        GetFontAsset(languageIndex, GetLanguageDataForIndex(languageIndex).NativeFontIndex);

    public Sprite? GetSpriteForIndex(string key, int languageIndex)
    {
        var languageID = GetLanguageDataForIndex(languageIndex).LanguageID;
        if (_languageSpriteDataKeyToIndex.TryGetValue(key, out var index))
            return LanguageSpriteData[index].GetSprite(languageID);
        Log.Error($"No sprite found for key \"{key}\" and language id \"{languageID}\", returning default sprite", this);
        return DefaultLocalizationSprite;
    }

    private int FirstOrDefault(Predicate<LanguageData> matches) =>
        LanguageDataList.FindIndex(matches) is >= 0 and var index ? index : DefaultLanguageIndex;

    private void ReportEmptyFolder(string problem)
    {
        if (DoLogToConsole)
            Log.Error(problem, this);
        if (DoLogLoadingProblemsToTempFile)
            _logProblems.Add(problem);
    }

    public class LanguageData
    {
        public string LanguageID = "";
        public string RootFolderLocation = "";
        public string NativeLanguageName = "";
        public int NativeFontIndex;
        public List<LanguageFontData> FontDataAssetList = [];
        public SystemLanguage SystemLanguage = SystemLanguage.English;

        /// <summary>The locale tags that select this language.</summary>
        public List<string> LanguageIDsList = [];
    }
}

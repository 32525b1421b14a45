/// <summary>
/// The current language and its texts, sprites and fonts. The first manager lasts through scene changes and a later one removes
/// itself. A language is parsed when it is first chosen. A lookup that fails logs an error and gives the key.
/// </summary>
public class LocalizationRuntimeManager : Component
{
    /// <summary>
    /// Filled by Instance or by WhenLoaded, whichever runs first. WhenLoaded compares itself with
    /// it to tell whether it is the duplicate.
    /// </summary>
    private static LocalizationRuntimeManager? _instance;

    /// <summary>A manager that had to be made on demand has no languages, and answers every lookup with its key.</summary>
    public LocalizationDataManager LocalizationDataManager = new();

    /// <summary>
    /// One flag for each language, at the same index as its dictionary in Data. InitializeLoad
    /// fills both lists together, so neither can be indexed before it has run.
    /// </summary>
    public List<bool> IsDataLoadedList = [];
    public int LanguageCount;
    /// <summary>
    /// Stays -1 until the first SetLanguage, so that choosing index 0 at the start still counts as
    /// a change; listeners then get -1 as the previous index.
    /// </summary>
    public int CurrentLanugageIndex = -1;

    /// <summary>Carries the previous and the new language index.</summary>
    public readonly SafeEvent<int, int> OnLanguageChanged = new();

    public List<Dictionary<string, string>> Data = [];

    private bool _didInitialize;
    /// <summary>
    /// Written only by LoadLanguage, so it stays -1 when nothing was saved or another detection
    /// mode is in use.
    /// </summary>
    private int _loadedLanguageIndex = -1;

    public static LocalizationRuntimeManager Instance
    {
        get
        {
            var manager = Scene.Singleton(ref _instance)
                ?? Scene.Create("LocalizationRuntimeManager_FORCED").Add(new LocalizationRuntimeManager());

            // A text may be enabled before the manager's own turn to load.
            manager.InitializeLoad();
            return manager;
        }
    }

    /// <summary>Neither searches nor creates.</summary>
    public static bool HasRawInstance => _instance.Exists();

    public int LoadedLanguageIndex => _loadedLanguageIndex;

    private bool HasLanguage => CurrentLanugageIndex >= 0 && CurrentLanugageIndex < LanguageCount;

    private string InvalidIndexText => $"Invalid current language index = {CurrentLanugageIndex} Data.Count = {LanguageCount}";

    public void InitializeLoad()
    {
        // Instance and WhenLoaded both call this, in either order. A second run would add another
        // set of entries to both lists.
        if (_didInitialize)
            return;
        // Set before the work, because SetLanguage raises an event further down, and a listener
        // that asks for Instance comes back here.
        _didInitialize = true;
        // Must come before the language is chosen: it builds the count and the ID table that the
        // detection and the ID lookups read.
        LocalizationDataManager.Initialize();
        LanguageCount = LocalizationDataManager.LanguageDataList.Count;
        for (var i = 0; i < LanguageCount; i++)
        {
            IsDataLoadedList.Add(false);
            Data.Add([]);
        }
        // With no languages the index stays -1, HasLanguage is false and text lookups give back
        // their keys.
        if (LanguageCount > 0)
            GetInitialLanguage();
    }

    public void GetInitialLanguage()
    {
        // Whichever way the language is found, it goes through SetLanguage and so is also saved.
        // Only ChosenAndSave reads that saved value back.
        if (LocalizationDataManager.LanguageDetectionMode == LanguageDetectionMode.ChosenAndSave)
            LoadLanguage();
        else if (LocalizationDataManager.LanguageDetectionMode == LanguageDetectionMode.SystemLanguage)
            SetLanguage(LocalizationDataManager.GetLanguageIndexBySystemLanguage());
        else
            SetLanguage(LocalizationDataManager.GetLanguageIndexByLanguageID());
    }

    /// <summary>Chooses the saved language, or the first.</summary>
    public void LoadLanguage()
    {
        if (!SaveLoadManager.Load(SaveLoadManager.LANGUAGE_KEY, out var languageID))
        {
            SetLanguage(0);
            return;
        }
        // An unknown ID is logged and gives index 0, the default that a failed TryGetValue leaves,
        // so the first language is chosen.
        _loadedLanguageIndex = LocalizationDataManager.GetIndexForLanguageID(languageID);
        Log.Info($"Localization: Loaded language id \"{languageID}\"");
        if (_loadedLanguageIndex >= LanguageCount)
        {
            Log.Error($"Loaded invalid language index = {_loadedLanguageIndex}, resetting to 0", this);
            _loadedLanguageIndex = 0;
        }
        SetLanguage(_loadedLanguageIndex);
    }

    public void SaveLanguage() => SaveLoadManager.Save(SaveLoadManager.LANGUAGE_KEY, GetCurrentLanguageID());

    public void SetLanguage(int index)
    {
        // Choosing the current language again neither saves nor raises the event.
        if (index == CurrentLanugageIndex)
            return;
        var previous = CurrentLanugageIndex;
        // Set before the save, since SaveLanguage finds the ID through this field.
        CurrentLanugageIndex = index;
        // A language is parsed once and its dictionary kept, so switching back to it costs no
        // loading. The index must lie within the list.
        if (!IsDataLoadedList[index])
            LoadEntireLanguageData(index);
        SaveLanguage();
        // Comes last, so that listeners that look up their texts again find the new language
        // loaded.
        OnLanguageChanged.Invoke(previous, index);
    }

    public void SetLanguage(string languageID) => SetLanguage(LocalizationDataManager.GetIndexForLanguageID(languageID));

    /// <summary>
    /// Wraps to the first: with 3 languages, index 2 gives (2 + 1) % 3 = 0. Needs at least one
    /// language.
    /// </summary>
    public void SetNextLanguage() => SetLanguage((CurrentLanugageIndex + 1) % LanguageCount);

    /// <summary>
    /// The count is added because the C# remainder keeps the sign: with 3 languages, index 0 gives
    /// (3 + 0 - 1) % 3 = 2, where plain -1 % 3 would give -1.
    /// </summary>
    public void SetPrevLanguage() => SetLanguage((LanguageCount + CurrentLanugageIndex - 1) % LanguageCount);

    public void LoadEntireLanguageData(int languageIndex)
    {
        if (IsDataLoadedList[languageIndex])
        {
            Log.Error($"Language at index {languageIndex} already loaded, returning", this);
            return;
        }
        Data[languageIndex] = LocalizationDataManager.LoadLanguage(languageIndex);
        // Set only once parsing has returned, so a load that throws leaves the language marked as
        // not loaded.
        IsDataLoadedList[languageIndex] = true;
    }

    /// <summary>
    /// Find has already logged the miss when it gives null. An empty text counts as found and is
    /// returned as it is.
    /// </summary>
    public string GetCurrentLanguageValueForKey(string key, EngineObject? source) =>
        Find(key, source, " is not loaded, returning key, click for source") ?? key;

    /// <summary>Fills the text's placeholders {0}, {1} and so on.</summary>
    public string GetCurrentLanguageValueForKey(string key, EngineObject? source, object[] parameters) =>
        Find(key, source, " is not loaded, returning key, returning key, click for source") is { } text
            ? Format(text, parameters, source)
            : key;

    public Sprite? GetCurrentLanguageSpriteForKey(string key)
    {
        // Does not ask whether the texts are loaded, because sprites come from the data manager
        // and not from Data.
        if (HasLanguage)
            return LocalizationDataManager.GetSpriteForIndex(key, CurrentLanugageIndex);
        Log.Error(InvalidIndexText, this);
        return LocalizationDataManager.DefaultLocalizationSprite;
    }

    /// <summary>
    /// The count is checked first because the data manager falls back to its first language, which
    /// an empty list does not have.
    /// </summary>
    public LanguageFontData GetCurrentLanguageFontAsset(int fontIndex) =>
        LanguageCount > 0 ? LocalizationDataManager.GetFontAsset(CurrentLanugageIndex, fontIndex) : GetDefaultFontAsset();

    public LanguageFontData GetDefaultFontAsset() => LocalizationDataManager.DefaultFontAsset;

    public LanguageFontData GetNativeLanguageFontAssetForIndex(int languageIndex) =>
        LocalizationDataManager.GetNativeFontAsset(languageIndex);

    public string GetNativeLanguageNameForIndex(int index) =>
        LocalizationDataManager.GetLanguageDataForIndex(index).NativeLanguageName;

    public string GetCurrentLanguageID() => LocalizationDataManager.GetLanguageDataForIndex(CurrentLanugageIndex).LanguageID;

    /// <summary>A text whose placeholders do not fit is logged and shown as it stands.</summary>
    internal static string Format(string text, object[] parameters, EngineObject? source)
    {
        // Too few parameters or a stray brace throw: "{0} of {1}" with one parameter comes back
        // unfilled. Surplus parameters are ignored and not logged.
        try
        {
            return string.Format(text, parameters);
        }
        catch (FormatException)
        {
            Log.Error($"The text \"{text}\" does not fit its {parameters.Length} parameters.", source);
            return text;
        }
    }

    protected override void WhenLoaded()
    {
        _instance = _instance.OrNull() ?? this;
        if (_instance != this)
        {
            // Removes the whole owner, and returns before InitializeLoad so that a duplicate
            // neither parses a language nor saves over the choice.
            Scene.Destroy(Owner);
            return;
        }
        Scene.KeepAcrossScenes(Owner);
        InitializeLoad();
    }

    private string? Find(string key, EngineObject? source, string notLoadedText)
    {
        // The range is checked before the lists are indexed, since -1 would throw there. Null
        // marks a miss, so callers can tell it from an empty text.
        if (!HasLanguage)
            Log.Error($"{InvalidIndexText}, returning key, click for source", source);
        else if (!IsDataLoadedList[CurrentLanugageIndex])
            Log.Error($"Language at current index {CurrentLanugageIndex}{notLoadedText}", source);
        else if (Data[CurrentLanugageIndex].TryGetValue(key, out var text))
            return text;
        else
            Log.Error(
                $"Value not found for language index {CurrentLanugageIndex} and key \"{key}\", returning key, click for source",
                source);
        return null;
    }
}

namespace Vantorel.Kit;

/// <summary>
/// The languages of every game. Their texts are the files in Resources/Localization_GameName/en and es of all projects: the
/// kit's for the standard screens, and one for each game, whose keys begin with its ID.
/// </summary>
public static class Languages
{
    /// <summary>The first launch takes the machine's language, and every later one the last that was used.</summary>
    public static SceneObject Manager() => Node("Languages").With(new LocalizationRuntimeManager
    {
        LocalizationDataManager =
        {
            LanguageDetectionMode = SettingsStore.HasKey(SaveLoadManager.LANGUAGE_KEY)
                ? LanguageDetectionMode.ChosenAndSave
                : LanguageDetectionMode.LanguageID,
            LanguageDataList =
                [Language("en", "English", SystemLanguage.English), Language("es", "Español", SystemLanguage.Spanish)],
        },
    });

    private static LocalizationDataManager.LanguageData Language(string id, string name, SystemLanguage system) => new()
    {
        LanguageID = id, RootFolderLocation = id, LanguageIDsList = [id], NativeLanguageName = name, SystemLanguage = system,
    };
}

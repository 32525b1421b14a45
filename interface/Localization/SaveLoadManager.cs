/// <summary>The string store through which the chosen language is kept.</summary>
public static class SaveLoadManager
{
    /// <summary>
    /// LoadLanguage and SaveLanguage share this key; changing it would orphan the choices already
    /// stored.
    /// </summary>
    public const string LANGUAGE_KEY = "language";

    public static void Save(string key, string value) => SettingsStore.SetString(key, value);

    public static bool Load(string key, out string value)
    {
        // Read before the check so that the out value is assigned either way. Callers must go by
        // the returned flag.
        value = SettingsStore.GetString(key);
        var isStored = SettingsStore.HasKey(key);
        if (isStored)
            Log.Warning($"SaveLoadManager - loaded key-value pair [{key}]->[{value}]");
        else
            Log.Error($"SaveLoadManager - no value for key \"{key}\"");
        return isStored;
    }
}

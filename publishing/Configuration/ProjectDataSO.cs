/// <summary>
/// A project's store identity, signing settings and service keys, for build tools. The running game does not read it.
/// </summary>
public class ProjectDataSO : DataAsset
{
    public const char SCRIPTING_DEFINE_SYMBOLS_SEPARATOR_CHAR = ';';
    public const string SCRIPTING_DEFINE_SYMBOLS_SEPARATOR_STRING = ";";

    /// <summary>It opens nothing: each project sets its own signing values.</summary>
    private const string Placeholder = "replace_locally";

    public string PublisherID = "Vantorel";
    public Texture? Icon;
    public string ProductName = "";
    public string SharedVersionAndroidIos = "1.0";
    public string iOSIdentifier = "";
    public string AndroidIdentifier = "";
    public string iOSBuildNumber = "0";
    public int AndroidBundleVersionCode = 1;
    public string AndroidKeystorePass = Placeholder;
    public string AndroidKeyAliasName = Placeholder;
    public string AndroidKeyAliasPass = Placeholder;
    public string PlumoraSettingsAssetPath = "Assets/Resources/Pindrel/Settings.asset";
    public string FacebookSettingsAssetResourcesPath = "FacebookSettings";
    public string GameAnalyticsIosGameKey = "";
    public string GameAnalyticsIosSecretKey = "";
    public string GameAnalyticsAndroidGameKey = "";
    public string GameAnalyticsAndroidSecretKey = "";
    public string FacebookAppID = "";
    public string TenjinApiKey = "";
    public string AppsFlyerDevKey = "";
    public string AppsFlyerAppID = "";
    public string FlurryApiKey = "";
}

/// <summary>
/// Shows the publisher's consent banner once the game's scene has started, and can withdraw the stored consents.
/// </summary>
public class VantorelPlumoraGDPR : Component
{
    public const string SavedKey_GdprAdsConsent = "Plumora.GDPRConsent.Ads";
    public const string SavedKey_GdprAnalyticsConsent = "Plumora.GDPRConsent.Analytics";

    private static VantorelPlumoraGDPR? _instance;

    // For the SDK's side to read.
    public bool OverrideSetConsents;
    public bool OverrideConsentValue;
    public SceneObject? GDPRButtonRootObject;

    public static VantorelPlumoraGDPR? Instance => Scene.Singleton(ref _instance);

    /// <summary>
    /// Stores false under both keys instead of deleting them. It does not open the banner; that
    /// takes a separate call to ShowGDPRBanner.
    /// </summary>
    public void ResetGDPRConsent()
    {
        SettingsStore.SetFlag(SavedKey_GdprAdsConsent, false);
        SettingsStore.SetFlag(SavedKey_GdprAnalyticsConsent, false);
    }

    /// <summary>
    /// With no publisher SDK attached this opens nothing, and the same holds for ShowGDPRSettings.
    /// </summary>
    public void ShowGDPRBanner() => OutsideSdks.Publisher?.ShowConsentBanner();

    public void ShowGDPRSettings() => OutsideSdks.Publisher?.ShowConsentSettings();

    public void OnStateChanged(State? oldState, State? newState)
    {
    }

    protected override void WhenStarted()
    {
        // The banner is asked for from a routine, so the rest of this method, which adds the state
        // listener, does not wait for it.
        StartRoutine(CRT());
        GameplayManager.Instance.OnGameStateChanged.AddListener(OnStateChanged);
    }

    private IEnumerator<Wait> CRT()
    {
        // Puts the request off by a frame, so that it is not made while the component is still
        // starting.
        yield return Wait.Frame;
        Log.Warning("KYV - Menu - Showing GDPR Banner", this);
        ShowGDPRBanner();
    }
}

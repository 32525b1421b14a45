/// <summary>
/// A publisher's advertising, consent, cross-promotion and cohort services. It answers between frames, through the callback
/// methods of the bridge that asked.
/// </summary>
public interface IPublisherSdk
{
    bool IsRewardVideoAvailable { get; }

    /// <summary>Empty for a player who is in no test.</summary>
    string CohortName { get; }

    void SetBannerShown(bool isShown);

    void ShowInterstitial(bool ignoreConditions);

    void SetInterstitialConditions(int secondsBeforeFirst, int secondsBetween, int mostGamesBetween);

    void ShowRewardVideo();

    void ShowRateBox();

    void ShowConsentBanner();

    void ShowConsentSettings();

    void SetCrossPromoShown(bool isShown);

    void ShowCohortDebugMenu();
}

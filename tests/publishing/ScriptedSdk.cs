/*
 * Stands in for the publisher and analytics SDKs by turning each call into a line of text.
 * Requests gather in Asked in the order they came, and analytics in Reports with the bridge that
 * sent them. No request is answered here, so a test must call the game's callbacks itself.
 */
namespace Vantorel.Tests;

/// <summary>A publisher's SDK that notes what it is asked, and leaves the answers to the test.</summary>
internal sealed class ScriptedSdk : IPublisherSdk, IAnalyticsSdk
{
    public List<string> Asked { get; } = [];

    public List<(Component Bridge, string Text)> Reports { get; } = [];

    public bool IsRewardVideoAvailable { get; set; } = true;

    public string CohortName { get; init; } = "";

    /// <summary>
    /// Both slots are static, so the SDK attached last is the one the game talks to.
    /// </summary>
    public void Attach() => (OutsideSdks.Publisher, OutsideSdks.Analytics) = (this, this);

    public IEnumerable<string> ReportsOf<TBridge>() => Reports.Where(it => it.Bridge is TBridge).Select(it => it.Text);

    /// <summary>
    /// Joins name and values with spaces: StartLevel with 0 becomes "StartLevel 0", and a name
    /// without values stands alone.
    /// </summary>
    public void Report(Component bridge, string what, params object[] values) =>
        Reports.Add((bridge, string.Join(' ', [what, .. values])));

    public void SetBannerShown(bool isShown) => Asked.Add($"banner {isShown}");

    public void ShowInterstitial(bool ignoreConditions) => Asked.Add("interstitial");

    public void SetInterstitialConditions(int secondsBeforeFirst, int secondsBetween, int mostGamesBetween) =>
        Asked.Add($"conditions {secondsBeforeFirst} {secondsBetween} {mostGamesBetween}");

    public void ShowRewardVideo() => Asked.Add("video");

    public void ShowRateBox() => Asked.Add("rate");

    public void ShowConsentBanner() => Asked.Add("consent");

    public void ShowConsentSettings() => Asked.Add("consent settings");

    public void SetCrossPromoShown(bool isShown) => Asked.Add($"promo {isShown}");

    public void ShowCohortDebugMenu() => Asked.Add("cohorts");
}

/// <summary>Hands the SDK its conditions for interstitials. The advertisement manager's own pacing is not changed.</summary>
public class CustomABTestingBehaviourAdsDisplayConditions : CustomABTestingBehaviourBase
{
    public int DelayInSecondsBeforeFirstInterstitialAd = 60;
    public int DelayInSecondsBetweenInterstitialAds = 30;
    public int MaxGamesBetweenInterstitialAds = 5;

    public override void SetupOnStart()
    {
        var (first, between, games) =
            (DelayInSecondsBeforeFirstInterstitialAd, DelayInSecondsBetweenInterstitialAds, MaxGamesBetweenInterstitialAds);
        Log.Warning($"SetInterstitialAdsDisplayConditions to ({first},{between},{games})", this);
        OutsideSdks.Publisher?.SetInterstitialConditions(first, between, games);
    }
}

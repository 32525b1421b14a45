/// <summary>
/// Shows an end screen's advertisements and holds its button back. The wait is in game time, so this must not be on a screen
/// that stops it.
/// </summary>
public class EndStateShowAds : Component
{
    private const float HoldSeconds = 3;

    public SceneObject? continueBtn;

    protected override void WhenEnabled()
    {
        Channel.Sdk?.HideBanner();
        Channel.Sdk?.ShowBigNative();
        Channel.Sdk?.ShowInterstitial();
        if (!continueBtn.Exists())
            return;
        continueBtn.SetActive(false);
        StopRoutine(nameof(ShowBtn));
        StartRoutine(ShowBtn(continueBtn));
    }

    protected override void WhenDisabled() => Channel.Sdk?.HideBigNative();

    private static IEnumerator<Wait> ShowBtn(SceneObject button)
    {
        yield return Wait.Seconds(HoldSeconds);
        button.SetActive(true);
    }
}

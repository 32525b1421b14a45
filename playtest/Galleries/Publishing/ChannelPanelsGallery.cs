/*
 * Lays out three tab buttons and three columns of request buttons for trying the app channel by
 * hand. The tab, ads and other panels are components made first; layout calls store buttons and
 * columns in their fields through out arguments, and the panels are then attached to the same
 * tree. Build is an iterator, so its steps run as the caller asks for the next object.
 */
using Vantorel.Kit;
using static Vantorel.Playtest.ButtonWall;

namespace Vantorel.Playtest;

public sealed class ChannelPanelsGallery : Gallery
{
    public override string Description => "A button for each request to the app channel, answered by its stand-in";

    protected override IEnumerable<SceneObject> Build()
    {
        var (tabs, ads, other) = (new CanvasManager(), new AdsPanel(), new OtherPanel());
        yield return Languages.Manager();
        yield return MockAdvertisements.WithChannel();
        // The ads column is the one that starts active. The login clicks are lambdas, so the
        // channel is looked up at click time and a null Sdk makes "Log in" do nothing.
        yield return Page(
            Row(spacing: 20).With(
                Button("Login", Palette.Orange, 270, 100).Holding(out tabs.LoginButton),
                Button("Ads", Palette.Orange, 270, 100).Holding(out tabs.AdsButton),
                Button("Other", Palette.Orange, 270, 100).Holding(out tabs.OtherMethodsButton)),
            Column(spacing: 24).Inactive().As(out tabs.LoginPanel).With(
                Wide("Log in").OnClick(() => Channel.Sdk?.LogIn()),
                Wide("Log in on iOS").OnClick(() => IOSSDKManager.Instance.QellSDKLogin())),
            Column(spacing: 24).As(out tabs.AdsPanel).With(
                Wide("Show banner", out ads.ShowBannerAD), Wide("Hide banner", out ads.HideBannerAD),
                Wide("Interstitial ready?", out ads.GetInterFlag), Wide("Show interstitial", out ads.ShowInterAD),
                Wide("Video ready?", out ads.GetRewardADFlag), Wide("Show video", out ads.ShowRewardAD),
                Wide("Native ready?", out ads.GetBigNativeAD), Wide("Show native", out ads.ShowBigNativeAD), ads),
            Column(spacing: 24).Inactive().As(out tabs.OtherMethodsPanel).With(
                Wide("Data address", out other.getQueryGameDateURL), Wide("Store archive", out other.setGameArchive),
                Wide("Read archive", out other.getGameArchive), Wide("Clear archive", out other.clearGameArchive),
                Wide("Event", out other.UmCustomEvent), Wide("Event with a value", out other.UmCustomEvents),
                Wide("Blocked words", out other.getBlockedWords), Wide("Channel value", out other.requestChannelValue), other),
            tabs);
        // Needs the columns that the As calls above store, and runs when the caller asks for an
        // element after the page, so the sequence must be read to its end.
        tabs.GamePanel = [tabs.LoginPanel, tabs.AdsPanel, tabs.OtherMethodsPanel];
    }
}

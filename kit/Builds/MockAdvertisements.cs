using static Vantorel.Kit.Widgets;

namespace Vantorel.Kit;

/// <summary>The plain cards that stand in for the channel's advertisements.</summary>
public static class MockAdvertisements
{
    private const float CardSeconds = 3;

    /// <summary>The channel's stand-in with its cards. It lasts through scene changes.</summary>
    public static SceneObject WithChannel()
    {
        var (channel, cards) = (new ChannelStandIn(), new ADManager());
        var canvas = ScreenCanvas("Channel", CanvasOrder.Advertisements).With(
            Panel(Palette.Slate).Named("Banner").Across(Alignment.Bottom, 110).With(Phrase("advertisement", 44)).Untouchable()
                .Inactive().As(out cards.banner),
            Card("Native", "advertisement").Sized(860, 520).Pinned(Alignment.Center, y: 160).As(out cards.bigNative),
            Card("Interstitial", "advertisement").As(out cards.inter),
            Card("Video", "video").As(out cards.video).Holding(out MockCard video),
            cards,
            channel);
        video.OnClosed.Bind(channel.EndVideo);
        channel.OnHideBigNative.Bind(cards.bigNative, it => it.SetActive(false));
        return canvas;
    }

    private static SceneObject Card(string name, string textKey) => Panel(Palette.Slate).Named(name).Inactive().With(
        Phrase(textKey, 80),
        new MockCard { Seconds = CardSeconds }.As(out var card),
        Button(Icons.Close, Palette.Red, 104).Named(ButtonNames.CloseAdvertisement).InCorner(Alignment.TopRight)
            .OnClick(card.CutShort));

    /// <summary>Closes by itself after some real seconds, or when the player cuts it short.</summary>
    private sealed class MockCard : Component
    {
        /// <summary>Carries whether the card ran to its end.</summary>
        public readonly InspectorEventBool OnClosed = new();

        public float Seconds;

        public void CutShort() => Close(ranToEnd: false);

        protected override void WhenEnabled() => StartRoutine(RunCRT());

        private IEnumerator<Wait> RunCRT()
        {
            yield return Wait.RealSeconds(Seconds);
            Close(ranToEnd: true);
        }

        private void Close(bool ranToEnd)
        {
            Owner.SetActive(false);
            OnClosed.Invoke(ranToEnd);
        }
    }
}

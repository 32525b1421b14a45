using static Vantorel.Kit.Widgets;

namespace Vantorel.Kit;

/// <summary>The two screens that can follow a win.</summary>
internal static class RewardScreens
{
    /// <summary>More than anybody will collect; past the last, the gift no longer shows.</summary>
    private const int GiftCount = 100;

    private const float GiftSize = 520;

    /// <summary>Three face-down cards, each hiding a skin.</summary>
    public static SceneObject SkinChoice()
    {
        var cards = Row(spacing: 36).With(Repeat(3, _ => Card()));
        var manager = new PostGameplayRewardManager { RewardButtonsList = cards.GetAllInChildren<RewardButtonView>() };
        return ScreenCanvas("Skin reward", CanvasOrder.Screens).Holding(out manager.RewardChoiceCanvas).With(
            Backdrop("pick_a_card"),
            cards,
            BigButton(ButtonNames.Continue, "continue", Palette.Green, Icons.Next).Pinned(Alignment.Bottom, y: 190)
                .Holding(out manager.ContinueButton),
            Button(Palette.Blue, 380, 120).Named("Skip").Clicking().Pinned(Alignment.Bottom, y: 210)
                .Holding(out manager.SkipButton)
                .With(Phrase("skip", 54).Filling(16)),
            manager);
    }

    /// <summary>A gift whose ring fills by one share for each win, and which pays coins when it is full.</summary>
    public static SceneObject GiftFill(
        int levelsPerGift, int coins, out PostGameplayRewardController controller, out PostGameplayRewardView view)
    {
        controller = new PostGameplayRewardController
        {
            OverrideHasRewardToFalse = false,
            LevelsPerReward = levelsPerGift,
            RewardList = [.. Enumerable.Repeat(new PostGameplayRewardController.PostGameplayReward { RewardSprite = Icons.Coin },
                GiftCount)],
        };
        controller.OnContinue.Bind(controller, coins, PayIfFull);
        view = new PostGameplayRewardView { Controller = controller, DefaultRewardSprite = Icons.Gift };

        var canvas = ScreenCanvas("Gift").Holding(out view.Canvas).With(
            Backdrop("next_gift"),
            Circle(Glass, GiftSize, rimWidth: 44).Holding(out view.OutlineImage),
            Circle(Palette.Gold, GiftSize, rimWidth: 44).Holding(out view.FilledImage),
            Icon(null, GiftSize * 0.6f).Holding(out view.RewardImage),
            Button("", Palette.Green, 620, 170).Named(ButtonNames.Continue).Clicking().Pinned(Alignment.Bottom, y: 190)
                .Holding(out view.ContinueText).OnClick(view.Close).With(new UiGroup().As(out view.ContinueButtonCanvasGroup)));
        view.FilledImage.FillMode = FillMode.Clockwise;
        return canvas;
    }

    /// <summary>The words of the gift's button. They must be known before its screen first shows.</summary>
    public static IAttachable GiftWords(PostGameplayRewardView view) => Bundle(
        new LocalizedValue("continue") { OnText = { { view, (it, text) => it.ClaimTextContent = text } } },
        new LocalizedValue("collect") { OnText = { { view, (it, text) => it.CollectTextContent = text } } });

    private static void PayIfFull(PostGameplayRewardController gift, int coins)
    {
        if (gift.CurrentRewardPercentage >= 1)
            CurrencyController.Instance.CurrentCurrency += coins;
    }

    private static IAttachable Backdrop(string headingKey) =>
        Bundle(Panel(Palette.Purple), Sunburst(1700),
            Phrase(headingKey, 110).Across(Alignment.Top, 260, inset: 300, margin: 60).Bold());

    private static SceneObject Card()
    {
        var card = new RewardButtonView();
        var button =
            Button(Palette.Paper, 300, 400, 48).Named(ButtonNames.RewardCard).Holding(out card.Button).OnClick(card.Click).With(
            Icon(Icons.Question, 170, Palette.Purple).Holding(out card.HiddenImage),
            Icon(null, 260).Holding(out card.RevealedImage),
            new PlayAudioOnButtonClick { Data = { Clip = Sounds.Purchase } },
            card);

        // Choosing locks all three cards, and the chosen one should still look its best.
        card.Button.DisabledTint = Color.White;
        return button;
    }
}

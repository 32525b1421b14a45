/*
 * Builds a row with one purchase button for each upgrade track in the controller's data. Each
 * card's UpgradeItemView is handed its labels, icon and price parts as the button is assembled,
 * and its Purchase method is the click action. The card's words arrive through LocalizedValue
 * components, which store each text and then ask the controller to refresh.
 */
using static Vantorel.Kit.Widgets;

namespace Vantorel.Kit;

/// <summary>The menu's row of upgrades.</summary>
internal static class UpgradeCards
{
    public static SceneObject Make(UpgradeController controller) =>
        Row(spacing: 36).With(Bundle(controller.Data.UpgradeDataList.Select(track => Card(track, controller))));

    private static SceneObject Card(UpgradeDataSO track, UpgradeController controller)
    {
        var item = new UpgradeItemView();
        // The badge with the arrow starts inactive and is handed over as UpgradeRoot, so a card
        // shows no offer until that is switched on.
        return Button(Palette.Orange, 290, 320, 48).Named(track.ID).Holding(out item.PurchaseButton).OnClick(item.Purchase).With(
            Label("", 44).Across(Alignment.Top, 60, inset: 14, margin: 16).Holding(out item.DisplayTitleText),
            Icon(null, 104).Pinned(Alignment.Top, y: -76).Holding(out item.IconImage),
            Label("", 36).Across(Alignment.Bottom, 46, inset: 92, margin: 16).Holding(out item.CurrentUpgradeIndexText),
            Row(spacing: 8).Sized(240, 72).Pinned(Alignment.Bottom, y: 16).With(
                Plate(),
                Icon(Icons.Coin, 56).As(out item.PriceCoinObject),
                Label("", 46).Fitted().Holding(out item.NextIndexPriceText)),
            Circle(Palette.Green, 80).Pinned(Alignment.TopRight, 24, 24).Pulsing().Inactive().As(out item.UpgradeRoot)
                .With(Icon(Icons.ArrowUp, 48)),
            new PlayAudioOnButtonClick { Data = { Clip = Sounds.Purchase } },
            item,
            Word(track.DisplayTitle, text => item.DisplayTitleText.Text = track.DisplayTitle = text),
            Word("free", text => item.FreePriceText = text),
            Word("max", text => item.MaxLevelText = text),
            Word("level", text => item.LevelPrefixText = $"{text} "));

        // The text is stored before the refresh is raised, so that whatever redraws on OnRefresh
        // finds the new word and not the previous one. Swapping the two listeners would leave
        // cards one language behind.
        LocalizedValue Word(string key, Action<string> take)
        {
            var word = new LocalizedValue(key);
            word.OnText.AddListener(take);
            word.OnText.AddListener(_ => controller.OnRefresh.Invoke());
            return word;
        }
    }
}

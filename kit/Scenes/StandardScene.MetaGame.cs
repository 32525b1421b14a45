using static Vantorel.Kit.Widgets;

namespace Vantorel.Kit;

// What lasts from level to level. Shopping happens on the menu, so a game with any of it returns there after each level.
public sealed partial class StandardScene
{
    /// <summary>
    /// It comes last in the scene: it moves the game on from inside a state change, which the views must have heard by then.
    /// </summary>
    private SceneObject? _rewardScreen;

    /// <summary>Their cards take the hand's place on the menu.</summary>
    private bool _hasUpgrades;

    /// <summary>A shop on the menu. The first skin is owned from the start.</summary>
    public SkinRuntimePurchaseManager AddSkinShop(SkinInfoBase skinInfo, params IReadOnlyList<SkinOffer> offers)
    {
        AddCoins();
        Manager.CustomStateAfterOver = States.Menu;
        AddManagers(
            skinInfo.Owner is null ? skinInfo : null,
            new SkinRuntimeManager
            {
                SkinInfo = skinInfo, SkinDataManager = new() { SkinDataList = [.. offers.Select(offer => offer.Look)] },
            });
        AddCanvas(SkinShopScreen.Make(offers).Holding(out SkinRuntimePurchaseManager shop));
        Menu.With(IconButton(ButtonNames.Shop, Icons.Shirt, Palette.Purple, 150).Pinned(Alignment.BottomLeft, Margin, 160)
            .OnClick(shop.ShowUI));
        return shop;
    }

    /// <summary>
    /// Both kinds of reward after a win: a choice of hidden skins every second level, for which the game needs a skin shop, and a
    /// gift of coins that fills over several levels.
    /// </summary>
    public void AddRewards(int levelsPerGift = 3, int coinsPerGift = 100)
    {
        AddCoins();
        Manager.CustomStateAfterOver = States.Menu;
        _rewardScreen = RewardScreens.SkinChoice();
        WonScreen.Cover(RewardScreens.GiftFill(levelsPerGift, coinsPerGift, out var controller, out var view));

        // The fill starts at the win, and must still be under way when the screen comes in.
        view.FillUpdateTime = WonScreen.DelaySeconds + 1.2f;
        AddManagers(controller, view, RewardScreens.GiftWords(view));
        Gameplay(controller, view);
    }

    /// <summary>A card on the menu for each track, up to three. A track's display title is a key of the language files.</summary>
    public UpgradeController AddUpgrades(params IReadOnlyList<UpgradeDataSOFloat> tracks)
    {
        AddCoins();
        Manager.CustomStateAfterOver = States.Menu;
        var controller = new UpgradeController { Data = new() { UpgradeDataList = [.. tracks] } };
        _menuColumn.With(UpgradeCards.Make(controller).As(out var cards));
        _hasUpgrades = true;
        AddManagers(controller, new UpgradeView
        {
            Controller = controller, Canvas = Menu.Require<UiCanvas>(), ItemViewList = cards.GetAllInChildren<UpgradeItemView>(),
        });
        return controller;
    }

    /// <summary>The player's rank on the won screen, fed by <see cref="ExperienceLevelController.AddExperience"/>.</summary>
    /// <param name="thresholds">The points that each rank takes; the last repeats.</param>
    public ExperienceLevelController AddExperience(params IEnumerable<int> thresholds)
    {
        var controller = new ExperienceLevelController
        {
            DataManager = new ExperienceLevelDataManagerSOList { ExperienceLevelThresholdsList = [.. thresholds] },
        };
        var view = new ExperienceLevelView { Controller = controller };
        WonScreen.AddDetail(Column().With(
            Phrase("rank", 46).Sized(400, 56).Bold(),
            Row(spacing: 14).With(
                Badge(Palette.Purple, out view.TextCurrentLevel),
                ProgressBar(Palette.Purple).Holding(out view.Slider),
                Badge(Glass, out view.TextNextLevel))));
        AddManagers(controller, view);
        return controller;

        static SceneObject Badge(Color color, out MeshText number) =>
            Circle(color, 100).With(Label("", 56).Filling(12).Holding(out number));
    }
}

/*
 * Builds a shop game on a given storage, so a test can open a second one on what the first saved.
 * The constructor sets prices and skins, then has the screen methods create the canvases; these
 * write their widgets into the fields of Card, Shop and Rewards before Flow.Open receives them.
 * Tests work through the properties and Click, which presses controls as a player would.
 */
namespace Vantorel.Tests;

/// <summary>A game with a purse, a speed upgrade, three skins, experience and the reward screen, on a given store.</summary>
internal sealed class ShopScene : IDisposable
{
    public ShopScene(MemoryStorage storage, params ReadOnlySpan<IAttachable?> more)
    {
        // The game comes first because the settings store works on the storage of the running
        // game.
        Game = new HeadlessGame(new Host { Storage = storage });
        // One list of IDs feeds both the priced skins and the wearable ones, so an index means the
        // same skin in both.
        string[] ids = ["plain", "red", "gold"];
        // Each entry pairs a price with a factor. Level 1 is free with factor 1; reaching factor
        // 1.5 costs 50 and factor 2 another 100.
        var speed = new UpgradeDataSOFloat { ID = "speed", DataList = [new(0, 1), new(50, 1.5f), new(100, 2)] };
        Upgrades.Data = new() { UpgradeDataList = [speed] };
        Shop.SkinPurchaseDataManager = new() { SkinDataList = [.. ids.Select(id => new SkinData { ID = id, Price = 100 })] };
        // Set before Flow.Open, so the shop already finds one owned skin when it starts.
        Shop.SkinPurchaseDataManager.SkinDataList[0].IsPrepurchased = true;
        Flow.Open(Game, Purse, Upgrades, Experience, Wardrobe, Bundle([.. more]), UpgradeScreen(), ShopScreen(), RewardScreen(),
            new SkinRuntimeManager
            {
                SkinInfo = Wardrobe, SkinDataManager = new() { SkinDataList = [.. ids.Select(id => new Skin { ID = id })] },
            });
    }

    public HeadlessGame Game { get; }

    public GameplayScene Flow { get; } = new();

    public CurrencyController Purse { get; } = new();

    public UpgradeController Upgrades { get; } = new();

    public UpgradeItemView Card { get; } = new();

    public SkinRuntimePurchaseManager Shop { get; } = new();

    public PostGameplayRewardManager Rewards { get; } = new();

    public WornSkin Wardrobe { get; } = new();

    public ExperienceLevelController Experience { get; } =
        new() { DataManager = new ExperienceLevelDataManagerSOList { ExperienceLevelThresholdsList = [100, 200, 300] } };

    /// <summary>
    /// Presses the middle of what a player could reach. It runs a frame first so layout and button
    /// states are current, and throws if the control is covered or disabled, so a test cannot pass
    /// on a press that had no effect.
    /// </summary>
    public void Click(Component control)
    {
        Game.Step();
        Game.Tap(UiHits.WhereToPress(control.Owner) ?? throw new InvalidOperationException($"{control} cannot be pressed."));
    }

    public void Dispose() => Game.Dispose();

    /// <summary>
    /// Card sits on the purchase button's own object, which is why Click(Card) presses that button.
    /// </summary>
    private SceneObject UpgradeScreen() => ScreenCanvas("Upgrades").Holding(out UiCanvas canvas).With(
        Button(Color.Green, 200, 200).Pinned(Alignment.Bottom).Holding(out Card.PurchaseButton).OnClick(Card.Purchase).With(
            Icon(null, 10).Holding(out Card.IconImage),
            Label("", 10).Holding(out Card.DisplayTitleText),
            Label("", 10).Holding(out Card.NextIndexPriceText),
            Label("", 10).Holding(out Card.CurrentUpgradeIndexText),
            Element("Coin").As(out Card.PriceCoinObject),
            Element("Hint").Inactive().As(out Card.UpgradeRoot),
            Card),
        new UpgradeView { Controller = Upgrades, Canvas = canvas, ItemViewList = [Card] });

    private SceneObject ShopScreen()
    {
        // This button is a template and is not part of the returned canvas; the buttons tests
        // press come from SkinButtonUIList.
        var button = Shop.SkinButtonUITemplate = new SkinButtonUI();
        Button(Color.Blue, 200, 200).Holding(out button.PurchaseButton).OnClick(button.Click).With(
            Element("Selected").As(out button.SelectedRoot),
            Element("Owned").As(out button.PurchasedRoot),
            Element("For sale").As(out button.UnpurchasedRoot),
            Icon(null, 10).Holding(out button.PreviewImage),
            PlainLabel("", 10).Holding(out button.PriceText),
            button);
        Shop.VerticalGroupTemplate = Column().Require<UiRect>();
        Shop.SkinButtonUIDummyComingSoonTemplate = Element("Soon");
        return ScreenCanvas("Shop").Holding(out Shop.SkinCanvas).With(Row().Holding(out Shop.RootScrollTransform), Shop);
    }

    private SceneObject RewardScreen() => ScreenCanvas("Rewards").Holding(out Rewards.RewardChoiceCanvas).With(
        Row().With(Repeat(3, _ => RewardCard())),
        Button("Skip", Color.Gray).Pinned(Alignment.TopLeft).Holding(out Rewards.SkipButton),
        Button("Continue", Color.Green).Pinned(Alignment.TopRight).Holding(out Rewards.ContinueButton),
        Rewards);

    /// <summary>
    /// Adds its card to RewardButtonsList as it is built, so an index in that list follows the
    /// order of creation.
    /// </summary>
    private SceneObject RewardCard()
    {
        var card = new RewardButtonView();
        Rewards.RewardButtonsList.Add(card);
        return Button(Color.Blue, 200, 200).Holding(out card.Button).OnClick(card.Click)
            .With(Icon(null, 10).Holding(out card.HiddenImage), Icon(null, 10).Holding(out card.RevealedImage), card);
    }

    /// <summary>
    /// Stands at the end of the skin chain and just remembers the ID, so a test can read which skin
    /// is worn.
    /// </summary>
    internal sealed class WornSkin : SkinInfoBase
    {
        public string ID = "";

        public override void SetCurrentSkinDataToScene(SkinDataBaseSO skinData, bool isFromDestroy) => ID = skinData.ID;

        public override void CacheSkinToSkinDataSO(SkinDataBaseSO sd) => sd.ID = ID;
    }

    private sealed class Skin : SkinDataBaseSO;
}

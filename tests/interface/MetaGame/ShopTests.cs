/*
 * Checks that buying, saving and rewards agree with each other across the purse, the upgrades, the
 * skins and the experience. Each test has its own _storage and opens a ShopScene on it, sets the
 * purse or plays levels, and presses controls through Click. Two tests first prepare saved data
 * and then open a scene on it to see what is loaded.
 */
namespace Vantorel.Tests;

public sealed class ShopTests
{
    private readonly MemoryStorage _storage = new();

    [Fact]
    public void WhatIsEarnedAndBoughtIsThereAfterACrash()
    {
        string? onDisk;
        using (var first = new ShopScene(_storage))
        {
            // 170 pays for the upgrade at 50 and the skin at 100 and leaves the 20 checked below.
            first.Purse.CurrentCurrency = 170;
            first.Experience.AddExperience(340);
            first.Experience.AddExperience(5);
            first.Click(first.Card);
            first.Shop.ShowUI();
            first.Click(first.Shop.SkinButtonUIList[2]);

            // No orderly exit: only what the purchase's own frame saved.
            onDisk = _storage.Text;
            Assert.Empty(first.Game.Errors);
        }

        // The second scene gets a copy taken before the first was disposed, so anything written
        // during disposal cannot help the test pass.
        using var second = new ShopScene(new MemoryStorage(onDisk));
        Assert.Equal(20, second.Purse.CurrentCurrency);
        Assert.Equal(1.5f, second.Upgrades.GetCurrentFactorForID("speed"));
        // The saved list holds just the bought index 2; the skin owned from the start is not in
        // it.
        Assert.Equal(("gold", "2"), (second.Wardrobe.ID, SettingsStore.GetString("SkinPurchasedIndices")));
        // 345 points pass the thresholds of 100 and 200, which gives index 2 with 45 left over.
        Assert.Equal((2, 45), (second.Experience.CurrentLevelIndex, second.Experience.CurrentExperience));
    }

    [Fact]
    public void AnUpgradeCardFollowsThePurseUpToTheLastLevel()
    {
        using var scene = new ShopScene(_storage);
        (string, string, bool) Shown() =>
            (scene.Card.CurrentUpgradeIndexText.Text, scene.Card.NextIndexPriceText.Text, scene.Card.PurchaseButton.Interactable);

        scene.Purse.CurrentCurrency = 49;
        // Calls Purchase directly because Click would throw on the disabled button. One coin short
        // of 50, it must be refused.
        scene.Upgrades.Purchase("speed");
        Assert.Equal(("Level 1", "50", false), Shown());

        // 160 - 50 leaves 110, enough for the next price of 100, so the button stays enabled.
        scene.Purse.CurrentCurrency = 160;
        scene.Click(scene.Card);
        Assert.Equal(("Level 2", "100", true), Shown());
        scene.Click(scene.Card);
        // A purchase beyond the last level must take no money: 110 - 100 = 10 remains.
        scene.Upgrades.Purchase("speed");
        Assert.Equal(("MAX", "", false), Shown());
        Assert.Equal(10, scene.Purse.CurrentCurrency);
    }

    [Fact]
    public void ASkinThatCostsTooMuchChangesNothing()
    {
        using var scene = new ShopScene(_storage);
        scene.Purse.CurrentCurrency = 99;
        scene.Shop.ShowUI();
        // The button can be pressed with 99 coins, so it is the purchase that has to refuse the
        // price of 100.
        scene.Click(scene.Shop.SkinButtonUIList[1]);
        Assert.Equal((99, "plain", false),
            (scene.Purse.CurrentCurrency, scene.Wardrobe.ID, scene.Shop.IsSkinDataAtIndexOwned(1)));
        // Three skins and one "Soon" element fill two columns of two.
        Assert.Equal([2, 2], scene.Shop.SkinButtonParentTransformList.Select(column => column.ChildCount));
    }

    [Fact]
    public void SavedValuesThatNoLongerFitKeepWhatIsValid()
    {
        using (new HeadlessGame(new Host { Storage = _storage }))
        {
            // Of these parts just 2 is usable: x and the empty part are no numbers, and 9 and -1
            // are outside the three skins. Skin 0 is owned anyway.
            SettingsStore.SetString("SkinPurchasedIndices", "x_2__9_-1");
            SettingsStore.SetInt("SkinSelectedIndex", 7);
            SettingsStore.SetInt("Upgrade_speed", 40);
        }

        using var scene = new ShopScene(_storage);
        Assert.Equal([true, false, true], Enumerable.Range(0, 3).Select(scene.Shop.IsSkinDataAtIndexOwned));
        // The selection of 7 falls back to the first skin, and level 40 is held at the last one,
        // with factor 2.
        Assert.Equal(("plain", 2), (scene.Wardrobe.ID, scene.Upgrades.GetCurrentFactorForID("speed")));
        Assert.Empty(scene.Game.Errors);
    }

    [Fact]
    public void EverySecondWinOffersOneUnownedSkin()
    {
        using var scene = new ShopScene(_storage);
        // Sends the game back to its initial state after each round, so Play can be called again
        // in the same scene.
        scene.Flow.Manager.CustomStateAfterOver = scene.Flow.Logic.InitialState;
        scene.Flow.Play().LoseAndContinue();
        Assert.False(scene.Rewards.RewardChoiceCanvas.Enabled);

        scene.Flow.Play().WinAndContinue();
        // Two skins are unowned, so they take the first two places in either order.
        Assert.Equal(["gold", "red"], scene.Rewards.AwardIDList.Take(2).Order());
        scene.Click(scene.Rewards.RewardButtonsList[1]);
        // Once a card is chosen, the others can no longer be pressed.
        Assert.Null(UiHits.WhereToPress(scene.Rewards.RewardButtonsList[0].Owner));
        scene.Click(scene.Rewards.ContinueButton);
        // The chosen card's skin is the one purchase; the first skin counts as prepurchased, not
        // as purchased.
        Assert.Equal(scene.Rewards.AwardIDList[1],
            Assert.Single(scene.Shop.SkinPurchaseDataManager.SkinDataList, s => s.IsPurchased).ID);

        // The second win makes no offer and goes straight on to the menu. The level index is 2
        // because the earlier loss did not count.
        scene.Flow.Play().WinAndContinue();
        Assert.Equal((false, true, 2),
            (scene.Rewards.RewardChoiceCanvas.Enabled, scene.Flow.Manager.IsInMenu, scene.Flow.Levels.CurrentLevelIndex));
    }

    [Fact]
    public void TheRewardManagerLeavesAMachineThatAnotherListenerMovedOn()
    {
        using var scene = new ShopScene(_storage, new EagerListener());
        var starts = 0;
        scene.Flow.Manager.OnGameStart.AddListener(_ => starts++);
        scene.Flow.Play().LoseAndContinue();
        // One start comes from Play and one from moving on after the loss. Another step by the
        // reward manager would push the machine past the state the listener had already reached.
        Assert.Equal(2, starts);
    }

    private sealed class EagerListener : Component
    {
        /// <summary>
        /// Moves the machine on from inside the event, so listeners called later are told of a
        /// state that has already been left.
        /// </summary>
        protected override void WhenStarted() => GameplayManager.Instance.OnGameStateChanged.AddListener((_, state) =>
        {
            if (state is GameStatePostOver)
                GameplayManager.Instance.ProgressToNextState();
        });
    }
}

/// <summary>Fills a card for each upgrade track, and hints at the affordable ones until the first purchase.</summary>
public class UpgradeView : Component
{
    public const string PPKEY_DID_SHOW_UPGRADES = "PPKey_DidShowUpgradeText";

    public UpgradeController Controller = null!;
    public UiCanvas Canvas = null!;
    public bool AlwaysShowUpgradeText;

    /// <summary>Item i shows track i.</summary>
    public List<UpgradeItemView> ItemViewList = [];

    /// <summary>
    /// Set by the first purchase and kept in the settings. Once it is true, EnableUpgradeRoots does
    /// nothing unless AlwaysShowUpgradeText is set.
    /// </summary>
    public bool DidShowUpgradeText;

    private static int Purse => CurrencyController.Instance.CurrentCurrency;

    public void OnMenuEntered(bool shouldSetupGameplayInMenu) => EnableUpgradeRoots();

    /// <summary>
    /// Only switches hints on. A card that is no longer affordable keeps its hint until
    /// DisableUpgradeRoots runs.
    /// </summary>
    public void EnableUpgradeRoots()
    {
        if (DidShowUpgradeText && !AlwaysShowUpgradeText)
            return;
        for (var i = 0; i < ItemViewList.Count; i++)
        {
            // NoSuchLevel is -1 and would count as affordable by price alone, so a finished track
            // is ruled out first.
            if (NextPrice(i) != UpgradeDataSO.NoSuchLevel && NextPrice(i) <= Purse)
                ItemViewList[i].UpgradeRoot.SetActive(true);
        }
    }

    public void DisableUpgradeRoots()
    {
        foreach (var item in ItemViewList)
            item.UpgradeRoot.SetActive(false);
    }

    public void UpdateForCurrency()
    {
        if (!Canvas.Enabled)
            return;
        for (var i = 0; i < ItemViewList.Count; i++)
            ItemViewList[i].UpdateData(Level(i), NextPrice(i), Purse);
    }

    public void PurchaseCallback(string id)
    {
        // Hints are cleared first and worked out again from the smaller purse and the new level.
        // OnUpgradePurchased is raised inside Purchase, so after a first purchase the last call
        // already finds DidShowUpgradeText set.
        DisableUpgradeRoots();
        Controller.Purchase(id);
        EnableUpgradeRoots();
    }

    public void OnUpgradePurchased(string id, int currentIndex, int nextIndexPrice)
    {
        if (!DidShowUpgradeText)
        {
            DidShowUpgradeText = true;
            Save();
        }
        // Sets up the whole list again, since the payment can leave other cards unaffordable too.
        SetUpItems();
    }

    public void Load() => DidShowUpgradeText = SettingsStore.GetFlag(PPKEY_DID_SHOW_UPGRADES);

    public void Save()
    {
        SettingsStore.SetFlag(PPKEY_DID_SHOW_UPGRADES, DidShowUpgradeText);
        SettingsStore.Save();
    }

    public void ClearSave()
    {
        DidShowUpgradeText = false;
        Save();
    }

    protected override void WhenLoaded() => Load();

    protected override void WhenStarted()
    {
        GameplayManager.Instance.OnMenuEntered.AddListener(OnMenuEntered);
        GameplayManager.Instance.OnMenuExited.AddListener(DisableUpgradeRoots);
        Controller.OnRefresh.AddListener(UpdateForCurrency);
        Controller.OnUpgradePurchased.AddListener(OnUpgradePurchased);
        // Reads RuntimeDataList, which the controller fills in its WhenLoaded, so it has to come
        // after that.
        SetUpItems();
        // Covers a menu that was entered before the listener above was added.
        if (GameplayManager.Instance.IsInMenu)
            EnableUpgradeRoots();
    }

    private void SetUpItems()
    {
        for (var i = 0; i < ItemViewList.Count; i++)
        {
            // Cards and tracks are matched by index, so there must be at least as many tracks as
            // cards.
            var track = Controller.Data.UpgradeDataList[i];
            ItemViewList[i].Setup(track.ID, track.DisplayTitle, track.SpriteIcon, Level(i), NextPrice(i), PurchaseCallback,
                Purse);
        }
    }

    private int Level(int track) => Controller.RuntimeDataList[track].CurrentIndex;

    /// <summary>
    /// With level 1 reached, this asks for the price of index 2; past a track's last entry the
    /// answer is NoSuchLevel.
    /// </summary>
    private int NextPrice(int track) => Controller.Data.UpgradeDataList[track].GetPriceForLevelIndex(Level(track) + 1);
}

/// <summary>The skin shop: a grid of buttons in columns, buying, selecting, and saving both.</summary>
public class SkinRuntimePurchaseManager : Component
{
    public const string PPKeySelectedIndex = "SkinSelectedIndex";
    public const string PPKeyPurchasedIndices = "SkinPurchasedIndices";

    /// <summary>
    /// Joins the saved indices: skins 1 and 4 are stored as 1_4.
    /// </summary>
    private const char IndexSeparator = '_';

    private static SkinRuntimePurchaseManager? _instance;

    public SkinPurchaseDataManagerSO SkinPurchaseDataManager = null!;
    public bool ShowOnlyOwnedSkins;
    public bool UseComingSoonTemplate = true;
    public UiCanvas SkinCanvas = null!;
    public UiRect RootScrollTransform = null!;

    /// <summary>The template of one column.</summary>
    public UiRect VerticalGroupTemplate = null!;

    public int VerticalItemCount = 2;
    public SkinButtonUI SkinButtonUITemplate = null!;
    public SceneObject SkinButtonUIDummyComingSoonTemplate = null!;
    public AudioSFXData SFXClick = new();
    public AudioSFXData SFXPurchaseSuccess = new();
    public AudioSFXData SFXPurchaseFail = new();
    /// <summary>
    /// Stays -1 until LoadData makes the first selection.
    /// </summary>
    public int SelectedIndex = -1;
    public readonly SafeEvent<int> OnSelectedIndexChanged = new();
    /// <summary>
    /// Runs parallel to the skin list: the button at an index shows the skin at that index, and
    /// selecting and packing both rely on it.
    /// </summary>
    public List<SkinButtonUI> SkinButtonUIList = [];
    public List<UiRect> SkinButtonParentTransformList = [];

    public static SkinRuntimePurchaseManager Instance => Scene.Singleton(ref _instance)!;

    private List<SkinData> Skins => SkinPurchaseDataManager.SkinDataList;

    public bool IsSkinDataAtIndexOwned(int index) => Skins[index].IsOwned;

    public int GetPriceOfSkinDataAtIndex(int index) => Skins[index].Price;

    public bool HasAvailableRewards() => Skins.Exists(skin => !skin.IsOwned);

    public void ShowUI()
    {
        // Forced, because the canvas is still off at this point and the refresh would otherwise be
        // skipped. Doing it first means the grid appears with current prices and ownership.
        RefreshCurrencyDisplay(CurrencyController.Instance.CurrentCurrency, force: true);
        SkinCanvas.Enabled = true;
    }

    public void HideUI() => SkinCanvas.Enabled = false;

    public void ExternalSetSelectedIndex(int index, bool shouldAddFXToSelection)
    {
        // Choosing the same skin again only clicks: it is not saved, applied or announced a second
        // time.
        if (index == SelectedIndex)
        {
            SFXClick.Play();
            return;
        }
        var oldIndex = SelectedIndex;
        // Has to change before the buttons are redrawn, because each button compares its own index
        // with this one.
        SelectedIndex = index;
        // The first selection has no earlier button to redraw.
        if (oldIndex != -1)
            SkinButtonUIList[oldIndex].UpdateDisplay();
        SkinButtonUIList[index].UpdateDisplay();
        if (shouldAddFXToSelection)
            SFXClick.Play();
        SaveData(saveSelected: true, savePurchased: false);
        // The look is found by ID in SkinRuntimeManager's own list, so a shop entry needs the same
        // ID as its look there.
        SkinRuntimeManager.Instance.SetSkinID(Skins[index].ID);
        // Comes last, so listeners find the selection already saved and the look already handed to
        // the scene.
        OnSelectedIndexChanged.Invoke(index);
    }

    public void ExternalAttemptToPurchaseAtIndex(int index)
    {
        var purse = CurrencyController.Instance;
        // Ownership is for the caller to check first, as SkinButtonUI.Click does; this method
        // looks only at the price.
        if (purse.CurrentCurrency < Skins[index].Price)
        {
            SFXPurchaseFail.Play();
            return;
        }

        // A forced save waits for the end of the frame, so the payment and the skin reach the disk together.
        purse.CurrentCurrency -= Skins[index].Price;
        SFXPurchaseSuccess.Play();
        Grant(Skins[index]);
        // Silent, because the purchase sound has already played.
        ExternalSetSelectedIndex(index, shouldAddFXToSelection: false);
    }

    /// <summary>Grants a skin for nothing, without selecting it.</summary>
    public void ExternalPurchaseOverrideID(string id)
    {
        // An ID that is not in the shop is ignored. The buttons are not redrawn here; the next
        // refresh, such as the one in ShowUI, does that.
        if (SkinPurchaseDataManager.GetSkinDataForID(id) is { } skin)
            Grant(skin);
    }

    public void SaveData(bool saveSelected, bool savePurchased)
    {
        if (saveSelected)
            SettingsStore.SetInt(PPKeySelectedIndex, SelectedIndex);
        if (savePurchased)
        {
            // Writes only bought skins. Those that are prepurchased count as owned through their
            // own flag and need no save.
            var purchased = Enumerable.Range(0, Skins.Count).Where(index => Skins[index].IsPurchased);
            SettingsStore.SetString(PPKeyPurchasedIndices, string.Join(IndexSeparator, purchased));
        }
    }

    /// <summary>Saved indices that name no skin are passed over, and such a selection falls back to the first skin.</summary>
    public void LoadData()
    {
        var purchased = SettingsStore.GetString(PPKeyPurchasedIndices, "");
        // The flags live in a data asset and may be set without any save behind them, so an empty
        // save clears them. Splitting the empty text then gives one empty entry, which fails to
        // parse and is passed over.
        if (purchased.Length == 0)
            ForgetPurchases();
        foreach (var entry in purchased.Split(IndexSeparator))
        {
            if (int.TryParse(entry, out var index) && IsSkinIndex(index))
                Skins[index].IsPurchased = true;
        }
        var selected = SettingsStore.GetInt(PPKeySelectedIndex, 0);
        // At the first load SelectedIndex is still -1, so even index 0 counts as a change and its
        // look is applied. This needs at least one skin and a finished grid, because the button at
        // the index is redrawn.
        ExternalSetSelectedIndex(IsSkinIndex(selected) ? selected : 0, shouldAddFXToSelection: false);
    }

    public void ResetSaveData()
    {
        SettingsStore.Delete(PPKeySelectedIndex);
        SettingsStore.Delete(PPKeyPurchasedIndices);
        SettingsStore.Save();
        ForgetPurchases();
    }

    public void RefreshCurrencyDisplay(int currentCurrency, bool force)
    {
        // A hidden shop skips the work on each currency change, since ShowUI forces a full refresh
        // before the canvas appears.
        if (!SkinCanvas.Enabled && !force)
            return;
        foreach (var button in SkinButtonUIList)
            button.RefreshPurchaseable(currentCurrency);
        if (ShowOnlyOwnedSkins)
            PackOwnedSkins();
    }

    public void OnCurrentCurrencyChanged(int currentCurrency) => RefreshCurrencyDisplay(currentCurrency, force: false);

    protected override void WhenStarted()
    {
        HideUI();
        // The grid must exist before LoadData, which selects a skin and redraws its button. The
        // canvas is hidden first, so the currency call at the end returns early and prices wait
        // for ShowUI.
        BuildGrid();
        LoadData();
        CurrencyController.Instance.OnCurrencyChanged.AddListener(OnCurrentCurrencyChanged);
        OnCurrentCurrencyChanged(CurrencyController.Instance.CurrentCurrency);
    }

    private bool IsSkinIndex(int index) => index >= 0 && index < Skins.Count;

    /// <summary>
    /// Clears bought skins only; prepurchased ones stay owned.
    /// </summary>
    private void ForgetPurchases() => Skins.ForEach(skin => skin.IsPurchased = false);

    private void Grant(SkinData skin)
    {
        skin.IsPurchased = true;
        SaveData(saveSelected: false, savePurchased: true);
    }

    private void BuildGrid()
    {
        for (var index = 0; index < Skins.Count; index++)
        {
            var button = Scene.Copy(SkinButtonUITemplate, ColumnFor(index));
            SkinButtonUIList.Add(button);
            button.Setup(index, Skins[index]);
        }
        // The dummy card takes the cell after the last skin. With 4 skins and 2 per column, that
        // is index 4, which opens a third column.
        if (UseComingSoonTemplate)
            Scene.Copy(SkinButtonUIDummyComingSoonTemplate, ColumnFor(Skins.Count));
    }

    private UiRect ColumnFor(int index)
    {
        // Expects indices in rising order from 0, without gaps, since it opens a column at each
        // multiple of VerticalItemCount and otherwise returns the newest one. With 2 per column,
        // indices 0, 2 and 4 open columns. The count must not be zero, because the remainder would
        // throw.
        if (index % VerticalItemCount == 0)
            SkinButtonParentTransformList.Add(Scene.Copy(VerticalGroupTemplate, RootScrollTransform));
        return SkinButtonParentTransformList[^1];
    }

    private void PackOwnedSkins()
    {
        var owned = 0;
        for (var index = 0; index < SkinButtonUIList.Count; index++)
        {
            var button = SkinButtonUIList[index].Owner;
            button.SetActive(Skins[index].IsOwned);
            if (!Skins[index].IsOwned)
                continue;
            // Counts owned skins only, so they close up over the hidden ones. With 2 per column,
            // the first two go to column 0 and the third, counted as 2, to column 1.
            var column = SkinButtonParentTransformList[owned++ / VerticalItemCount];
            button.Transform.SetParent(column, keepWorldPose: false);
            // An earlier pass may have switched this column off while fewer skins were owned.
            column.Owner.SetActive(true);
        }
        // Switches off the columns beyond the one where the next owned skin would go. With 2 per
        // column, 3 owned skins leave columns 0 and 1 alone, and 4 leave columns 0 to 2.
        for (var column = owned / VerticalItemCount + 1; column < SkinButtonParentTransformList.Count; column++)
            SkinButtonParentTransformList[column].Owner.SetActive(false);
    }
}

/// <summary>The saved level of each upgrade track, and buying the next one.</summary>
public class UpgradeController : Component
{
    public const string PPKEY_PREFIX = "Upgrade_";

    public UpgradeDataManager Data = null!;
    public List<UpgradeRuntimeData> RuntimeDataList = [];

    /// <summary>Views should compare their prices with the purse again.</summary>
    public readonly SafeEvent OnRefresh = new();

    /// <summary>Carries the ID, the new level index and the price of the level after it.</summary>
    public readonly SafeEvent<string, int, int> OnUpgradePurchased = new();

    public UpgradeRuntimeData? GetRuntimeDataByID(string id) => RuntimeDataList.Find(data => data.ID == id);

    /// <summary>0 for an unknown ID.</summary>
    public float GetCurrentFactorForID(string id) =>
        Data.GetUpgradeDataByID(id) is UpgradeDataSOFloat track && GetRuntimeDataByID(id) is { } reached
            ? track.DataList[reached.CurrentIndex].Factor
            : 0;

    /// <summary>Does nothing when the ID is unknown, the track is at its end or the purse is short.</summary>
    public void Purchase(string id)
    {
        if (GetRuntimeDataByID(id) is not { } reached || Data.GetUpgradeDataByID(id) is not { } track)
            return;
        var next = reached.CurrentIndex + 1;
        var price = track.GetPriceForLevelIndex(next);
        if (next > track.GetMaxLevelIndex() || CurrencyController.Instance.CurrentCurrency < price)
            return;

        // A forced save waits for the end of the frame, so the payment and the level reach the disk together.
        CurrencyController.Instance.CurrentCurrency -= price;
        reached.CurrentIndex = next;
        reached.Save();
        OnUpgradePurchased.Invoke(id, next, track.GetPriceForLevelIndex(next + 1));
    }

    /// <summary>Clears the saved levels. Those in memory stay until the next load.</summary>
    public void ClearSave()
    {
        foreach (var track in Data.UpgradeDataList)
            SettingsStore.SetInt(PPKEY_PREFIX + track.ID, 0);
        SettingsStore.Save();
    }

    protected override void WhenLoaded() => RuntimeDataList = Data.UpgradeDataList.ConvertAll(LoadTrack);

    protected override void WhenStarted()
    {
        CurrencyController.Instance.OnCurrencyChanged.AddListener(_ => OnRefresh.Invoke());
        OnRefresh.Invoke();
    }

    private static UpgradeRuntimeData LoadTrack(UpgradeDataSO track)
    {
        var reached = new UpgradeRuntimeData { ID = track.ID };
        reached.Load();

        // The track may have been longer when the level was saved.
        reached.CurrentIndex = Math.Max(Math.Min(reached.CurrentIndex, track.GetMaxLevelIndex()), 0);
        return reached;
    }

    public class UpgradeRuntimeData
    {
        public string ID = "";
        public int CurrentIndex;

        public void Load() => CurrentIndex = SettingsStore.GetInt(PPKEY_PREFIX + ID, 0);

        public void Save() => SettingsStore.SetInt(PPKEY_PREFIX + ID, CurrentIndex);
    }
}

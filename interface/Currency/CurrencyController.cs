/// <summary>The soft currency. Every change is forced to disk. It has no bounds: whoever spends checks first.</summary>
public class CurrencyController : Component
{
    public const string PPKey_Currency = "PPKey_Currency";

    private static CurrencyController? _instance;

    public readonly SafeEvent<int> OnCurrencyChanged = new();

    private int _currentCurrency;

    public static CurrencyController Instance => Scene.Singleton(ref _instance)!;

    public int CurrentCurrency
    {
        get => _currentCurrency;
        set
        {
            // An unchanged value causes neither a disk write nor an event.
            if (value == _currentCurrency)
                return;
            _currentCurrency = value;
            // Saved before the listeners run, so an exception in one of them cannot lose the
            // change.
            Save();
            OnCurrencyChanged.Invoke(value);
        }
    }

    public void ResetCurrency()
    {
        CurrentCurrency = 0;
        // Writes the 0 even when the balance was 0 already, where the setter returns early.
        Save();
    }

    /// <summary>
    /// Going through the setter announces a stored balance, except 0, which equals the field's
    /// initial value.
    /// </summary>
    protected override void WhenLoaded() => CurrentCurrency = SettingsStore.GetInt(PPKey_Currency, 0);

    private void Save()
    {
        SettingsStore.SetInt(PPKey_Currency, _currentCurrency);
        SettingsStore.Save();
    }
}

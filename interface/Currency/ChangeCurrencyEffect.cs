/// <summary>Adds or removes currency from a bound event.</summary>
public class ChangeCurrencyEffect : Component
{
    public int CurrencyOffset = 10;
    public bool CanGoToNegativeCurrency = true;

    public void Execute() => Execute(CurrencyOffset);

    public void Execute(int amount)
    {
        var result = CurrencyController.Instance.CurrentCurrency + amount;
        // With negatives forbidden, 4 and an offset of -10 give 0 instead of -6. A balance already
        // below 0 may also be raised to 0.
        CurrencyController.Instance.CurrentCurrency = CanGoToNegativeCurrency ? result : Math.Max(result, 0);
    }
}

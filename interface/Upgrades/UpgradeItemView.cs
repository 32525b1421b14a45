/// <summary>One upgrade track's card: its title, icon, level and next price.</summary>
public class UpgradeItemView : Component
{
    public UiButton PurchaseButton = null!;
    public UiImage IconImage = null!;
    public MeshText DisplayTitleText = null!;
    public MeshText NextIndexPriceText = null!;
    public MeshText CurrentUpgradeIndexText = null!;
    public SceneObject PriceCoinObject = null!;

    /// <summary>The hint that this upgrade can be afforded.</summary>
    public SceneObject UpgradeRoot = null!;

    public string FreePriceText = "FREE";
    public string MaxLevelText = "MAX";
    public string LevelPrefixText = "Level ";
    public string ID = "";

    private Action<string>? _purchaseCallback;

    public void Setup(
        string id, string displayTitle, Sprite? icon, int currentIndex, int nextIndexPrice, Action<string> purchaseCallback,
        int currentCurrency)
    {
        // Kept for Purchase, which hands it the ID stored on the next line.
        _purchaseCallback = purchaseCallback;
        ID = id;
        DisplayTitleText.Text = displayTitle;
        IconImage.Sprite = icon;
        UpdateData(currentIndex, nextIndexPrice, currentCurrency);
    }

    /// <summary>
    /// Takes the price as the track reports it: NoSuchLevel at the end of the track, 0 for a free
    /// level, otherwise an amount to compare with the purse.
    /// </summary>
    public void UpdateData(int currentIndex, int nextIndexPrice, int currentCurrency)
    {
        var isAtMax = nextIndexPrice == UpgradeDataSO.NoSuchLevel;
        var isFree = nextIndexPrice == 0;
        NextIndexPriceText.Text = isAtMax ? "" : isFree ? FreePriceText : $"{nextIndexPrice}";
        // The index counts from 0 and the label from 1, so index 2 reads "Level 3".
        CurrentUpgradeIndexText.Text = isAtMax ? MaxLevelText : $"{LevelPrefixText}{currentIndex + 1}";
        // The end of the track needs its own test, because its price of -1 would pass the
        // comparison with a purse of 0 or more.
        PurchaseButton.Interactable = isFree || (!isAtMax && currentCurrency >= nextIndexPrice);
        PriceCoinObject.SetActive(!isAtMax && !isFree);
    }

    public void Purchase() => _purchaseCallback?.Invoke(ID);
}

/// <summary>One skin's button in the shop, which looks selected, owned or for sale.</summary>
public class SkinButtonUI : Component
{
    /// <summary>
    /// The position of this skin in the shop's list, and of this button in SkinButtonUIList; the
    /// two must agree.
    /// </summary>
    public int MyIndex;
    public SceneObject SelectedRoot = null!;
    public SceneObject PurchasedRoot = null!;
    public SceneObject UnpurchasedRoot = null!;
    public UiImage PreviewImage = null!;
    public UiText PriceText = null!;
    public Color PriceTextPurchaseableColor = Color.White;
    public Color PriceTextNonPurchaseableColor = Color.Gray;
    public UiButton PurchaseButton = null!;

    private static SkinRuntimePurchaseManager Shop => SkinRuntimePurchaseManager.Instance;

    private bool IsOwned => Shop.IsSkinDataAtIndexOwned(MyIndex);

    public void Setup(int index, SkinData skinData)
    {
        MyIndex = index;
        PreviewImage.Sprite = skinData.PreviewSprite;
        PriceText.Text = $"{skinData.Price}";
        UpdateDisplay();
    }

    public void UpdateDisplay()
    {
        // Exactly one of the three roots ends up active, and selected wins over owned. Before the
        // shop has loaded its data the selected index is -1, which matches no button.
        var isSelected = Shop.SelectedIndex == MyIndex;
        SelectedRoot.SetActive(isSelected);
        PurchasedRoot.SetActive(!isSelected && IsOwned);
        UnpurchasedRoot.SetActive(!isSelected && !IsOwned);
    }

    public void RefreshPurchaseable(int currentCoins)
    {
        // An owned skin keeps its price colour as it is. Having exactly the price counts as
        // enough, which matches the test in ExternalAttemptToPurchaseAtIndex.
        if (!IsOwned)
            PriceText.Color = currentCoins < Shop.GetPriceOfSkinDataAtIndex(
                MyIndex) ? PriceTextNonPurchaseableColor : PriceTextPurchaseableColor;
        UpdateDisplay();
    }

    public void Click()
    {
        // A click on a skin that is not owned tries to buy it, and a successful purchase also
        // selects it.
        if (IsOwned)
            Shop.ExternalSetSelectedIndex(MyIndex, shouldAddFXToSelection: true);
        else
            Shop.ExternalAttemptToPurchaseAtIndex(MyIndex);
    }
}

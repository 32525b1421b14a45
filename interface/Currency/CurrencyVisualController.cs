/// <summary>The currency counter. It also flies coins from the world to itself, and credits each when it arrives.</summary>
public class CurrencyVisualController : Component
{
    private static CurrencyVisualController? _instance;

    /// <summary>
    /// Flying coins are launched under this rect.
    /// </summary>
    public UiRect RootRectTransform = null!;

    /// <summary>The counter's icon, where flights end.</summary>
    public UiRect TargetRectTransform = null!;

    public UiText? CurrencyAmountText;
    public MeshText? CurrencyAmountText_Mesh;
    public RestartableScaleTween? RestartableScaleTweenCurrencyImage;
    public SceneObject CurrencyFloatingTemplate = null!;
    public SceneObject CurrencyWithNumberFloatingTemplate = null!;
    /// <summary>
    /// Added after the projection to the screen, so offsets, custom ones included, are in screen
    /// units and not in world units.
    /// </summary>
    public Vector3 DefaultSourcePositionOffset;
    public Vector3 DefaultTargetPositionOffset;

    public static CurrencyVisualController Instance => Scene.Singleton(ref _instance)!;

    public void SpawnCurrencySingleAtPosition(Vector3 worldSpacePosition) =>
        SpawnCurrencySingleAtPosition(worldSpacePosition, DefaultSourcePositionOffset);

    public void SpawnCurrencySingleAtPosition(Vector3 worldSpacePosition, Vector3 customOffset) =>
        Launch(CurrencyFloatingTemplate, worldSpacePosition, customOffset, 1);

    public void SpawnCurrencyCustomAmountAtPosition(Vector3 worldSpacePosition, int amount) =>
        SpawnCurrencyCustomAmountAtPosition(worldSpacePosition, amount, DefaultSourcePositionOffset);

    public void SpawnCurrencyCustomAmountAtPosition(Vector3 worldSpacePosition, int amount, Vector3 customOffset) =>
        Launch(CurrencyWithNumberFloatingTemplate, worldSpacePosition, customOffset, amount).SetText($"+{amount}");

    /// <summary>Flies a coin with a number, or a plain one when it is worth 1 and needs no number.</summary>
    internal void SpawnCurrency(Vector3 worldSpacePosition, int amount, bool numberSingleCoin, Vector3? customOffset)
    {
        // Only null means the default; an offset of zero is kept.
        var offset = customOffset ?? DefaultSourcePositionOffset;
        // An amount of 5 shows "+5". An amount of 1 shows "+1" or flies plain, depending on
        // numberSingleCoin.
        if (amount != 1 || numberSingleCoin)
            SpawnCurrencyCustomAmountAtPosition(worldSpacePosition, amount, offset);
        else
            SpawnCurrencySingleAtPosition(worldSpacePosition, offset);
    }

    protected override void WhenLoaded()
    {
        CurrencyController.Instance.OnCurrencyChanged.AddListener(OnCurrencyChangedCallback);
        // Called by hand because a balance loaded before this subscription is not announced again,
        // and a stored 0 is not announced at all. Without it the counter could keep its authored
        // text.
        OnCurrencyChangedCallback(CurrencyController.Instance.CurrentCurrency);
    }

    /// <summary>
    /// Shared by both kinds of coin. It returns the coin so that the caller can still put a number
    /// on it.
    /// </summary>
    private FloatingText Launch(SceneObject template, Vector3 worldSpacePosition, Vector3 offset, int amount)
    {
        var start = CameraManager.Instance.Camera.WorldToScreen(worldSpacePosition) + offset;
        var coin = FloatingText.CopyAtRest(template, start, RootRectTransform);
        // The amount and the listener are set before the flight starts, so that even a flight that
        // ended at once would credit the right sum.
        coin.Amount = amount;
        coin.OnCompletedSafe.AddListener(OnFloatingTextCompletedSafeCallback);
        // The target is read once, at launch, whereas a pickup that flies by itself aims anew each
        // frame.
        coin.FlyTo(TargetRectTransform.Position + DefaultTargetPositionOffset);
        return coin;
    }

    /// <summary>
    /// Receives the new total, not the change. The scale tween is optional.
    /// </summary>
    private void OnCurrencyChangedCallback(int amount)
    {
        TextSlot.Show(CurrencyAmountText, CurrencyAmountText_Mesh, amount);
        RestartableScaleTweenCurrencyImage.OrNull()?.StartScale();
    }

    /// <summary>
    /// Adds to the balance as it is on landing, so overlapping flights sum up: from 20, two coins
    /// worth 5 make 25 and then 30. Until it lands, a coin's worth is in neither the balance nor
    /// the saved value.
    /// </summary>
    private void OnFloatingTextCompletedSafeCallback(FloatingText t) => CurrencyController.Instance.CurrentCurrency += t.Amount;
}

/// <summary>Grants currency each time a set distance has been covered.</summary>
public class CurrencyDistancePassedController : Component
{
    public int CurrencyAmountPerDistance = 1;
    /// <summary>
    /// Matters only for an amount of 1; other amounts carry their number anyway.
    /// </summary>
    public bool DisplayCurrencyAmountTextIfSingle = true;
    public DistancePassedTriggerController DistanceController = null!;
    public bool UseCustomCurrencySpawnOffset;
    public Vector3 CustomCurrencySpawnOffset;

    protected override void WhenAdded() =>
        DistanceController ??= Owner.GetInChildren<DistancePassedTriggerController>(includeInactive: true)!;

    protected override void WhenStarted() => DistanceController.OnDistancePassed.AddListener(OnDistancePassed);

    /// <summary>
    /// The balance grows when the coin lands, not when the distance is passed. A null offset
    /// selects the counter's DefaultSourcePositionOffset, while a custom offset of zero is used as
    /// it stands.
    /// </summary>
    private void OnDistancePassed(Vector3 position) =>
        CurrencyVisualController.Instance.SpawnCurrency(position, CurrencyAmountPerDistance, DisplayCurrencyAmountTextIfSingle,
            UseCustomCurrencySpawnOffset ? CustomCurrencySpawnOffset : null);
}

/// <summary>A pickup that grants currency: by a flying coin text, at once, or by flying to the counter itself.</summary>
public class CurrencyPickupController : Component
{
    public int CurrencyAmount = 1;
    /// <summary>
    /// The ways of granting are tried in the order UseFloatingText, InstantlyAddCurrency, FlyToUI,
    /// and the first that is on wins. To make the pickup itself fly, turn the first two off. With
    /// all of them off nothing is granted, yet a pickup still raises its events.
    /// </summary>
    public bool UseFloatingText = true;
    public bool InstantlyAddCurrency = true;
    public bool DisplayCurrencyAmountTextIfSingle = true;
    public bool UseCustomCurrencySpawnOffset;
    public Vector3 CustomCurrencySpawnOffset;
    public Transform MyTransform = null!;

    /// <summary>Must be off for a pickup that flies, or it is gone before it arrives.</summary>
    public bool DestroyOnEnterTrigger = true;

    public bool UsePickupTriggerPosition;
    public bool UsePickupID;
    public string PickupID = "";

    public bool FlyToUI;
    public float FlyToUITime = 0.5f;
    /// <summary>
    /// Has to reach 1, because arrival and the credit are judged by the curve's value, not by the
    /// time.
    /// </summary>
    public Curve FlyToUICurve = Curve.Ease();
    public float FlyToUICameraDistance = 10;
    public bool IsFlyingToUI;
    public float FlyToUICurrentTime;
    public Vector3 FlyToUIStartPosition;

    public bool IsPickedUp;
    public readonly InspectorEventInt OnPickedUpAmount = new();
    public readonly InspectorEventVector3 OnPickedUpPosition = new();
    public readonly InspectorEvent OnPickedUp = new();

    /// <summary>
    /// A static event keeps its listeners beyond the life of any instance; the registered callback
    /// drops them by putting an empty event in place.
    /// </summary>
    static CurrencyPickupController() => Shutdown.Register(() => OnCurrencyPickedUp = new());

    /// <summary>Raised by every pickup of any instance.</summary>
    public static SafeEvent OnCurrencyPickedUp { get; private set; } = new();

    /// <summary>The whole pickup, whether or not it was picked up before and whatever the IDs are.</summary>
    public void Pickup(CurrencyPickupTrigger t)
    {
        var position = UsePickupTriggerPosition ? t.Owner.Transform.Position : MyTransform.Position;
        // A collector that doesn't collect still triggers the events and the destruction, only
        // without the grant.
        if (t.CollectOnPickup)
            SpawnCurrency(position);
        Announce(position);
        // A floating coin is an object of its own, so it flies on after this one is destroyed.
        if (DestroyOnEnterTrigger)
            Scene.Destroy(Owner);
    }

    /// <summary>Grants an amount as a pickup would, and stays.</summary>
    public void Invoke(int currencyAmount)
    {
        // The new amount stays in the field and applies to later grants as well.
        CurrencyAmount = currencyAmount;
        SpawnCurrency(MyTransform.Position);
        Announce(MyTransform.Position);
    }

    public void DirectlyAddCurrencyAmount(int currencyAmount)
    {
        CurrencyAmount = currencyAmount;
        Credit();
        Announce(MyTransform.Position);
    }

    public void InvokeOnPickedUpPosition() => OnPickedUpPosition.Invoke(MyTransform.Position);

    /// <summary>The grant alone, with no event.</summary>
    public void SpawnCurrency(Vector3 worldSpacePosition)
    {
        if (UseFloatingText)
        {
            CurrencyVisualController.Instance.SpawnCurrency(worldSpacePosition, CurrencyAmount, DisplayCurrencyAmountTextIfSingle,
                UseCustomCurrencySpawnOffset ? CustomCurrencySpawnOffset : null);
        }
        else if (InstantlyAddCurrency)
            Credit();
        else if (FlyToUI)
            (IsFlyingToUI, FlyToUIStartPosition) = (true, MyTransform.Position);
    }

    protected override void WhenAdded() => MyTransform ??= Owner.Transform;

    protected override void WhenTriggerEntered(Collider other)
    {
        // The collider may sit on a child of the object that holds the collector.
        var collector = other.Owner.GetInParents<CurrencyPickupTrigger>();
        // A wrong ID leaves IsPickedUp false, so a matching collector can still take the pickup
        // later.
        if (collector is null || IsPickedUp || (UsePickupID && collector.PickupID != PickupID))
            return;
        // Set before the pickup runs, so a second contact during the flight grants nothing more.
        IsPickedUp = true;
        Pickup(collector);
    }

    protected override void EachFrame()
    {
        if (!IsFlyingToUI)
            return;
        FlyToUICurrentTime += Clock.Delta;
        // After 0.25 s of a 0.5 s flight the curve is read at 0.5. A time of zero or less reads it
        // at 1 instead of dividing. The clamp keeps a curve that overshoots from carrying the
        // pickup past the counter.
        var progress = Scalar.Clamp01(FlyToUICurve.Evaluate(FlyToUITime > 0 ? FlyToUICurrentTime / FlyToUITime : 1));
        var icon = CurrencyVisualController.Instance.TargetRectTransform.Position;
        // Worked out every frame, so the pickup keeps heading for the icon while the camera moves.
        var end = CameraManager.Instance.Camera.RayThrough(icon.XY).PointAt(FlyToUICameraDistance);
        MyTransform.Position = Vector3.Mix(FlyToUIStartPosition, end, progress);
        if (progress < 1)
            return;
        // The pickup events were raised when the flight began, so their listeners do not yet see
        // this amount in the balance.
        Credit();
        Scene.Destroy(Owner);
    }

    private void Credit() => CurrencyController.Instance.CurrentCurrency += CurrencyAmount;

    /// <summary>
    /// Reports CurrencyAmount even when nothing was credited or the credit is still on its way.
    /// </summary>
    private void Announce(Vector3 position)
    {
        OnPickedUpAmount.Invoke(CurrencyAmount);
        OnPickedUpPosition.Invoke(position);
        OnPickedUp.Invoke();
        OnCurrencyPickedUp.Invoke();
    }
}

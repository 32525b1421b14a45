/// <summary>Returns an object to the pool some time after this component is enabled.</summary>
public class DespawnTimed : Component
{
    private float _startTime;

    public Transform MyTransform = null!;

    /// <summary>Seconds.</summary>
    public float TimeToDestoy = 1f;
    public bool UseUnscaledTime;

    public void DestroyCustom() => Pool.Instance.Despawn(MyTransform, reparentToPool: false);

    protected override void WhenAdded() => MyTransform ??= Owner.Transform;

    protected override void WhenEnabled()
    {
        _startTime = Clock.RealNow;
        if (!UseUnscaledTime)
            CallLater(DestroyCustom, TimeToDestoy);
    }

    // Left pending, the call would cut short the object's next life.
    protected override void WhenDisabled() => CancelCalls(nameof(DestroyCustom));

    protected override void EachFrame()
    {
        if (UseUnscaledTime && Clock.RealNow - _startTime >= TimeToDestoy)
            DestroyCustom();
    }
}

/// <summary>Destroys its object some time after it is enabled.</summary>
public class DestroyTimed : Component
{
    /// <summary>Seconds.</summary>
    public float TimeToDestoy = 1f;
    public bool UseUnscaledTime;

    private float _startTime;

    public void DestroyCustom() => Scene.Destroy(Owner);

    protected override void WhenEnabled()
    {
        // Restarts the real-time count at each enabling.
        _startTime = Clock.RealNow;
        if (!UseUnscaledTime)
            CallLater(DestroyCustom, TimeToDestoy);
    }

    protected override void EachFrame()
    {
        // Polls only for real time, as the delayed call covers the other case. With a time of 1,
        // enabling at 10.0 destroys in the first frame at or after 11.0.
        if (UseUnscaledTime && Clock.RealNow - _startTime >= TimeToDestoy)
            DestroyCustom();
    }
}

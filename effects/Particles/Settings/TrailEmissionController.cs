/// <summary>Breaks a trail into dashes.</summary>
public class TrailEmissionController : Component
{
    public TrailRenderer Trail = null!;
    public float TimeEnabled = 0.5f;
    public float TimeDisabled = 0.5f;

    protected override void WhenAdded() => Trail ??= Owner.Get<TrailRenderer>()!;

    protected override void WhenEnabled() => StartRoutine(CRT());

    /// <summary>
    /// CRT has no exit of its own, so this stop, by the method's name, ends it.
    /// </summary>
    protected override void WhenDisabled() => StopRoutine(nameof(CRT));

    private IEnumerator<Wait> CRT()
    {
        while (true)
        {
            Trail.IsEmitting = true;
            yield return Wait.Seconds(TimeEnabled);
            // Lays a last point at the present position while the trail still emits, so that the
            // dash reaches as far as the object has come.
            Trail.AddPoint(Trail.Owner.Transform.Position);
            Trail.IsEmitting = false;
            yield return Wait.Seconds(TimeDisabled);
        }
    }
}

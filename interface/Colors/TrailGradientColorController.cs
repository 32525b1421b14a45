/// <summary>Pulses the opacity of a trail's start, beginning at the high end of the range.</summary>
public class TrailGradientColorController : Component
{
    private const float ShortestPeriod = 0.01f;

    public TrailRenderer Trail = null!;
    public Vector2 AlphaRange = new(0, 1);
    public float SinePeriod = 3;

    private float _currentTime;

    protected override void WhenAdded() => Trail ??= Owner.Get<TrailRenderer>()!;

    protected override void WhenEnabled() => _currentTime = 0;

    protected override void EachFrame()
    {
        _currentTime += Clock.Delta;
        SinePeriod = MathF.Max(SinePeriod, ShortestPeriod);
        var pulse = MathF.Cos(_currentTime * MathF.Tau / SinePeriod) * 0.5f + 0.5f;
        Trail.StartColor = Trail.StartColor.WithAlpha(AlphaRange.Lerp(pulse));
    }
}

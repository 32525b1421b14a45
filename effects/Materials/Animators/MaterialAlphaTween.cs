/// <summary>Lets the alpha of a material's colour breathe, starting from the top of its range.</summary>
public class MaterialAlphaTween : Component
{
    private const float ShortestPeriod = 0.01f;

    private Color? _initialColor;
    private float _currentTime;

    public Material Material = null!;
    public string ColorID = "_TintColor";
    public Vector2 AlphaRange = new(0f, 1f);
    public float SinePeriod = 3f;

    protected override void WhenEnabled() => _currentTime = 0f;

    protected override void WhenStarted() => _initialColor = Material.GetColor(ColorID);

    protected override void EachFrame()
    {
        _currentTime += Clock.Delta;
        // The clamped value is written back to the public field, so a period of 0 or below becomes
        // 0.01 and the division below stays finite.
        SinePeriod = MathF.Max(SinePeriod, ShortestPeriod);
        // The cosine is 1 at time 0, which selects AlphaRange.Y. With the default period of 3,
        // alpha reaches AlphaRange.X at 1.5 seconds and is back at the top at 3.
        var alpha = AlphaRange.Lerp(MathF.Cos(_currentTime * MathF.Tau / SinePeriod) * 0.5f + 0.5f);
        Material.SetColor(ColorID, _initialColor.GetValueOrDefault().WithAlpha(Scalar.Clamp01(alpha)));
    }

    protected override void WhenDestroyed()
    {
        // Null means WhenStarted never ran, so there is no recorded colour to put back.
        if (_initialColor is { } color)
            Material.SetColor(ColorID, color);
    }
}

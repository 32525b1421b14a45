/// <summary>Pulses a sprite's alpha in real time, so also in a pause.</summary>
public class SpriteSineAlpha : Component
{
    public SpriteRenderer MySpriteRenderer = null!;

    /// <summary>Pulses a second.</summary>
    public float SinTimeScale = 1f;
    public Vector2 MinMaxAlpha = new(0.1f, 0.5f);
    public Color CachedColor;

    protected override void WhenAdded() => MySpriteRenderer ??= Owner.Get<SpriteRenderer>()!;

    protected override void WhenStarted()
    {
        // The colour is read from the renderer once, here. After this, only the alpha varies, and
        // a tint set on the renderer by other code is overwritten on the next frame.
        CachedColor = MySpriteRenderer.Color;
        ApplyAlpha();
    }

    protected override void EachFrame() => ApplyAlpha();

    private void ApplyAlpha()
    {
        // Maps the sine's -1 to 1 onto 0 to 1. With a time scale of 1, a clock of 0.25 gives sine
        // 1, wave 1 and alpha 0.5.
        var wave = MathF.Sin(SinTimeScale * Clock.RealNow * MathF.Tau) * 0.5f + 0.5f;
        MySpriteRenderer.Color = CachedColor = CachedColor.WithAlpha(MinMaxAlpha.Lerp(wave));
    }
}

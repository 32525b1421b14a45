/// <summary>Turns a factor from 0 to 1 into a sprite's alpha.</summary>
public class SetSpriteRendererAlphaEffect : Component
{
    public SpriteRenderer SpriteRenderer = null!;
    public Vector2 AlphaRange = new(0f, 1f);

    /// <summary>
    /// Changes only the alpha. With a range of (0.2, 0.6), a factor of 0.5 gives 0.4.
    /// </summary>
    public void SetFactor(float factor) => SpriteRenderer.Color = SpriteRenderer.Color.WithAlpha(AlphaRange.Lerp(factor));

    /// <summary>
    /// With that range, 0.25 becomes 0.75 and gives 0.5.
    /// </summary>
    public void SetFactorInverse(float factor) => SetFactor(1f - factor);

    protected override void WhenAdded() => SpriteRenderer ??= Owner.GetInChildren<SpriteRenderer>()!;
}

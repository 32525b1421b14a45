/*
 * Tints a sprite renderer with a theme colour, and reads the tint back when the base class caches
 * it.
 */
namespace Vantorel.HypercasualFramework.ColorData;

public class ColorDataAssignColorToSpriteRenderer : ColorDataAssignColorBase
{
    public SpriteRenderer SpriteRenderer = null!;

    public override void SetColor(Color c) => SpriteRenderer.Color = c;

    public override Color GetColor() => SpriteRenderer.Color;

    protected override void WhenAdded() => SpriteRenderer ??= Owner.Get<SpriteRenderer>()!;
}

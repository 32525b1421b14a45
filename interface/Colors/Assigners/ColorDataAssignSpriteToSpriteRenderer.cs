/*
 * Connects a theme's sprite with a sprite renderer in both directions, taking the owner's renderer
 * when none was assigned.
 */
namespace Vantorel.HypercasualFramework.ColorData;

public class ColorDataAssignSpriteToSpriteRenderer : ColorDataAssignSpriteBase
{
    public SpriteRenderer SpriteRenderer = null!;

    public override void SetSprite(Sprite? s) => SpriteRenderer.Sprite = s;

    public override Sprite? GetSprite() => SpriteRenderer.Sprite;

    protected override void WhenAdded() => SpriteRenderer ??= Owner.Get<SpriteRenderer>()!;
}

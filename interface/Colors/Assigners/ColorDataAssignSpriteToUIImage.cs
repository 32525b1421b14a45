/*
 * Connects a theme's sprite with a UI image, taking the owner's when none was assigned.
 */
namespace Vantorel.HypercasualFramework.ColorData;

public class ColorDataAssignSpriteToUIImage : ColorDataAssignSpriteBase
{
    public UiImage Image = null!;

    public override void SetSprite(Sprite? s) => Image.Sprite = s;

    public override Sprite? GetSprite() => Image.Sprite;

    protected override void WhenAdded() => Image ??= Owner.Get<UiImage>()!;
}

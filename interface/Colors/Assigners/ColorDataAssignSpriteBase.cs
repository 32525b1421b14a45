/*
 * Moves sprites between the theme entry with this assigner's ID and a target that subclasses
 * supply.
 */
namespace Vantorel.HypercasualFramework.ColorData;

/// <summary>An assigner of one of the theme's sprites.</summary>
public abstract class ColorDataAssignSpriteBase : ColorDataAssignBase
{
    public abstract void SetSprite(Sprite? s);

    public abstract Sprite? GetSprite();

    public override void RefreshColors()
    {
        // An ID missing from the theme leaves the present sprite alone.
        if (Theme.SpriteDict.TryGetValue(ID, out var entry))
            SetSprite(entry.Sprite);
    }

    public override void Cache(ColorDataGenericSerializable cdg) =>
        EntryIn(cdg.SpriteList, cdg.SpriteDict).Sprite = GetSprite();
}

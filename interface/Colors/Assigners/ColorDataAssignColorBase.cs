/*
 * Carries a colour between the theme and a target: RefreshColors looks up the ID and passes the
 * colour to SetColor, and Cache stores what GetColor returns.
 */
namespace Vantorel.HypercasualFramework.ColorData;

/// <summary>An assigner of one of the theme's colours.</summary>
public abstract class ColorDataAssignColorBase : ColorDataAssignBase
{
    public abstract void SetColor(Color c);

    public abstract Color GetColor();

    public override void RefreshColors()
    {
        if (Theme.ColorDict.TryGetValue(ID, out var entry))
            SetColor(entry.Color);
    }

    public override void Cache(ColorDataGenericSerializable cdg) =>
        EntryIn(cdg.ColorList, cdg.ColorDict).Color = GetColor();
}

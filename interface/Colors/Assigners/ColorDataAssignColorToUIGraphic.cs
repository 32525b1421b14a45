/*
 * Gives a UI graphic its theme colour; the base class decides when to write or read it.
 */
namespace Vantorel.HypercasualFramework.ColorData;

public class ColorDataAssignColorToUIGraphic : ColorDataAssignColorBase
{
    public UiGraphic Graphic = null!;

    public override void SetColor(Color c) => Graphic.Color = c;

    public override Color GetColor() => Graphic.Color;

    protected override void WhenAdded() => Graphic ??= Owner.Get<UiGraphic>()!;
}

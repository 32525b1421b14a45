/*
 * Colours a UI effect from the theme, using the effect on its owner if none is assigned.
 */
namespace Vantorel.HypercasualFramework.ColorData;

public class ColorDataAssignColorToUIEffect : ColorDataAssignColorBase
{
    public UiEffect BaseMeshEffect = null!;

    public override void SetColor(Color c) => BaseMeshEffect.Color = c;

    public override Color GetColor() => BaseMeshEffect.Color;

    protected override void WhenAdded() => BaseMeshEffect ??= Owner.Get<UiEffect>()!;
}

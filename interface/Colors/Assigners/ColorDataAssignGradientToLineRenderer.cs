/*
 * Draws a line renderer in a theme gradient, receiving a clone from the base class on each
 * refresh.
 */
namespace Vantorel.HypercasualFramework.ColorData;

public class ColorDataAssignGradientToLineRenderer : ColorDataAssignGradientBase
{
    public LineRenderer LineRenderer = null!;

    public override void SetGradient(Gradient g) => LineRenderer.Gradient = g;

    public override Gradient GetGradient() => LineRenderer.Gradient;

    protected override void WhenAdded() => LineRenderer ??= Owner.Get<LineRenderer>()!;
}

/*
 * Connects a theme's gradient with a trail renderer in both directions, taking the owner's
 * renderer when none has been assigned.
 */
namespace Vantorel.HypercasualFramework.ColorData;

public class ColorDataAssignGradientToTrailRenderer : ColorDataAssignGradientBase
{
    public TrailRenderer TrailRenderer = null!;

    public override void SetGradient(Gradient g) => TrailRenderer.Gradient = g;

    public override Gradient GetGradient() => TrailRenderer.Gradient;

    protected override void WhenAdded() => TrailRenderer ??= Owner.Get<TrailRenderer>()!;
}

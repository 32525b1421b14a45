/*
 * Carries a gradient between the theme and a target through SetGradient and GetGradient.
 */
namespace Vantorel.HypercasualFramework.ColorData;

/// <summary>An assigner of one of the theme's gradients.</summary>
public abstract class ColorDataAssignGradientBase : ColorDataAssignBase
{
    public abstract void SetGradient(Gradient g);

    public abstract Gradient GetGradient();

    public override void RefreshColors()
    {
        // Cloned here and in Cache, so that changing the target's gradient doesn't alter the
        // theme's.
        if (Theme.GradientDict.TryGetValue(ID, out var entry))
            SetGradient(entry.Gradient.Clone());
    }

    public override void Cache(ColorDataGenericSerializable cdg) =>
        EntryIn(cdg.GradientList, cdg.GradientDict).Gradient = GetGradient().Clone();
}

/// <summary>Builds, copies and mirrors gradients.</summary>
public static class GradientUtilityHyp
{
    /// <summary>Opaque, whatever the alpha of the two colours.</summary>
    public static Gradient GradFromColors(Color c0, Color c1, float startingValue = 0, float endingValue = 1) =>
        new() { ColorKeys = [(startingValue, c0), (endingValue, c1)] };

    public static Gradient Clone(this Gradient g) =>
        new() { IsStepped = g.IsStepped, AlphaKeys = g.AlphaKeys, ColorKeys = g.ColorKeys };

    /// <summary>Mirrors in place.</summary>
    public static void Reverse(this Gradient g)
    {
        g.AlphaKeys = [.. g.AlphaKeys.Select(key => (1 - key.Time, key.Alpha))];
        g.ColorKeys = [.. g.ColorKeys.Select(key => (1 - key.Time, key.Color))];
    }

    /// <summary>Despite its name, mirrors in place and returns the same gradient.</summary>
    public static Gradient ReverseToNew(this Gradient g)
    {
        g.Reverse();
        return g;
    }

    /// <summary>A sort key: the starting hue when the hue rises, and otherwise -1 minus the ending hue.</summary>
    public static float LowestGradientHue(this Gradient g)
    {
        var (start, end) = (g.Evaluate(0).ToHsv().Hue, g.Evaluate(1).ToHsv().Hue);
        return start < end ? start : -1 - end;
    }
}

/// <summary>Colour arithmetic in hue, saturation and value, each from 0 to 1. Alpha is kept.</summary>
public static class ColorUtilityHyp
{
    /// <summary>From -1 to 1; it does not take the short way round.</summary>
    public static float HueDifferenceToColor(this Color c, Color other) => other.ToHsv().Hue - c.ToHsv().Hue;

    public static float Saturation(this Color c) => c.ToHsv().Saturation;

    /// <summary>
    /// A value of 0 gives black, from which a later call can't win back the hue or saturation.
    /// </summary>
    public static Color SetHSVValue(this Color c, float value)
    {
        var (hue, saturation, _) = c.ToHsv();
        return Color.FromHsv(hue, saturation, value, c.A);
    }

    public static Color SetHSVSaturation(this Color c, float value)
    {
        var (hue, _, brightness) = c.ToHsv();
        return Color.FromHsv(hue, value, brightness, c.A);
    }

    /// <summary>
    /// The added 1 keeps the sum from going negative for shifts down to -1: hue 0.1 shifted by -0.3
    /// becomes 0.8, and hue 0.9 shifted by 0.3 becomes 0.2.
    /// </summary>
    public static Color ShiftHueBy(this Color c, float deltaHue)
    {
        var (hue, saturation, value) = c.ToHsv();
        return Color.FromHsv(Scalar.Wrap(hue + deltaHue + 1, 1), saturation, value, c.A);
    }

    public static void SetColorAlpha(this Color[] colors, float a)
    {
        // The ref makes each assignment land in the caller's array instead of in a copy.
        foreach (ref var color in colors.AsSpan())
            color = color.WithAlpha(a);
    }

    public static void SetColorValue(this Color[] colors, float v)
    {
        foreach (ref var color in colors.AsSpan())
            color = color.SetHSVValue(v);
    }

    /// <summary>Greys stay grey.</summary>
    public static void SetColorSaturation(this Color[] colors, float s)
    {
        foreach (ref var color in colors.AsSpan())
        {
            // A grey has no hue of its own, so saturating it would tint it with whatever hue the
            // conversion reports.
            if (color.Saturation() > 0)
                color = color.SetHSVSaturation(s);
        }
    }
}

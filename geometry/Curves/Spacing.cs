/// <summary>Spreading samples evenly over 0 to 1.</summary>
internal static class Spacing
{
    /// <summary>Where a sample lies when the first is at 0 and the last at 1. A lone sample is at 0.</summary>
    public static float Fraction(int index, int count) => count > 1 ? index / (float)(count - 1) : 0f;
}

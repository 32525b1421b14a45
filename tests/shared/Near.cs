/*
 * Measures how far a value lies from the expected one and fails beyond the tolerance, with a
 * single distance covering all axes of a vector together.
 */
namespace Vantorel.Tests;

/// <summary>Assertions that allow for rounding.</summary>
internal static class Near
{
    public static void Equal(float expected, float actual, float tolerance = 1e-3f) =>
        Assert.True(MathF.Abs(expected - actual) <= tolerance, $"Expected {expected}, got {actual}");

    public static void Equal(Vector2 expected, Vector2 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}");

    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}");

    /// <summary>
    /// A quaternion and its negative are the same rotation, so the smaller of both distances
    /// counts: (0, 0, 0, 1) equals (0, 0, 0, -1).
    /// </summary>
    public static void Equal(Quaternion expected, Quaternion actual, float tolerance = 1e-3f) =>
        Assert.True(MathF.Min((expected - actual).Length(), (expected + actual).Length()) <= tolerance,
            $"Expected {expected}, got {actual}");
}

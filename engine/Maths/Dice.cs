namespace Vantorel.Engine;

/// <summary>The game's random numbers. The host seeds them, so a seed and an input script repeat a run exactly.</summary>
public static class Dice
{
    private static readonly Scatter Source = new(0);

    /// <inheritdoc cref="Scatter.Value"/>
    public static float Value => Source.Value;

    /// <inheritdoc cref="Scatter.Sign"/>
    public static float Sign => Source.Sign;

    public static Vector2 InCircle => Source.InCircle;

    public static Vector3 OnSphere => Source.OnSphere;

    public static Vector3 InSphere => Source.InSphere;

    /// <inheritdoc cref="Scatter.Rotation"/>
    public static Quaternion Rotation => Source.Rotation;

    /// <inheritdoc cref="Scatter.Seed"/>
    public static void Seed(int seed) => Source.Seed(seed);

    /// <inheritdoc cref="Scatter.Range(float, float)"/>
    public static float Range(float min, float max) => Source.Range(min, max);

    /// <inheritdoc cref="Scatter.Range(int, int)"/>
    public static int Range(int min, int max) => Source.Range(min, max);

    /// <inheritdoc cref="Scatter.Range(Vector3, Vector3)"/>
    public static Vector3 Range(Vector3 min, Vector3 max) => Source.Range(min, max);

    /// <inheritdoc cref="Scatter.Pick"/>
    public static T Pick<T>(IReadOnlyList<T> items) => Source.Pick(items);
}

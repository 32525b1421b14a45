namespace Vantorel.Kit.Stories;

/// <summary>The places on which people stand. Every set keeps them clear, and the audience looks along +z.</summary>
public static class Marks
{
    public static Vector3 Left => new(-0.72f, 0, 0);

    public static Vector3 Right => new(0.72f, 0, 0);

    public static Vector3 Behind => new(0, 0, 1.1f);

    public static Vector3 OffLeft => new(-2.7f, 0, 0);

    public static Vector3 OffRight => new(2.7f, 0, 0);

    /// <summary>Towards the audience, and a little towards the middle of the stage.</summary>
    public static Vector3 FacingFrom(Vector3 mark) => new(-0.6f * mark.X, 0, -1);
}

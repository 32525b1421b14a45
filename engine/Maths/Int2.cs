/*
 * Whole-number pairs that add, subtract and scale by component; `Perlin` floors a sample point to
 * one and steps to the cell's corners.
 */
namespace Vantorel.Engine;

/// <summary>A pair of integers: a grid cell, a step between cells, a size in pixels.</summary>
public record struct Int2(int X, int Y)
{
    public static Int2 Zero => default;
    public static Int2 One => new(1, 1);
    public static Int2 Up => new(0, 1);
    public static Int2 Down => new(0, -1);
    public static Int2 Right => new(1, 0);
    public static Int2 Left => new(-1, 0);

    public static Int2 Round(Vector2 v) => new(Scalar.RoundToInt(v.X), Scalar.RoundToInt(v.Y));

    /// <summary>
    /// Goes down for negatives too, so -0.25 gives -1, and `Perlin` gets an offset from 0 to 1
    /// within its cell.
    /// </summary>
    public static Int2 Floor(Vector2 v) => new(Scalar.FloorToInt(v.X), Scalar.FloorToInt(v.Y));

    public static Int2 operator +(Int2 a, Int2 b) => new(a.X + b.X, a.Y + b.Y);

    public static Int2 operator -(Int2 a, Int2 b) => new(a.X - b.X, a.Y - b.Y);

    public static Int2 operator -(Int2 a) => new(-a.X, -a.Y);

    public static Int2 operator *(Int2 a, int factor) => new(a.X * factor, a.Y * factor);

    /// <summary>
    /// Lets a pair mix with `Vector2` in arithmetic; floats hold integers exactly only up to
    /// 16,777,216, so larger parts may round.
    /// </summary>
    public static implicit operator Vector2(Int2 a) => new(a.X, a.Y);

    public override readonly string ToString() => FormattableString.Invariant($"({X}, {Y})");
}

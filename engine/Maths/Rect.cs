namespace Vantorel.Engine;

/// <summary>An upright rectangle, from its lowest corner.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public static Rect Unit => new(0f, 0f, 1f, 1f);

    public readonly float Left => X;
    public readonly float Right => X + Width;
    public readonly float Bottom => Y;
    public readonly float Top => Y + Height;
    public readonly Vector2 Min => new(X, Y);
    public readonly Vector2 Max => new(Right, Top);
    public readonly Vector2 Size => new(Width, Height);
    public readonly Vector2 Center => Min + Size * 0.5f;

    public static Rect FromMinMax(Vector2 min, Vector2 max) => new(min, max - min);

    public static Rect FromCenter(Vector2 center, Vector2 size) => new(center - size * 0.5f, size);

    /// <summary>The left and bottom edges belong to the rectangle; the right and top edges do not.</summary>
    public readonly bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Top;

    /// <summary>The part that both cover, of zero size if there is none.</summary>
    public readonly Rect Intersection(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return FromMinMax(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    /// <summary>Grown by a margin on every side.</summary>
    public readonly Rect Expanded(float margin) => new(X - margin, Y - margin, Width + 2f * margin, Height + 2f * margin);

    /// <summary>The point at a fraction of the width and the height.</summary>
    public readonly Vector2 PointAt(Vector2 fraction) => Min + Size * fraction;

    public override readonly string ToString() => FormattableString.Invariant($"({X}, {Y}, {Width} x {Height})");
}

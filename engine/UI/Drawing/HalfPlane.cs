namespace Vantorel.Engine;

/// <summary>All that lies on one side of a line. The default keeps everything.</summary>
internal readonly record struct HalfPlane(Vector2 Point, Vector2 Inward)
{
    /// <summary>Cuts a convex polygon down to its part on the inner side, which has at most one corner more.</summary>
    public void Cut(Span<PaintedCorner> polygon, ref int count)
    {
        if (Inward == Vector2.Zero || count == 0)
            return;
        Span<PaintedCorner> uncut = stackalloc PaintedCorner[count];
        polygon[..count].CopyTo(uncut);
        count = 0;
        var previous = uncut[^1];
        foreach (var corner in uncut)
        {
            var (depthBefore, depth) = (Depth(previous), Depth(corner));
            if (depthBefore * depth < 0 && count < polygon.Length)
                polygon[count++] = PaintedCorner.Between(previous, corner, depthBefore / (depthBefore - depth));
            if (depth >= 0 && count < polygon.Length)
                polygon[count++] = corner;
            previous = corner;
        }
    }

    private float Depth(PaintedCorner corner) => Vector2.Dot(corner.Position.XY - Point, Inward);
}

internal readonly record struct PaintedCorner(Vector3 Position, Vector2 Uv)
{
    public PaintedCorner(Vector2 position, Vector2 uv) : this(position.XY0, uv)
    {
    }

    public static PaintedCorner Between(PaintedCorner from, PaintedCorner to, float share) =>
        new(Vector3.Lerp(from.Position, to.Position, share), Vector2.Lerp(from.Uv, to.Uv, share));
}

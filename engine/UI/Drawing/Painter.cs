using System.Runtime.InteropServices;

namespace Vantorel.Engine;

/// <summary>
/// Collects the triangles of one layer. Boxes, glyphs and pictures share one shader, and fills and clipping are cut into the
/// geometry, so a new draw call begins only where one picture's texture follows another's.
/// </summary>
internal sealed partial class Painter
{
    /// <summary>A quad's four, and one for each of the two fill cuts and four clip edges.</summary>
    private const int MostCorners = 10;

    private HalfPlane _firstCut;
    private HalfPlane _secondCut;

    /// <summary>What the shader makes of a triangle's UVs. It has the same numbers.</summary>
    private enum Brush
    {
        Box,
        Glyph,
        Picture,
        Silhouette,
    }

    public List<Vector3> Positions { get; } = [];

    public List<Vector2> Uvs { get; } = [];

    public List<PackedColor> Colors { get; } = [];

    /// <summary>For each vertex: the brush, and two numbers that tune its edge.</summary>
    public List<Vector3> Brushes { get; } = [];

    public List<int> Indices { get; } = [];

    /// <summary>Where each draw call begins in <see cref="Indices"/>, and its picture, if it has one.</summary>
    public List<(int Start, Texture? Picture)> Batches { get; } = [];

    public Placement Placement { get; set; }

    public ReadOnlySpan<int> IndicesOf(int batch)
    {
        var end = batch + 1 < Batches.Count ? Batches[batch + 1].Start : Indices.Count;
        return CollectionsMarshal.AsSpan(Indices)[Batches[batch].Start..end];
    }

    public void Clear()
    {
        Positions.Clear();
        Uvs.Clear();
        Colors.Clear();
        Brushes.Clear();
        Indices.Clear();
        Batches.Clear();
        Placement = Placement.Plain;
    }

    /// <summary>Cuts what is painted from now on, in the graphic's own space.</summary>
    public void KeepOnly(HalfPlane first, HalfPlane second = default) => (_firstCut, _secondCut) = (first, second);

    public void KeepAll() => KeepOnly(default);

    /// <summary>Paints the cells between grid lines, each of which is a position and a texture coordinate.</summary>
    private void Grid(ReadOnlySpan<Vector2> positions, ReadOnlySpan<Vector2> uvs, Color color, Vector3 brush, Texture? picture)
    {
        for (var row = 1; row < positions.Length; row++)
        {
            for (var column = 1; column < positions.Length; column++)
            {
                var (min, max) = (Crossing(positions, column - 1, row - 1), Crossing(positions, column, row));
                var (low, high) = (Crossing(uvs, column - 1, row - 1), Crossing(uvs, column, row));
                if (max.X <= min.X || max.Y <= min.Y)
                    continue;
                var topLeft = new PaintedCorner(min.WithY(max.Y), low.WithY(high.Y));
                var bottomRight = new PaintedCorner(max.WithY(min.Y), high.WithY(low.Y));
                Quad([new(min, low), topLeft, new(max, high), bottomRight], color, brush, picture);
            }
        }

        static Vector2 Crossing(ReadOnlySpan<Vector2> lines, int column, int row) => new(lines[column].X, lines[row].Y);
    }

    private void Quad(ReadOnlySpan<PaintedCorner> clockwise, Color color, Vector3 brush, Texture? picture)
    {
        Span<PaintedCorner> polygon = stackalloc PaintedCorner[MostCorners];
        clockwise.CopyTo(polygon);
        var count = clockwise.Length;
        _firstCut.Cut(polygon, ref count);
        _secondCut.Cut(polygon, ref count);
        var (pose, clip) = (Placement.Pose, Placement.Clip);
        foreach (ref var corner in polygon[..count])
            corner = corner with { Position = Vector3.Transform(corner.Position, pose) };
        if (clip is { } window)
        {
            new HalfPlane(window.Min, Vector2.Right).Cut(polygon, ref count);
            new HalfPlane(window.Min, Vector2.Up).Cut(polygon, ref count);
            new HalfPlane(window.Max, Vector2.Left).Cut(polygon, ref count);
            new HalfPlane(window.Max, Vector2.Down).Cut(polygon, ref count);
        }
        if (count >= 3)
            Append(polygon[..count], Placement.Apply(color), brush, picture);
    }

    private void Append(ReadOnlySpan<PaintedCorner> polygon, Color color, Vector3 brush, Texture? picture)
    {
        if (Batches.Count == 0 || (picture is not null && Batches[^1].Picture is { } bound && bound != picture))
            Batches.Add((Indices.Count, picture));
        else if (picture is not null)
            Batches[^1] = (Batches[^1].Start, picture);

        var first = Positions.Count;
        for (var i = 2; i < polygon.Length; i++)
            Indices.AddRange(first, first + i - 1, first + i);
        foreach (var corner in polygon)
        {
            Positions.Add(corner.Position);
            Uvs.Add(corner.Uv);
            Colors.Add(color);
            Brushes.Add(brush);
        }
    }
}

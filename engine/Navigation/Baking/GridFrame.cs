namespace Vantorel.Engine;

/// <summary>Where a grid of square columns lies on the ground plane. Columns run along x and rows along z.</summary>
internal readonly record struct GridFrame(float MinX, float MinZ, float CellSize, int Columns, int Rows)
{
    private const double MostSquares = 2_000_000;
    private const double LongestSide = 20_000;

    /// <summary>The grid over a box, made coarser than asked where the box is vast, so that memory stays bounded.</summary>
    public static GridFrame Covering(Vector3 min, Vector3 max, float cellSize)
    {
        double width = (double)max.X - min.X;
        double depth = (double)max.Z - min.Z;
        double size = Math.Max(cellSize, Math.Max(Math.Sqrt(width * depth / MostSquares), Math.Max(width, depth) / LongestSide));
        return new GridFrame(min.X, min.Z, (float)size, (int)(width / size) + 1, (int)(depth / size) + 1);
    }

    public int ColumnAt(float x) => (int)MathF.Floor((x - MinX) / CellSize);

    public int RowAt(float z) => (int)MathF.Floor((z - MinZ) / CellSize);

    public float XOf(float column) => MinX + column * CellSize;

    public float ZOf(float row) => MinZ + row * CellSize;
}

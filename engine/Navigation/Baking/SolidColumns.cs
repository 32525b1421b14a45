/*
 * Turns triangles into columns of solid height ranges, kept as linked lists inside one pooled
 * array. Add files exactly level triangles through AddLevel; it cuts the others into row strips,
 * which are sampled at square middles or, when near upright, cut again by column. Each route ends
 * in Insert, which keeps a column sorted upwards with gaps wider than a step. Index 0 means none,
 * in Lowest and in Above. Add first, then read, and dispose last.
 */
using System.Buffers;
using System.Runtime.CompilerServices;

namespace Vantorel.Engine;

/// <summary>Geometry seen from above: for each square of a grid, the solid stretches of its column, lowest first.</summary>
internal sealed class SolidColumns : IDisposable
{
    /// <summary>Below this, a triangle's plane is too near upright to tell heights, and it is cut square by square.</summary>
    private const float UprightNormalY = 0.08f;

    /// <summary>In cells. Keeps a triangle that ends exactly on a grid line out of the square beyond.</summary>
    private const float EdgeTolerance = 0.001f;

    /// <summary>
    /// Each cut of a convex polygon adds at most one corner, so a triangle cut at two row and two
    /// column limits has at most 3 + 4 = 7.
    /// </summary>
    private const int MostClippedCorners = 8;

    private readonly GridFrame _frame;
    private readonly float _stepHeight;
    private readonly float _leastWalkableNormalY;
    private readonly int[] _lowest;
    private Stretch[] _stretches = ArrayPool<Stretch>.Shared.Rent(4096);
    private int _used = 1;

    public SolidColumns(GridFrame frame, AgentType agent)
    {
        _frame = frame;
        _stepHeight = agent.StepHeight;
        float steepest = Scalar.Radians(MathF.Min(agent.MaxSlope, 90f));
        // A limit of 45 degrees gives about 0.7071 - 0.0001 = 0.7070, so a slope exactly at the
        // limit survives rounding. Near 90 degrees UprightNormalY takes over.
        _leastWalkableNormalY = MathF.Max(MathF.Cos(steepest) - 1e-4f, UprightNormalY);
        _lowest = ArrayPool<int>.Shared.Rent(frame.Columns * frame.Rows);
        // Rented memory keeps old contents, and a leftover index would pass for a stretch.
        // _stretches needs no clearing, since a slot is written before it is linked.
        Array.Clear(_lowest, 0, frame.Columns * frame.Rows);
    }

    /// <summary>No fewer than the stretches there are.</summary>
    public int Capacity => _used;

    /// <summary>
    /// Twice what Covered forgives, so a piece stays within the band of the square it was given. A
    /// wall at 3.9995 cells gets column 4, whose band starts at 3.998.
    /// </summary>
    private float Slack => _frame.CellSize * EdgeTolerance * 2f;

    public ref readonly Stretch this[int index] => ref _stretches[index];

    /// <summary>For each square, the index of its lowest stretch; 0 when it has none.</summary>
    public ReadOnlySpan<int> Lowest => _lowest.AsSpan(0, _frame.Columns * _frame.Rows);

    /// <summary>Hands the working memory, megabytes for a long road, on to the next bake.</summary>
    public void Dispose()
    {
        ArrayPool<int>.Shared.Return(_lowest);
        ArrayPool<Stretch>.Shared.Return(_stretches);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(Vector3 a, Vector3 b, Vector3 c)
    {
        Vector3 normal = Vector3.Cross(b - a, c - a);
        float length = normal.Length();
        // The length is twice the area; without area there is no usable normal to divide out.
        if (length < 1e-10f)
        {
            return;
        }

        normal /= length;
        ReadOnlySpan<Vector3> triangle = [a, b, c];
        Span<Vector3> strip = stackalloc Vector3[MostClippedCorners];
        (Vector3 min, Vector3 max) = Extent(triangle);
        (int firstRow, int lastRow) = Covered(min.Z - _frame.MinZ, max.Z - _frame.MinZ, _frame.Rows);
        if (min.Y == max.Y)
        {
            AddLevel(triangle, firstRow, lastRow);
            return;
        }

        for (int row = firstRow; row <= lastRow; row++)
        {
            int corners = ClipToBand(triangle, strip, axis: 2, _frame.ZOf(row));
            if (corners > 0)
            {
                AddStrip(strip[..corners], normal, row);
            }
        }
    }

    /// <summary>Most ground is level. It needs no clipping and no heights, only how far it reaches in each row.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddLevel(ReadOnlySpan<Vector3> triangle, int firstRow, int lastRow)
    {
        float height = triangle[0].Y;
        for (int row = firstRow; row <= lastRow; row++)
        {
            (float south, float north) = (_frame.ZOf(row) - Slack, _frame.ZOf(row) + _frame.CellSize + Slack);
            (float west, float east) = (float.MaxValue, float.MinValue);
            Widen(ref west, ref east, triangle[0], triangle[1], south, north);
            Widen(ref west, ref east, triangle[1], triangle[2], south, north);
            Widen(ref west, ref east, triangle[2], triangle[0], south, north);
            if (west > east)
            {
                continue;
            }

            (int first, int last) = Covered(west - _frame.MinX, east - _frame.MinX, _frame.Columns);
            for (int square = row * _frame.Columns + first; square <= row * _frame.Columns + last; square++)
            {
                ref Stretch lowest = ref _stretches[_lowest[square]];
                // Merging an equal height into a walkable lowest stretch would change nothing. The
                // index is tested first because slot 0 holds no stretch.
                if (_lowest[square] == 0 || !lowest.IsWalkable || lowest.Top != height)
                {
                    Insert(square, new Stretch { Bottom = height, Top = height, IsWalkable = true });
                }
            }
        }
    }

    /// <summary>Widens a range of x by an edge's start, if that lies in a band of z, and by where it enters and leaves.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Widen(ref float west, ref float east, Vector3 from, Vector3 to, float south, float north)
    {
        if (from.Z >= south && from.Z <= north)
        {
            (west, east) = (float.MinNative(west, from.X), float.MaxNative(east, from.X));
        }

        // The ends lie on different sides, so the divisor is not zero. From z 0 to 2 with south at
        // 0.5, the factor is -0.5 / -2 = 0.25.
        if (from.Z >= south != to.Z >= south)
        {
            float x = from.X + (to.X - from.X) * ((from.Z - south) / (from.Z - to.Z));
            (west, east) = (float.MinNative(west, x), float.MaxNative(east, x));
        }

        if (from.Z <= north != to.Z <= north)
        {
            float x = from.X + (to.X - from.X) * ((from.Z - north) / (from.Z - to.Z));
            (west, east) = (float.MinNative(west, x), float.MaxNative(east, x));
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddStrip(ReadOnlySpan<Vector3> strip, Vector3 normal, int row)
    {
        (Vector3 min, Vector3 max) = Extent(strip);
        (int first, int last) = Covered(min.X - _frame.MinX, max.X - _frame.MinX, _frame.Columns);
        if (MathF.Abs(normal.Y) < UprightNormalY)
        {
            AddUprightStrip(strip, row, first, last);
            return;
        }

        bool isWalkable = MathF.Abs(normal.Y) >= _leastWalkableNormalY;
        float riseAlongX = -normal.X / normal.Y;
        float riseAlongZ = -normal.Z / normal.Y;
        // A walkable slope is filed as its height at the square's middle. A steeper one fills what
        // its plane spans there: a rise of 2 along x alone, with cells of 0.25, gives 0.25 up and
        // down.
        float spread = isWalkable ? 0f : (MathF.Abs(riseAlongX) + MathF.Abs(riseAlongZ)) * _frame.CellSize / 2f;
        float rowHeight = strip[0].Y + (_frame.ZOf(row + 0.5f) - strip[0].Z) * riseAlongZ;
        for (int column = first; column <= last; column++)
        {
            float middle = rowHeight + (_frame.XOf(column + 0.5f) - strip[0].X) * riseAlongX;
            // The square's middle can lie outside the triangle, where the plane runs on past the
            // corners; the strip's own heights limit that.
            float bottom = Math.Clamp(middle - spread, min.Y, max.Y);
            float top = Math.Clamp(middle + spread, min.Y, max.Y);
            Insert(row * _frame.Columns + column, new Stretch { Bottom = bottom, Top = top, IsWalkable = isWalkable });
        }
    }

    /// <summary>
    /// Measures each cut piece, because the rises in AddStrip divide by normal.Y and would grow
    /// huge here. IsWalkable stays false.
    /// </summary>
    private void AddUprightStrip(ReadOnlySpan<Vector3> strip, int row, int firstColumn, int lastColumn)
    {
        Span<Vector3> piece = stackalloc Vector3[MostClippedCorners];
        for (int column = firstColumn; column <= lastColumn; column++)
        {
            int corners = ClipToBand(strip, piece, axis: 0, _frame.XOf(column));
            if (corners > 0)
            {
                (Vector3 min, Vector3 max) = Extent(piece[..corners]);
                Insert(row * _frame.Columns + column, new Stretch { Bottom = min.Y, Top = max.Y });
            }
        }
    }

    /// <summary>Files a stretch in its column, swallowing those that it touches or that lie within a step of it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Insert(int square, Stretch added)
    {
        // Grow before taking the references below; one into the old array would write links to
        // memory already handed back.
        if (_used == _stretches.Length)
        {
            Stretch[] full = _stretches;
            _stretches = ArrayPool<Stretch>.Shared.Rent(_used * 2);
            full.CopyTo(_stretches, 0);
            ArrayPool<Stretch>.Shared.Return(full);
        }

        // Refers to the index that leads to the current stretch, in _lowest or in the Above of the
        // one below, so assigning to it relinks the column.
        ref int link = ref _lowest[square];
        int slot = 0;
        while (link != 0 && _stretches[link].Bottom <= added.Top + _stepHeight)
        {
            ref Stretch old = ref _stretches[link];
            if (old.Top + _stepHeight < added.Bottom)
            {
                link = ref old.Above;
                continue;
            }

            // The merged stretch is tested against the next one up. With a step of 0.4, adding 1
            // to 2 between 0 to 0.7 and 2.3 to 3 leaves one stretch, 0 to 3.
            added = Merged(old, added);
            slot = link;
            link = old.Above;
        }

        // Reuses the last swallowed slot. Others swallowed stay idle, so _used can exceed the live
        // stretches.
        slot = slot == 0 ? _used++ : slot;
        added.Above = link;
        _stretches[slot] = added;
        link = slot;
    }

    /// <summary>
    /// A walkable top counts only within a step of the new top. With a step of 0.4, a floor at 0
    /// stays walkable under an unwalkable block up to 0.3, but not under one up to 2.
    /// </summary>
    private Stretch Merged(in Stretch a, in Stretch b)
    {
        float top = MathF.Max(a.Top, b.Top);
        bool isWalkable = (a.IsWalkable && top - a.Top <= _stepHeight) || (b.IsWalkable && top - b.Top <= _stepHeight);
        return new Stretch { Bottom = MathF.Min(a.Bottom, b.Bottom), Top = top, IsWalkable = isWalkable };
    }

    /// <summary>
    /// Takes distances from the grid's edge and returns at least one index, inside the grid. From 2
    /// to 4 cells gives 2.001 and 3.999, cut to 2 and 3.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private (int First, int Last) Covered(float from, float to, int count)
    {
        int first = Math.Clamp((int)(from / _frame.CellSize + EdgeTolerance), 0, count - 1);
        return (first, Math.Clamp((int)(to / _frame.CellSize - EdgeTolerance), first, count - 1));
    }

    private int ClipToBand(ReadOnlySpan<Vector3> polygon, Span<Vector3> result, int axis, float start)
    {
        Span<Vector3> half = stackalloc Vector3[MostClippedCorners];
        int corners = Clip(polygon, half, axis, start - Slack, side: 1f);
        return Clip(half[..corners], result, axis, start + _frame.CellSize + Slack, side: -1f);
    }

    /// <summary>
    /// Keeps the part where (coordinate - limit) * side is at least 0, so a side of -1 makes the
    /// limit an upper one. The two buffers must not overlap.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int Clip(ReadOnlySpan<Vector3> polygon, Span<Vector3> result, int axis, float limit, float side)
    {
        int count = 0;
        for (int i = 0, previous = polygon.Length - 1; i < polygon.Length; previous = i++)
        {
            float before = (polygon[previous][axis] - limit) * side;
            float here = (polygon[i][axis] - limit) * side;
            if (before >= 0f != here >= 0f && count < result.Length)
            {
                // The crossing goes in before the corner to keep the outline in order. With before
                // -1 and here 3, the factor is 0.25.
                result[count++] = polygon[previous] + (polygon[i] - polygon[previous]) * (before / (before - here));
            }

            if (here >= 0f && count < result.Length)
            {
                result[count++] = polygon[i];
            }
        }

        return count;
    }

    private static (Vector3 Min, Vector3 Max) Extent(ReadOnlySpan<Vector3> points)
    {
        Vector3 min = points[0];
        Vector3 max = min;
        foreach (Vector3 point in points[1..])
        {
            min = Vector3.MinNative(min, point);
            max = Vector3.MaxNative(max, point);
        }

        return (min, max);
    }

    /// <summary>
    /// Linked by index, so the links still hold after the array is copied to a larger one.
    /// </summary>
    public struct Stretch
    {
        public float Bottom;
        public float Top;
        public bool IsWalkable;

        /// <summary>The index of the next stretch up; 0 when there is none.</summary>
        public int Above;
    }
}

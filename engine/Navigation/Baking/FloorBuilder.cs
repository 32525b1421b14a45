/*
 * Turns a list of triangles into linked cells of floor, in passes that must keep their order.
 * Every triangle goes into the solid columns first, since the headroom over a floor is known only
 * once all are in. The gaps between solids then yield cells, and cells get links. Trimming comes
 * last, because it reads a missing link as a wall or ledge. Cells refer to each other by index, so
 * trimmed ones are flagged and cut off but stay in place.
 */
using System.Runtime.CompilerServices;

namespace Vantorel.Engine;

/// <summary>
/// Finds where an agent can stand. The triangles are dropped into grid columns; each walkable top with headroom becomes a cell,
/// cells a step apart are linked, and the rim is peeled off by the agent's radius so that the agent can be treated as a point.
/// </summary>
internal static class FloorBuilder
{
    public static FloorGrid Build(ReadOnlySpan<Vector3> triangles, AgentType agent, float cellSize)
    {
        // The frame may be coarser than the size asked for, so later steps take the cell size from
        // it.
        GridFrame frame = FrameAround(triangles, cellSize);
        using var solids = new SolidColumns(frame, agent);
        for (int i = 0; i + 2 < triangles.Length; i += 3)
        {
            solids.Add(triangles[i], triangles[i + 1], triangles[i + 2]);
        }

        FloorGrid grid = FindFloors(solids, frame, agent);
        LinkNeighbours(grid, agent);
        // The radius in cells, rounded up: 0.5 over cells of 0.2 is 2.5 and gives 3 layers. Taking
        // off 0.01 keeps a ratio a hair above a whole number from costing an extra layer.
        TrimRim(grid.Cells, layers: (int)MathF.Ceiling(agent.Radius / frame.CellSize - 0.01f));
        return grid;
    }

    private static GridFrame FrameAround(ReadOnlySpan<Vector3> points, float cellSize)
    {
        Vector3 min = points.IsEmpty ? Vector3.Zero : points[0];
        Vector3 max = min;
        foreach (Vector3 point in points)
        {
            min = Vector3.MinNative(min, point);
            max = Vector3.MaxNative(max, point);
        }

        return GridFrame.Covering(min, max, cellSize);
    }

    /// <summary>
    /// Follows each column along its Above links, where index 0 ends the chain. The cells of a
    /// square lie from starts[square] up to, but not including, starts[square + 1]; the two are
    /// equal where there is no floor.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static FloorGrid FindFloors(SolidColumns solids, GridFrame frame, AgentType agent)
    {
        var cells = new FloorCell[solids.Capacity];
        ReadOnlySpan<int> lowest = solids.Lowest;
        int[] starts = GC.AllocateUninitializedArray<int>(lowest.Length + 1);
        starts[0] = 0;
        int count = 0;
        for (int square = 0; square < lowest.Length; square++)
        {
            for (int index = lowest[square]; index != 0; index = solids[index].Above)
            {
                SolidColumns.Stretch solid = solids[index];
                float ceiling = solid.Above == 0 ? float.MaxValue : solids[solid.Above].Bottom;
                if (solid.IsWalkable && ceiling - solid.Top >= agent.Height)
                {
                    ref FloorCell cell = ref cells[count++];
                    (cell.Row, cell.Column) = Math.DivRem(square, frame.Columns);
                    cell.Floor = solid.Top;
                    cell.Ceiling = ceiling;
                    // New cells hold zeros, and 0 is a valid index, so None has to be written out.
                    cell.Patch = FloorCell.None;
                    for (int side = 0; side < FloorCell.Sides; side++)
                    {
                        cell.Links[side] = FloorCell.None;
                    }
                }
            }

            starts[square + 1] = count;
        }

        return new FloorGrid(frame, cells, starts);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void LinkNeighbours(FloorGrid grid, AgentType agent)
    {
        // The rise of the steepest slope across one cell: 45 degrees over 0.25 is 0.25, so a step
        // height of 0.4 wins. The cap keeps the tangent from exploding near 90 degrees.
        float slopeRise = grid.Frame.CellSize * MathF.Tan(float.DegreesToRadians(MathF.Min(agent.MaxSlope, 80f)));
        float climb = MathF.Max(agent.StepHeight, slopeRise) + 1e-3f;
        Span<FloorCell> cells = grid.Cells;
        for (int index = 0; index < cells.Length; index++)
        {
            ref FloorCell cell = ref cells[index];
            // East and north are enough, since each link is also written into the other cell as
            // its west or south.
            for (int side = FloorCell.East; side <= FloorCell.North; side++)
            {
                (int first, int end) = side == FloorCell.East
                    ? grid.CellsAt(cell.Column + 1, cell.Row)
                    : grid.CellsAt(cell.Column, cell.Row + 1);
                for (int other = first; other < end; other++)
                {
                    ref FloorCell next = ref cells[other];
                    // The opening that both cells share: floors at 0 and 0.3 under ceilings at 2.2
                    // and 3 leave 1.9, too low for a height of 2.
                    float headroom = MathF.Min(cell.Ceiling, next.Ceiling) - MathF.Max(cell.Floor, next.Floor);
                    if (MathF.Abs(cell.Floor - next.Floor) <= climb && headroom >= agent.Height)
                    {
                        cell.Links[side] = other;
                        next.Links[FloorCell.Opposite(side)] = index;
                        break;
                    }
                }
            }
        }
    }

    /// <summary>Every other layer also takes cells that touch the rim by a corner, which keeps the margin nearly round.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void TrimRim(Span<FloorCell> cells, int layers)
    {
        var rim = new List<int>();
        for (int layer = 0; layer < layers; layer++)
        {
            rim.Clear();
            for (int index = 0; index < cells.Length; index++)
            {
                if (!cells[index].IsTrimmed && IsOnRim(cells, index, countCorners: layer % 2 == 0))
                {
                    rim.Add(index);
                }
            }

            if (rim.Count == 0)
            {
                return;
            }

            // Trimmed only after the whole layer is gathered; cutting links during the scan would
            // put the next cells on the rim at once.
            foreach (int index in rim)
            {
                Trim(cells, index);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool IsOnRim(Span<FloorCell> cells, int index, bool countCorners)
    {
        for (int side = 0; side < FloorCell.Sides; side++)
        {
            int next = cells[index].Links[side];
            // A corner is found through the neighbour: if the cell to the east has no link north,
            // the north-east is missing. None is tested first because it cannot serve as an index.
            if (next == FloorCell.None || (countCorners && cells[next].Links[(side + 1) % FloorCell.Sides] == FloorCell.None))
            {
                return true;
            }
        }

        return false;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Trim(Span<FloorCell> cells, int index)
    {
        ref FloorCell cell = ref cells[index];
        cell.IsTrimmed = true;
        for (int side = 0; side < FloorCell.Sides; side++)
        {
            if (cell.Links[side] != FloorCell.None)
            {
                cells[cell.Links[side]].Links[FloorCell.Opposite(side)] = FloorCell.None;
                cell.Links[side] = FloorCell.None;
            }
        }
    }
}

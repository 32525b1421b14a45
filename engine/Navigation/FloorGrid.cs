namespace Vantorel.Engine;

/// <summary>A place on baked ground. The cell tells apart floors that lie above each other.</summary>
internal readonly record struct Spot(int Cell, Vector3 Position);

/// <summary>The linked cells that an agent can stand on, and the ways of moving straight across them.</summary>
internal sealed class FloorGrid(GridFrame frame, FloorCell[] cells, int[] squareStarts)
{
    /// <summary>In cells. Keeps a spot off the very edge, where rounding could put it in the next cell.</summary>
    private const float EdgeMargin = 0.01f;

    public GridFrame Frame => frame;

    public Span<FloorCell> Cells => cells.AsSpan(0, squareStarts[^1]);

    public (int First, int End) CellsAt(int column, int row)
    {
        if ((uint)column >= (uint)frame.Columns || (uint)row >= (uint)frame.Rows)
        {
            return (0, 0);
        }

        int square = row * frame.Columns + column;
        return (squareStarts[square], squareStarts[square + 1]);
    }

    /// <summary>The spot of a cell that is nearest to a point, seen from above.</summary>
    public Spot SpotIn(int index, Vector3 point)
    {
        ref FloorCell cell = ref cells[index];
        float x = Math.Clamp(point.X, frame.XOf(cell.Column + EdgeMargin), frame.XOf(cell.Column + 1f - EdgeMargin));
        float z = Math.Clamp(point.Z, frame.ZOf(cell.Row + EdgeMargin), frame.ZOf(cell.Row + 1f - EdgeMargin));
        float east = (x - frame.XOf(cell.Column + 0.5f)) / frame.CellSize;
        float north = (z - frame.ZOf(cell.Row + 0.5f)) / frame.CellSize;
        float y = cell.Floor
            + RiseTo(cell, east > 0f ? FloorCell.East : FloorCell.West) * MathF.Abs(east)
            + RiseTo(cell, north > 0f ? FloorCell.North : FloorCell.South) * MathF.Abs(north);
        return new Spot(index, new Vector3(x, y, z));
    }

    public Spot MiddleOfSide(int index, int side)
    {
        ref FloorCell cell = ref cells[index];
        float east = side == FloorCell.East ? 1f : side == FloorCell.West ? 0f : 0.5f;
        float north = side == FloorCell.North ? 1f : side == FloorCell.South ? 0f : 0.5f;
        float y = cell.Floor + RiseTo(cell, side) / 2f;
        return new Spot(index, new Vector3(frame.XOf(cell.Column + east), y, frame.ZOf(cell.Row + north)));
    }

    /// <summary>Whether one can walk straight from one spot to another.</summary>
    public bool IsClear(Spot from, Spot to) =>
        Trace(from, to.Position, cells[to.Cell].Column, cells[to.Cell].Row, slide: false) == to.Cell;

    /// <summary>Walks straight to a point seen from above; false when something is in the way.</summary>
    public bool TryWalk(Spot from, Vector3 to, out Spot end)
    {
        int cell = Trace(from, to, frame.ColumnAt(to.X), frame.RowAt(to.Z), slide: false);
        end = cell == FloorCell.None ? from : SpotIn(cell, to);
        return cell != FloorCell.None;
    }

    /// <summary>Walks towards a point seen from above, sliding along whatever is in the way.</summary>
    public Spot Slide(Spot from, Vector3 to) => SpotIn(Trace(from, to, frame.ColumnAt(to.X), frame.RowAt(to.Z), slide: true), to);

    private float RiseTo(in FloorCell cell, int side) =>
        cell.Links[side] == FloorCell.None ? 0f : cells[cell.Links[side]].Floor - cell.Floor;

    /// <summary>Follows the links along a line, always crossing whichever grid line comes first. Returns the last cell.</summary>
    private int Trace(Spot from, Vector3 to, int column, int row, bool slide)
    {
        int index = from.Cell;
        int sideX = column > cells[index].Column ? FloorCell.East : FloorCell.West;
        int sideZ = row > cells[index].Row ? FloorCell.North : FloorCell.South;
        Vector3 start = from.Position;
        Vector3 span = Vector3.Abs(to - start);
        while (cells[index].Column != column || cells[index].Row != row)
        {
            ref FloorCell cell = ref cells[index];
            float toLineX = MathF.Abs(frame.XOf(cell.Column + (sideX == FloorCell.East ? 1 : 0)) - start.X);
            float toLineZ = MathF.Abs(frame.ZOf(cell.Row + (sideZ == FloorCell.North ? 1 : 0)) - start.Z);
            bool alongX = cell.Row == row || (cell.Column != column && toLineX * span.Z <= toLineZ * span.X);
            int next = cell.Links[alongX ? sideX : sideZ];
            if (next == FloorCell.None && !slide)
            {
                return FloorCell.None;
            }

            if (next == FloorCell.None && cell.Column != column && cell.Row != row)
            {
                next = cell.Links[alongX ? sideZ : sideX];
            }

            if (next == FloorCell.None)
            {
                break;
            }

            index = next;
        }

        return index;
    }
}

/*
 * Covers the untrimmed cells with rectangles in a greedy scan, then lists the openings between
 * them. It needs a grid that is already linked and trimmed, with no patch set on any cell, and it
 * writes the patch numbers into those cells. Gates come in a second pass, because a gate names the
 * patch beyond it and that number is known only when all patches have grown. All gates share one
 * list, in which each patch owns the run from FirstGate up to, but not including, GateEnd.
 */
using System.Runtime.CompilerServices;

namespace Vantorel.Engine;

/// <summary>
/// Gathers floor cells into rectangles and finds the gates between them, so that a search has few places to visit.
/// </summary>
internal static class PatchBuilder
{
    /// <summary>In cells. A search judges distances badly across very long patches.</summary>
    private const int LongestSide = 32;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static PatchGraph Build(FloorGrid grid)
    {
        Span<FloorCell> cells = grid.Cells;
        var patches = new List<Patch>();
        for (int index = 0; index < cells.Length; index++)
        {
            if (IsFree(cells, index))
            {
                // The count is read before the patch is added, so a patch's number is its index in
                // the list.
                patches.Add(Grow(cells, index, patches.Count));
            }
        }

        var gates = new List<Gate>();
        for (int index = 0; index < patches.Count; index++)
        {
            int firstGate = gates.Count;
            AddGates(grid, patches[index], gates);
            patches[index] = patches[index] with { FirstGate = firstGate, GateEnd = gates.Count };
        }

        return new PatchGraph(grid, [.. patches], [.. gates]);
    }

    private static bool IsFree(Span<FloorCell> cells, int index) =>
        index != FloorCell.None && !cells[index].IsTrimmed && cells[index].Patch == FloorCell.None;

    /// <summary>
    /// Grows east first, then north by whole rows of that width. Cells are marked as they are
    /// taken, so no later patch can claim them; a free strip 40 cells long and one deep becomes
    /// patches of 32 and 8.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Patch Grow(Span<FloorCell> cells, int corner, int id)
    {
        int width = 0;
        for (int cell = corner; width < LongestSide && IsFree(cells, cell); cell = cells[cell].Links[FloorCell.East])
        {
            cells[cell].Patch = id;
            width++;
        }

        int depth = 1;
        for (int rowStart = corner; depth < LongestSide && CanAddRowAbove(cells, rowStart, width); depth++)
        {
            rowStart = cells[rowStart].Links[FloorCell.North];
            for (int i = 0, cell = rowStart; i < width; i++, cell = cells[cell].Links[FloorCell.East])
            {
                cells[cell].Patch = id;
            }
        }

        return new Patch(corner, width, depth);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static bool CanAddRowAbove(Span<FloorCell> cells, int below, int width)
    {
        int above = cells[below].Links[FloorCell.North];
        for (int i = 0; i < width; i++)
        {
            // Going north and then east must reach the same cell as going east and then north.
            // Where floors overlap the two ways can part, and the rows would not form one flat
            // rectangle.
            if (!IsFree(cells, above) || cells[below].Links[FloorCell.North] != above)
            {
                return false;
            }

            below = cells[below].Links[FloorCell.East];
            above = cells[above].Links[FloorCell.East];
        }

        return true;
    }

    /// <summary>
    /// Walks round a patch anticlockwise, so that each gate starts at the right hand of someone leaving through it.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AddGates(FloorGrid grid, Patch patch, List<Gate> gates)
    {
        Span<FloorCell> cells = grid.Cells;
        int cell = patch.Corner;
        for (int heading = 0; heading < FloorCell.Sides; heading++)
        {
            // The side to the right of the heading: walking east looks out south, walking north
            // looks out east.
            int outwards = (heading + FloorCell.Sides - 1) % FloorCell.Sides;
            int length = heading % 2 == 0 ? patch.Width : patch.Depth;
            int open = FloorCell.None;
            for (int i = 0; i < length; i++)
            {
                // The first step of each side stays put, so a corner cell is looked at from both
                // of its sides.
                cell = i == 0 ? cell : cells[cell].Links[heading];
                int outside = cells[cell].Links[outwards];
                int beyond = outside == FloorCell.None ? FloorCell.None : cells[outside].Patch;
                if (beyond != FloorCell.None)
                {
                    Spot post = grid.MiddleOfSide(cell, outwards);
                    // Neighbouring openings to the same patch merge into one gate, while a gap or
                    // another patch starts a new one: 7, 7, None, 7 gives two gates to patch 7. A
                    // gate one cell wide has both posts at the same spot.
                    if (beyond == open)
                    {
                        gates[^1] = gates[^1] with { Left = post };
                    }
                    else
                    {
                        gates.Add(new Gate(beyond, post, post));
                    }
                }

                open = beyond;
            }
        }
    }
}

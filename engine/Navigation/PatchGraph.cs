namespace Vantorel.Engine;

/// <summary>A rectangle of floor cells, named by its south-west cell. Any straight line inside it can be walked.</summary>
internal readonly record struct Patch(int Corner, int Width, int Depth, int FirstGate = 0, int GateEnd = 0);

/// <summary>An opening from one patch into another. Left and right are as seen by someone going through.</summary>
internal readonly record struct Gate(int Into, Spot Left, Spot Right);

/// <summary>Baked ground as patches joined by gates.</summary>
internal sealed class PatchGraph(FloorGrid grid, Patch[] patches, Gate[] gates)
{
    public FloorGrid Grid => grid;

    public Patch[] Patches => patches;

    public Gate[] Gates => gates;

    public int PatchOf(Spot spot) => grid.Cells[spot.Cell].Patch;

    public bool TryFindNearest(Vector3 point, float maxDistance, out Spot nearest)
    {
        nearest = default;
        bool found = false;
        float best = maxDistance * maxDistance;
        for (int index = 0; index < patches.Length; index++)
        {
            if (SquaredGapFromAbove(patches[index], point) > best)
            {
                continue;
            }

            Spot spot = NearestIn(index, point);
            float distance = Vector3.DistanceSquared(spot.Position, point);
            if (distance <= best)
            {
                (nearest, best, found) = (spot, distance, true);
            }
        }

        return found;
    }

    /// <summary>The spot of a patch that is nearest to a point, seen from above.</summary>
    public Spot NearestIn(int patchIndex, Vector3 point)
    {
        Patch patch = patches[patchIndex];
        Span<FloorCell> cells = grid.Cells;
        ref FloorCell corner = ref cells[patch.Corner];
        int column = Math.Clamp(grid.Frame.ColumnAt(point.X), corner.Column, corner.Column + patch.Width - 1);
        int row = Math.Clamp(grid.Frame.RowAt(point.Z), corner.Row, corner.Row + patch.Depth - 1);
        int cell = grid.CellsAt(column, row).First;
        while (cells[cell].Patch != patchIndex)
        {
            cell++;
        }

        return grid.SpotIn(cell, point);
    }

    private float SquaredGapFromAbove(Patch patch, Vector3 point)
    {
        ref FloorCell corner = ref grid.Cells[patch.Corner];
        GridFrame frame = grid.Frame;
        float x = point.X - Math.Clamp(point.X, frame.XOf(corner.Column), frame.XOf(corner.Column + patch.Width));
        float z = point.Z - Math.Clamp(point.Z, frame.ZOf(corner.Row), frame.ZOf(corner.Row + patch.Depth));
        return x * x + z * z;
    }
}

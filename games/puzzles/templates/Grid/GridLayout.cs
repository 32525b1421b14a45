/// <summary>Where the cells of a lane text lie: lanes side by side along x about the origin, and cells along +z.</summary>
public static class GridLayout
{
    /// <summary>Every cell, lane by lane.</summary>
    public static IEnumerable<(string ID, Int2 Cell, Vector3 Position)> Cells(
        IReadOnlyList<List<string>> lanes, float laneSize, float quantSize)
    {
        for (var lane = 0; lane < lanes.Count; lane++)
        {
            var x = (-lanes.Count * 0.5f + 0.5f + lane) * laneSize;
            foreach (var (step, id) in lanes[lane].Index())
                yield return (id, new(lane, step), new(x, 0f, quantSize * step));
        }
    }

    public static int LongestLane(IEnumerable<List<string>> lanes) => lanes.Select(lane => lane.Count).DefaultIfEmpty().Max();
}

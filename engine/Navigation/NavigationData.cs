namespace Vantorel.Engine;

/// <summary>
/// The ground that one type of agent can walk on, in world space. It is used once given to <see cref="Navigation.Add"/>.
/// </summary>
public sealed class NavigationData : Asset
{
    public const float DefaultCellSize = 0.25f;

    private const float FinestCellSize = 0.02f;

    /// <summary>Further from the origin than this, single precision cannot tell neighbouring cells apart.</summary>
    private const float WorldLimit = 100_000f;

    private NavigationData(AgentType agentType, PatchGraph graph)
    {
        AgentType = agentType;
        Graph = graph;
        Finder = new PathFinder(graph);
    }

    public AgentType AgentType { get; }

    public bool IsEmpty => Graph.Patches.Length == 0;

    internal PatchGraph Graph { get; }

    internal PathFinder Finder { get; }

    /// <summary>
    /// Bakes world-space triangles, three points each, facing either way. Triangles that are not finite are left out, and an
    /// unusable agent type or cell size gives empty data; either is logged once.
    /// </summary>
    public static NavigationData Bake(ReadOnlySpan<Vector3> triangles, AgentType agentType, float cellSize = DefaultCellSize)
    {
        if (!agentType.IsSound || !float.IsFinite(cellSize) || cellSize < FinestCellSize)
        {
            Log.Warning($"Cannot bake navigation for {agentType} with cells of {cellSize}");
            return new NavigationData(agentType, PatchBuilder.Build(FloorBuilder.Build([], AgentType.Walker, DefaultCellSize)));
        }

        FloorGrid floor = FloorBuilder.Build(SoundTriangles(triangles), agentType, cellSize);
        return new NavigationData(agentType, PatchBuilder.Build(floor));
    }

    internal static bool IsInWorld(Vector3 point) => point.LengthSquared() < WorldLimit * WorldLimit;

    private static ReadOnlySpan<Vector3> SoundTriangles(ReadOnlySpan<Vector3> triangles)
    {
        var sound = new Vector3[triangles.Length];
        int count = 0;
        for (int i = 0; i + 2 < triangles.Length; i += 3)
        {
            if (IsInWorld(triangles[i]) && IsInWorld(triangles[i + 1]) && IsInWorld(triangles[i + 2]))
            {
                triangles.Slice(i, 3).CopyTo(sound.AsSpan(count));
                count += 3;
            }
        }

        if (count < triangles.Length)
        {
            Log.Warning("Triangles that are incomplete, not finite or too far away were left out of the navigation data");
        }

        return sound.AsSpan(0, count);
    }
}

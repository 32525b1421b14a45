using System.Diagnostics.CodeAnalysis;

namespace Vantorel.Engine;

/// <summary>
/// The baked ground that is in use, and the agents that walk on it. A path never leads from one data set into another.
/// </summary>
public static class Navigation
{
    private static readonly List<NavigationData> InUse = [];

    static Navigation() => Shutdown.Register(RemoveAll);

    /// <summary>Changes whenever data comes or goes, which tells agents to find their footing again.</summary>
    internal static int Version { get; private set; }

    internal static Roster<NavigationAgent> Agents { get; } = new();

    /// <summary>Puts data to use. Harmless for none and for data that is in use already.</summary>
    public static void Add(NavigationData? data)
    {
        if (data is not null && !InUse.Contains(data))
        {
            InUse.Add(data);
            Version++;
        }
    }

    public static void Remove(NavigationData? data)
    {
        if (data is not null && InUse.Remove(data))
        {
            Version++;
        }
    }

    public static void RemoveAll()
    {
        InUse.Clear();
        Version++;
    }

    /// <summary>Finds the nearest point that an agent of a type can stand on.</summary>
    public static bool TryFindNearest(Vector3 point, AgentType agentType, float maxDistance, out Vector3 nearest)
    {
        bool found = TryLocate(point, agentType, maxDistance, out _, out Spot spot);
        nearest = spot.Position;
        return found;
    }

    /// <summary>Fills a path between the ground nearest to two points; true when it is complete or partial.</summary>
    public static bool FindPath(Vector3 from, Vector3 to, AgentType agentType, NavigationPath path)
    {
        path.Clear();
        return TryLocate(from, agentType, agentType.Reach, out NavigationData? data, out Spot start)
            && path.Find(data, start, to);
    }

    internal static bool TryLocate(
        Vector3 point, AgentType agentType, float maxDistance, [NotNullWhen(true)] out NavigationData? data, out Spot spot)
    {
        (data, spot) = (null, default);
        if (!NavigationData.IsInWorld(point) || !(maxDistance >= 0f))
        {
            return false;
        }

        foreach (NavigationData candidate in InUse)
        {
            if (candidate.AgentType == agentType && candidate.Graph.TryFindNearest(point, maxDistance, out Spot nearest))
            {
                (data, spot, maxDistance) = (candidate, nearest, Vector3.Distance(point, nearest.Position));
            }
        }

        return data is not null;
    }

    internal static void MoveAgents(float delta)
    {
        foreach (NavigationAgent agent in Agents)
        {
            agent.Advance(delta);
        }
    }
}

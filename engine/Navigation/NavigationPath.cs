using System.Runtime.InteropServices;

namespace Vantorel.Engine;

public enum PathStatus
{
    /// <summary>There is no ground near the start or near the destination, or no path was asked for yet.</summary>
    Invalid,

    /// <summary>The destination is cut off; the path ends as near to it as one can get.</summary>
    Partial,

    Complete,
}

/// <summary>The answer to a path query. One object can be filled again and again.</summary>
[Transient]
public sealed class NavigationPath
{
    private readonly List<Vector3> _corners = [];

    public PathStatus Status { get; private set; }

    /// <summary>The start, each bend and the end, in world space. Empty when the path is invalid.</summary>
    public ReadOnlySpan<Vector3> Corners => CollectionsMarshal.AsSpan(_corners);

    internal List<Spot> Spots { get; } = [];

    internal NavigationData? Data { get; private set; }

    internal Vector3 Destination { get; private set; }

    internal void Clear()
    {
        Status = PathStatus.Invalid;
        Data = null;
        Spots.Clear();
        _corners.Clear();
    }

    internal void CopyFrom(NavigationPath other)
    {
        Clear();
        (Status, Data, Destination) = (other.Status, other.Data, other.Destination);
        Spots.AddRange(other.Spots);
        _corners.AddRange(other._corners);
    }

    internal bool Find(NavigationData data, Spot start, Vector3 destination)
    {
        Clear();
        if (!Navigation.TryLocate(destination, data.AgentType, data.AgentType.Reach, out NavigationData? goalData, out Spot goal))
        {
            return false;
        }

        int goalPatch = goalData == data ? data.Graph.PatchOf(goal) : FloorCell.None;
        Status = data.Finder.Find(start, goal.Position, goalPatch, Spots) ? PathStatus.Complete : PathStatus.Partial;
        (Data, Destination) = (data, destination);
        foreach (Spot spot in Spots)
        {
            _corners.Add(spot.Position);
        }

        return true;
    }
}

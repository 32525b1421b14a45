namespace Vantorel.Engine;

/// <summary>An agent's footing on baked ground and its progress along a path.</summary>
[Transient]
internal sealed class Walker
{
    /// <summary>Nearer than this, a corner counts as reached.</summary>
    private const float CornerTolerance = 0.02f;

    private readonly NavigationPath _path = new();
    private NavigationData? _data;
    private Spot _spot;
    private int _nextCorner;

    /// <summary>Kept while there is no footing or no path, so that the walk goes on when ground appears.</summary>
    private Vector3? _destination;

    public bool HasFooting => _data is not null;

    public Vector3 Position => _spot.Position;

    public bool HasPath => _path.Status != PathStatus.Invalid;

    /// <summary>The level vector to the corner that is being made for.</summary>
    public Vector3 ToNextCorner => (_path.Spots[_nextCorner].Position - Position).WithY(0f);

    public Vector3 End => _path.Spots[^1].Position;

    public bool IsOnLastLeg => _nextCorner == _path.Spots.Count - 1;

    public float RemainingDistance
    {
        get
        {
            float distance = 0f;
            Vector3 from = Position;
            for (int i = _nextCorner; i < _path.Spots.Count; i++)
            {
                distance += Vector3.Distance(from, _path.Spots[i].Position);
                from = _path.Spots[i].Position;
            }

            return distance;
        }
    }

    private FloorGrid Grid => _data!.Graph.Grid;

    public void FindFooting(Vector3 near, AgentType agentType)
    {
        Navigation.TryLocate(near, agentType, agentType.Reach, out _data, out _spot);
        Replan();
    }

    public bool GoTo(Vector3 destination)
    {
        _destination = destination;
        Replan();
        return HasPath;
    }

    public bool FindPath(Vector3 destination, NavigationPath path) => _data is not null && path.Find(_data, _spot, destination);

    public bool Follow(NavigationPath path)
    {
        if (path.Data != _data || !Grid.IsClear(_spot, path.Spots[1]))
        {
            return GoTo(path.Destination);
        }

        _path.CopyFrom(path);
        (_destination, _nextCorner) = (path.Destination, 1);
        return true;
    }

    public void Forget()
    {
        _destination = null;
        _path.Clear();
    }

    public void Replan()
    {
        _path.Clear();
        _nextCorner = 1;
        if (_destination is { } destination)
        {
            FindPath(destination, _path);
        }
    }

    /// <summary>Aims past every corner that is reached or no longer in the way.</summary>
    public void SkipPassedCorners()
    {
        for (; !IsOnLastLeg; _nextCorner++)
        {
            if (ToNextCorner.Length() < CornerTolerance)
            {
                // The next leg may graze an edge, and be clear only from the corner itself.
                _spot = _path.Spots[_nextCorner];
            }
            else if (!Grid.IsClear(_spot, _path.Spots[_nextCorner + 1]))
            {
                return;
            }
        }
    }

    /// <summary>Takes a step if nothing is in its way.</summary>
    public bool TryStep(Vector3 step) => Grid.TryWalk(_spot, Position + step, out _spot);

    public void Slide(Vector3 step) => _spot = Grid.Slide(_spot, Position + step);
}

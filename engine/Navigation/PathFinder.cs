/*
 * Runs an A* search whose nodes are gates rather than patches. Find calls Search, follows the
 * Previous links back from the last gate to build the corridor, and hands that to
 * PathStraightener, which writes the corners. If the goal patch is never reached, the reached
 * patch that comes closest to the goal takes its place and Find returns false. Visits, queue and
 * corridor are reused by each call, so one instance can run only one search at a time.
 */
namespace Vantorel.Engine;

/// <summary>Searches the gates of a graph best first. It keeps its working memory, so a search makes no garbage.</summary>
internal sealed class PathFinder(PatchGraph graph)
{
    private const int FromStart = -1;

    private readonly Visit[] _visits = new Visit[graph.Gates.Length];
    private readonly PriorityQueue<int, float> _open = new();
    private readonly List<Gate> _corridor = [];

    /// <summary>Fills in the corners to the goal, or to the reachable spot nearest it; true when they lead all the way.</summary>
    public bool Find(Spot start, Vector3 goal, int goalPatch, List<Spot> corners)
    {
        (int lastGate, int lastPatch) = Search(start, goal, goalPatch);
        _corridor.Clear();
        // The links lead from the last gate back to the start, hence the reversal below. With no
        // gate to pass, the corridor stays empty.
        for (int gate = lastGate; gate != FromStart; gate = _visits[gate].Previous)
        {
            _corridor.Add(graph.Gates[gate]);
        }

        _corridor.Reverse();
        PathStraightener.Straighten(graph.Grid, start, _corridor, graph.NearestIn(lastPatch, goal), corners);
        return lastPatch == goalPatch;
    }

    private (int Gate, int Patch) Search(Spot start, Vector3 goal, int goalPatch)
    {
        (int Gate, int Patch) best = (FromStart, graph.PatchOf(start));
        if (best.Patch == goalPatch)
        {
            return best;
        }

        // A cost of float.MaxValue marks a gate as not yet reached; the fill also wipes IsDone
        // from the search before.
        Array.Fill(_visits, new Visit { Cost = float.MaxValue });
        _open.Clear();
        float bestGap = GapTo(goal, best.Patch);
        OpenGatesOf(best.Patch, FromStart, start.Position, 0f, goal);
        while (_open.TryDequeue(out int gate, out _))
        {
            ref Visit visit = ref _visits[gate];
            // A gate is queued again when a better way to it turns up, and its older entries stay
            // queued until they are dropped here.
            if (visit.IsDone)
            {
                continue;
            }

            visit.IsDone = true;
            int patch = graph.Gates[gate].Into;
            if (patch == goalPatch)
            {
                return (gate, patch);
            }

            float gap = GapTo(goal, patch);
            if (gap < bestGap)
            {
                (best, bestGap) = ((gate, patch), gap);
            }

            OpenGatesOf(patch, gate, visit.Crossing, visit.Cost, goal);
        }

        return best;
    }

    private float GapTo(Vector3 goal, int patch) => Vector3.DistanceSquared(graph.NearestIn(patch, goal).Position, goal);

    private void OpenGatesOf(int patch, int previous, Vector3 position, float costSoFar, Vector3 goal)
    {
        for (int gate = graph.Patches[patch].FirstGate; gate < graph.Patches[patch].GateEnd; gate++)
        {
            ref Visit visit = ref _visits[gate];
            if (visit.IsDone)
            {
                continue;
            }

            Vector3 crossing = BestCrossing(graph.Gates[gate], position, goal);
            float cost = costSoFar + Vector3.Distance(position, crossing);
            float estimate = cost + Vector3.Distance(crossing, goal);
            // Whole estimates are compared, not costs, because the crossing shifts with the
            // position it is approached from: a cheaper one may lie farther from the goal.
            if (visit.Cost == float.MaxValue || estimate < visit.Cost + Vector3.Distance(visit.Crossing, goal))
            {
                visit = new Visit { Cost = cost, Crossing = crossing, Previous = previous };
                _open.Enqueue(gate, estimate);
            }
        }
    }

    /// <summary>The point of a gate that makes the way from a position through it to the goal shortest.</summary>
    private static Vector3 BestCrossing(in Gate gate, Vector3 from, Vector3 goal)
    {
        Vector3 left = gate.Left.Position;
        Vector3 across = gate.Right.Position - left;
        float squaredWidth = across.LengthSquared();
        if (squaredWidth < 1e-8f)
        {
            return left;
        }

        float fromAlong = Vector3.Dot(from - left, across) / squaredWidth;
        float goalAlong = Vector3.Dot(goal - left, across) / squaredWidth;
        float fromOff = Vector3.Distance(from, left + across * fromAlong);
        float goalOff = Vector3.Distance(goal, left + across * goalAlong);
        // Divides the gate in proportion to how far each point is off its line: from 1 off at 0
        // and goal 3 off at 1 give 0.25. The small term avoids 0 / 0 when both are on the line.
        float along = fromAlong + (goalAlong - fromAlong) * fromOff / (fromOff + goalOff + 1e-6f);
        return left + across * Math.Clamp(along, 0f, 1f);
    }

    private struct Visit
    {
        public Vector3 Crossing;
        public float Cost;
        public int Previous;
        public bool IsDone;
    }
}

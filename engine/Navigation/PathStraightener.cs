namespace Vantorel.Engine;

/// <summary>
/// Turns a corridor of gates into few corners. A string is first pulled tight through the gates. That leaves bends at gate posts
/// that stand on open ground, so corners that can be seen past are dropped and the others slid in against what they go round.
/// </summary>
internal static class PathStraightener
{
    private const int TighteningRounds = 2;
    private const int Halvings = 6;

    public static void Straighten(FloorGrid grid, Spot start, List<Gate> corridor, Spot end, List<Spot> corners)
    {
        corners.Clear();
        corridor.Add(new Gate(FloorCell.None, end, end));
        PullString(start, corridor, corners);
        corners.Add(end);
        DropNeedlessCorners(grid, corners);
        for (int round = 0; round < TighteningRounds; round++)
        {
            for (int i = 1; i < corners.Count - 1; i++)
            {
                corners[i] = SlideTowards(grid, corners[i], corners[i + 1], corners[i - 1]);
                corners[i] = SlideTowards(grid, corners[i], corners[i - 1], corners[i + 1]);
            }

            DropNeedlessCorners(grid, corners);
        }
    }

    /// <summary>Narrows a funnel gate by gate; where one side would cross the other, the post crossed becomes a corner.</summary>
    private static void PullString(Spot apex, List<Gate> gates, List<Spot> corners)
    {
        corners.Add(apex);
        for (int first = 0; first < gates.Count - 1;)
        {
            (int left, int right) = (first, first);
            int bend = -1;
            for (int i = first + 1; i < gates.Count && bend < 0; i++)
            {
                if (Leftness(apex, gates[left].Left, gates[i].Right) > 0f)
                {
                    (apex, bend) = (gates[left].Left, left);
                }
                else if (Leftness(apex, gates[right].Right, gates[i].Left) < 0f)
                {
                    (apex, bend) = (gates[right].Right, right);
                }
                else
                {
                    right = Leftness(apex, gates[right].Right, gates[i].Right) >= 0f ? i : right;
                    left = Leftness(apex, gates[left].Left, gates[i].Left) <= 0f ? i : left;
                }
            }

            if (bend < 0)
            {
                return;
            }

            corners.Add(apex);
            first = bend + 1;
        }
    }

    /// <summary>Positive when a point lies to the left of the ray from the apex through a post, seen from above.</summary>
    private static float Leftness(Spot apex, Spot post, Spot point)
    {
        Vector3 ray = post.Position - apex.Position;
        Vector3 offset = point.Position - apex.Position;
        return ray.X * offset.Z - ray.Z * offset.X;
    }

    private static void DropNeedlessCorners(FloorGrid grid, List<Spot> corners)
    {
        int kept = 1;
        for (int i = 1; i < corners.Count; i++)
        {
            while (kept > 1 && grid.IsClear(corners[kept - 2], corners[i]))
            {
                kept--;
            }

            corners[kept++] = corners[i];
        }

        corners.RemoveRange(kept, corners.Count - kept);
    }

    /// <summary>Moves a corner along its leg towards one neighbour for as long as the other neighbour can still see it.</summary>
    private static Spot SlideTowards(FloorGrid grid, Spot corner, Spot target, Spot watcher)
    {
        Vector3 step = target.Position - corner.Position;
        for (int i = 0; i < Halvings; i++)
        {
            step /= 2f;
            if (grid.TryWalk(watcher, corner.Position + step, out Spot moved) && grid.IsClear(moved, target))
            {
                corner = moved;
            }
        }

        return corner;
    }
}

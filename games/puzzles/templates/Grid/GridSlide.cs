/// <summary>The arithmetic of sliding over a grid up to the next obstacle.</summary>
public static class GridSlide
{
    public static readonly Int2 NoObstacle = new(-1, -1);

    private static readonly Vector3 RayLift = new(0f, 0.5f, 0f);

    /// <summary>A grid is seen from +x, so a swipe up goes towards -x and one to the right towards +z.</summary>
    public static Vector3? VectorOf(SwipeDirection direction) => direction switch
    {
        SwipeDirection.Up => Vector3.Left,
        SwipeDirection.Down => Vector3.Right,
        SwipeDirection.Right => Vector3.Forward,
        SwipeDirection.Left => Vector3.Back,
        _ => null,
    };

    public static Int2 StepOf(Vector3 direction) => Int2.Round(direction.XZ);

    /// <summary>The element of the first collider that a ray meets. The player's parent must stand at the origin.</summary>
    public static T? Cast<T>(Transform player, Vector3 direction, float length, LayerMask layers, out RayHit hit)
        where T : GridCell =>
        Physics.CastRay(player.LocalPosition + RayLift, direction, out hit, length, layers) ? hit.Collider.Owner.Get<T>() : null;

    /// <summary>False for <see cref="NoObstacle"/>, and for a moving obstacle that already counts as being elsewhere.</summary>
    public static bool IsAhead(Int2 start, Int2 obstacle, Vector3 direction) => Signs(obstacle - start) == StepOf(direction);

    /// <summary>The cells of a straight slide in order, without its start and with its target.</summary>
    public static IEnumerable<Int2> CellsPassed(Int2 start, Int2 target)
    {
        var way = target.X == start.X ? target - start : new Int2(target.X - start.X, 0);
        for (var step = 1; step <= Math.Abs(way.X + way.Y); step++)
            yield return start + Signs(way) * step;
    }

    /// <summary>Interacts with the first cell at once, and with each of the others a step later.</summary>
    public static IEnumerator<Wait> InteractInTurn(IReadOnlyList<GridCell?> cells, float cellsPerSecond)
    {
        // Waits end on whole frames. Timing every cell from the start keeps the last from falling behind the slide's end.
        var start = Clock.Now;
        for (var i = 0; i < cells.Count; i++)
        {
            while (Clock.Now - start < i / cellsPerSecond)
                yield return Wait.Frame;
            cells[i]?.OnInteract();
        }
    }

    private static Int2 Signs(Int2 way) => new(Math.Sign(way.X), Math.Sign(way.Y));
}

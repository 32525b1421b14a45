using Vantorel.Games.Dwelm;

namespace Vantorel.Playtest;

/// <summary>
/// Searches a Dwelm room. Dirt stops nothing, so a position is only where the mops and balls are, and there are few enough to
/// visit them all. A set of cells is one bit for each.
/// </summary>
public sealed class DwelmSolver
{
    private const int Nowhere = -1;

    private readonly string _cells;
    private readonly int _width;
    private readonly int[] _floors;

    public DwelmSolver(string plan)
    {
        var rows = plan.Split('\n', StringSplitOptions.TrimEntries);
        (_cells, _width) = (string.Concat(rows), rows[0].Length);
        _floors = CellsOf(Pieces.Floor, Pieces.BallOnFloor);
    }

    /// <summary>Cell numbers of one or two mops and up to two balls.</summary>
    private readonly record struct Position(int Mop, int OtherMop, int Ball, int OtherBall)
    {
        public static Position Of(int[] mops, int[] balls) => new(At(mops, 0), At(mops, 1), At(balls, 0), At(balls, 1));

        private static int At(int[] cells, int index) => index < cells.Length ? cells[index] : Nowhere;
    }

    private readonly record struct Move(SwipeDirection Swipe, Position End, UInt128 Wiped, bool Loses, int BumpedBall);

    /// <summary>The first swipe of the shortest safe way to some dirt or, if a ball bars them all, to a ball.</summary>
    public SwipeDirection? SwipeToWin(IEnumerable<Int2> mops, IEnumerable<Int2> balls, IEnumerable<Int2> dirt)
    {
        var (start, dirty) = (Position.Of(Numbers(mops), Numbers(balls)), SetOf(Numbers(dirt)));
        return FirstSwipe(start, move => !move.Loses && (move.Wiped & dirty) != 0)
            ?? FirstSwipe(start, move => !move.Loses && move.BumpedBall != Nowhere);
    }

    public SwipeDirection? SwipeToLose(IEnumerable<Int2> mops, IEnumerable<Int2> balls) =>
        FirstSwipe(Position.Of(Numbers(mops), Numbers(balls)), move => move.Loses);

    /// <summary>
    /// Whether every tile can still be mopped from every position short of a loss: wherever a ball lands, and also after
    /// swipes made while a ball is in the air or the other mop is still sliding.
    /// </summary>
    public bool IsAlwaysWinnable()
    {
        var positions = Reachable();
        var wipeable = positions.ToDictionary(position => position, _ => UInt128.Zero);
        for (var isGrowing = true; isGrowing;)
        {
            isGrowing = false;
            foreach (var position in positions)
            {
                var tiles = SafeMoves(position).Aggregate(wipeable[position],
                    (all, move) => Landings(move).Aggregate(all | move.Wiped, (sum, next) => sum | wipeable[next]));
                isGrowing |= tiles != wipeable[position];
                wipeable[position] = tiles;
            }
        }
        var floor = SetOf(_floors);
        return wipeable.Values.All(tiles => (tiles & floor) == floor);
    }

    private static UInt128 SetOf(int[] cells) => cells.Aggregate(UInt128.Zero, (set, cell) => set | UInt128.One << cell);

    private int[] Numbers(IEnumerable<Int2> cells) => [.. cells.Select(cell => cell.X * _width + cell.Y)];

    private int[] CellsOf(params char[] kinds) =>
        [.. Enumerable.Range(0, _cells.Length).Where(cell => kinds.Contains(_cells[cell]))];

    private SwipeDirection? FirstSwipe(Position start, Func<Move, bool> isGoal)
    {
        var seen = new HashSet<Position> { start };
        var open = new Queue<(Position Position, SwipeDirection? First)>([(start, null)]);
        while (open.TryDequeue(out var way))
        {
            foreach (var move in Moves(way.Position))
            {
                if (isGoal(move))
                    return way.First ?? move.Swipe;
                if (!move.Loses && move.BumpedBall == Nowhere && seen.Add(move.End))
                    open.Enqueue((move.End, way.First ?? move.Swipe));
            }
        }
        return null;
    }

    private HashSet<Position> Reachable()
    {
        var seen = new HashSet<Position> { Position.Of(CellsOf(Pieces.Start), CellsOf(Pieces.BallOnFloor)) };
        var open = new Queue<Position>(seen);
        while (open.TryDequeue(out var start))
        {
            foreach (var next in SafeMoves(start).SelectMany(Landings).Concat(HastyEnds(start)).Where(seen.Add))
                open.Enqueue(next);
        }
        return seen;
    }

    /// <summary>Where a swipe leads if only one mop takes it, or a ball is in the air.</summary>
    private IEnumerable<Position> HastyEnds(Position start)
    {
        Position[] thinned =
        [
            start with { Ball = Nowhere }, start with { OtherBall = Nowhere }, start with { Ball = Nowhere, OtherBall = Nowhere },
        ];
        foreach (var move in thinned.Append(start).Distinct().SelectMany(SafeMoves))
        {
            yield return start with { Mop = move.End.Mop };
            yield return start with { OtherMop = move.End.OtherMop };
        }
    }

    private IEnumerable<Position> Landings(Move move) => move.BumpedBall == Nowhere
        ? [move.End]
        : _floors.Select(cell =>
            move.BumpedBall == move.End.Ball ? move.End with { Ball = cell } : move.End with { OtherBall = cell });

    private IEnumerable<Move> SafeMoves(Position start) => Moves(start).Where(move => !move.Loses);

    private IEnumerable<Move> Moves(Position start) => Enum.GetValues<SwipeDirection>().Select(swipe =>
    {
        var step = GridSlide.StepOf(GridSlide.VectorOf(swipe)!.Value);
        var move = new Move(swipe, start, Wiped: 0, Loses: false, BumpedBall: Nowhere);
        var mop = Slide(start.Mop, step.X * _width + step.Y, ref move);
        var otherMop = Slide(start.OtherMop, step.X * _width + step.Y, ref move);
        return move with { End = start with { Mop = mop, OtherMop = otherMop } };
    });

    private int Slide(int cell, int step, ref Move move)
    {
        for (; cell != Nowhere; cell += step)
        {
            var next = cell + step;
            if (next == move.End.Ball || next == move.End.OtherBall)
                move = move with { BumpedBall = next };
            if (next == move.BumpedBall || _cells[next] is not (Pieces.Floor or Pieces.BallOnFloor or Pieces.Start))
            {
                move = move with { Loses = move.Loses || _cells[next] == Pieces.PaintCan };
                break;
            }
            move = move with { Wiped = move.Wiped | UInt128.One << next };
        }
        return cell;
    }
}

/*
 * Plays a room one swipe at a time: it waits until mops and balls are at rest, reads their cells
 * and the dirty floor from the scene, and drags the way the solver answers. No plan is kept
 * between swipes, so each search starts from where things really ended up. Play ends when the
 * solver finds no swipe.
 */
using Dwelm;

namespace Vantorel.Playtest;

/// <summary>Asks the solver for one swipe at a time, once the mops have stopped and the balls have landed.</summary>
public sealed class DwelmAutopilot : Autopilot
{
    private const float SwipePixels = 220;

    private static readonly Vector2 Middle = new(540, 800);

    public override int LevelToLose => 4;

    protected override void Play()
    {
        var plans = Games.Dwelm.Levels.Plans;
        // Level numbers wrap round the plans: with 10 plans, level 11 gives index 10 % 10 = 0.
        var solver = new DwelmSolver(plans[(Level - 1) % plans.Count]);
        var logic = DwelmLogicController.Instance;
        var balls = Scene.FindAll<DwelmGridElementRubberBall>();
        bool IsStill() =>
            logic.PlayerInstances.TrueForAll(mop => mop is { CanMove: true, CurrentPlayerState: PlayerStateEnum.Idle })
            && balls.TrueForAll(ball => ball.Exists() && ball.MyTransform.Position.Y < 0.001f);
        while (true)
        {
            WaitFrame();
            WaitUntil(IsStill);
            var mops = CellsOf(logic.PlayerInstanceObjects.Select(mop => mop.Require<DwelmGridElementPlayer>()));
            var dirt = CellsOf(logic.AllFloorsInLevel.Where(tile => tile is DwelmGridElementFloor { IsClean: false }));
            var next = IsToWin ? solver.SwipeToWin(mops, CellsOf(balls), dirt) : solver.SwipeToLose(mops, CellsOf(balls));
            if (next is not { } swipe)
                return;
            // Grid Z maps to screen X and grid X to reversed screen Y, so a step of 1 in X drags
            // 220 pixels towards lower Y.
            var way = GridSlide.VectorOf(swipe)!.Value;
            Drag(Middle, Middle + new Vector2(way.Z, -way.X) * SwipePixels);
            WaitSeconds(0.25f);
        }
    }

    private static IEnumerable<Int2> CellsOf(IEnumerable<GridCell> elements) =>
        elements.Select(element => element.ElementCordinate);
}

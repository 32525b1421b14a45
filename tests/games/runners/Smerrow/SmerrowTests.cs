/*
 * Plays Smerrow on very short lanes and checks the stack of brushes, the paintings and their saved
 * progress, and the two kinds of ending. Launch ends any running game and starts a new one on the
 * same storage, so a second Launch in a case acts as a restart with the saves kept. GrowTo fills
 * the stack, HoldOnTheCanvas throws it at the painting, and MoveOn ends a level and waits for the
 * next. Quit, which Dispose and Launch both call, fails on logged errors.
 */
using Vantorel.Games.Smerrow;
using GameStateType = SmerrowPlayerMainController.GameStateType;

namespace Vantorel.Tests;

/// <summary>The real game, on short roads of one lane.</summary>
public sealed class SmerrowTests : IDisposable
{
    /// <summary>
    /// Outlives the single games of a case; saved paintings pass from one launch to the next
    /// through it.
    /// </summary>
    private readonly MemoryStorage _storage = new();
    /// <summary>
    /// Null until the first Launch, which Quit has to allow for.
    /// </summary>
    private HeadlessGame? _running;
    private StandardScene _scene = null!;

    private HeadlessGame Game => _running!;

    private static SmerrowLogicController Logic => SmerrowLogicController.Instance;

    private static SmerrowPlayerMainController Player => Logic.Player!;

    private static SmerrowPlayerPickupController Stack => Player.PickupController;

    private static SmerrowPaintingController Gallery => Logic.MPAreaController.PaintingController;

    private static List<int> ShownPieces =>
        [.. Gallery.CurrentPainting.PaintingPieces.Where(piece => piece.Owner.IsActiveInScene).Select(piece => piece.PieceIndex)];

    public void Dispose() => Quit();

    [Fact]
    public void AHalfFilledPaintingIsStillThereAfterARestart()
    {
        Launch();
        GrowTo(24);
        HoldOnTheCanvas();
        Game.RunUntil(() => _scene.Manager.IsGameWon);
        Game.RunFor(_scene.WonScreen.DelaySeconds);
        var painted = ShownPieces;
        // Each of the 24 brushes has filled a piece of its own.
        Assert.Equal(24, painted.Count);

        Launch();
        Assert.Equal(painted, ShownPieces);
        Assert.Equal(1, SettingsStore.GetInt($"PPKey_PaintingPieceAmount_Smerrow0{painted[^1]}"));
    }

    [Fact]
    public void EachPaintingFinishesOnceAndAfterTheLastAllStartAgain()
    {
        Launch();
        // After the fourth painting comes the first again, and it must be empty although it was
        // filled in the first round.
        foreach (var index in (int[])[0, 1, 2, 3, 0])
        {
            var painting = Gallery.CurrentPainting;
            Assert.Equal(index, painting.PaintingIndex);
            Assert.Empty(ShownPieces);
            var finishes = 0;
            painting.OnPaintingFinished.AddListener(() => finishes++);
            // Two strikes more than the painting needs: the surplus must neither finish it again
            // nor fail.
            for (var strike = painting.PaintingPieces.Sum(piece => piece.NeededAmount) + 2; strike > 0; strike--)
                painting.AddToPiece(1);
            Assert.Equal((1, painting.PaintingPieces.Count), (finishes, ShownPieces.Count));
            _scene.Manager.GoToMenu();
            _scene.Manager.GoToSetup();
        }
    }

    [Fact]
    public void ASavedPaintingThatDoesNotExistGivesWayToTheFirst()
    {
        Launch();
        _scene.Manager.GoToMenu();
        // Written between leaving and setting up, because the next setup reads it. The paintings
        // run from 0 to 3, so 9 names none.
        SettingsStore.SetInt(SmerrowPaintingController.PPKey_LastPaintingIndex, 9);
        _scene.Manager.GoToSetup();
        Assert.Equal(0, Gallery.CurrentPainting.PaintingIndex);
    }

    [Fact]
    public void APauseRightAfterTheLastThrowDoesNotCostTheWin()
    {
        Launch();
        GrowTo(2);
        HoldOnTheCanvas();
        // The last brush has left the stack but the win has not come yet; the pause falls into
        // that gap.
        Game.RunUntil(() => Stack.GetSegmentAmount() == 0);
        _scene.States.Paused.ChangeToThisState();
        Game.Step(3);
        _scene.States.Gameplay.ChangeToThisState();
        Game.RunUntil(() => _scene.Manager.IsGameWon);
    }

    [Fact]
    public void TheStackLiesInCentredRowsOfSevenAndSetsTheRangeAndTheZoom()
    {
        Launch();
        GrowTo(10);
        Stack.RemoveSegment(3);
        Game.RunFor(0.6f);

        // Ten brushes less one leave nine: a full row of seven from -3 to 3, and a second row of
        // two, centred at -0.5 and 0.5.
        float[] slots = [-3, -2, -1, 0, 1, 2, 3, -0.5f, 0.5f];
        foreach (var (i, segment) in Stack.GetSegments().Index())
        {
            // The indexes must close up over the removed brush, with no gap at 3.
            Assert.Equal(i, segment.SegmentIndex);
            Near.Equal(
                new Vector3(slots[i] * Stack.SegmentXPadding, -1.35f, i / 7 * Stack.SegmentZPadding),
                segment.MyTransform.LocalPosition);
        }
        Near.Equal(-3.12f, Player.MovementController.XRange.X);
        Near.Equal(new Vector3(0, 6.8f, -12.05f), _scene.CameraObject.Transform.LocalPosition);
    }

    [Fact]
    public void APickupGivesTheColourOfItsPlaceAndKnockedOffBrushesStayBehind()
    {
        Launch(". . . r . . . . X . . . .");
        // A second brush in the stack means that the pickup has been taken, and it is the one at
        // index 1.
        Game.RunUntil(() => Stack.GetSegmentAmount() == 2);
        var collected = Stack.GetSegments()[1];
        Assert.Equal((Logic.ColorPalette.Colors[7], ColorTypeEnum.Orange), (collected.BrushColor, collected.ColorType));

        Game.RunUntil(() => _scene.Manager.IsGameLost);
        Assert.Same(Player.Owner.Transform, collected.MyTransform.Parent);
        Assert.Equal(GameStateType.Lose, Player.CurrentGameState);
    }

    [Fact]
    public void TheEndingChangesEveryFiveLevelsButNotOnARetryAndTheThrowIsTaughtTwice()
    {
        Launch();
        var tutorial = SmerrowTutorialController.Instance!;
        for (var level = 0; level <= 10; level++)
        {
            if (level == 5)
                MoveOn(Logic.GameLost);
            // Levels 0 to 4 and level 10 end with the throw, 5 to 9 with the blocks.
            Assert.Equal(level / 5 != 1, Logic.UseThrowingEnd);
            Assert.Equal(level / 5 != 1, Player.UseBrushAsPlayerSegment);
            Assert.Equal((level < 1, level < 2), (tutorial.TutorialGestures.IsActive, tutorial.ShouldPlayTutorialTap));
            MoveOn(Logic.GameWon);
        }
    }

    /// <summary>
    /// Two brushes pay for two blocks and are used up; of the three, one pays, the next block stays
    /// unpaid and two are left.
    /// </summary>
    [Theory]
    [InlineData(new[] { ColorTypeEnum.Green, ColorTypeEnum.Blue }, 2, 0)]
    [InlineData(new[] { ColorTypeEnum.Blue, ColorTypeEnum.Blue, ColorTypeEnum.Yellow }, 1, 2)]
    public void BlocksTakeABrushEachUntilOneIsUnpaidOrTheStackIsEmptyAndBothAreWins(ColorTypeEnum[] stack, int paid, int left)
    {
        Launch();
        // Five wins lead to the first level that ends with blocks.
        for (var level = 0; level < 5; level++)
            MoveOn(Logic.GameWon);
        GrowTo(stack.Length);
        foreach (var (segment, type) in Stack.GetSegments().Zip(stack))
            segment.ColorType = type;

        Game.RunUntil(() => _scene.Manager.IsGameStateFinished);
        Assert.True(_scene.Manager.IsGameWon);
        Assert.Equal((paid, left),
            (Logic.MPAreaController.EndAreaBlocks.Count(block => block.IsPassed), Stack.GetSegmentAmount()));
    }

    private static void GrowTo(int count)
    {
        // Only adds; a stack that is already larger stays as it is.
        while (Stack.GetSegmentAmount() < count)
            Stack.AddSegment(pickup: null, instantScaleUp: true);
    }

    private void Launch(string lane = ". . .")
    {
        Quit();
        _running = new HeadlessGame(new Host { Storage = _storage }, SmerrowGame.Definition.ToScene(extend: scene =>
        {
            _scene = scene;
            // Levels reached later through MoveOn get the same short lane, which keeps cases over
            // many levels quick.
            foreach (var level in scene.Levels.Cast<LevelDataSO_GenericRunnerLanes>())
                level.LevelDataSerializable.LevelDataAreaString = lane;
        }));
        Game.Step();
        _scene.Manager.GoToSetup();
        Game.Step(2);
    }

    private void Quit()
    {
        var errors = _running?.Errors ?? [];
        _running?.Dispose();
        Assert.Empty(errors);
    }

    private void MoveOn(Action endLevel)
    {
        // The caller chooses a win or a loss, which decides whether the next level or the same one
        // follows.
        endLevel();
        _scene.States.AfterEnd.ChangeToThisState();
        Game.RunUntil(() => _scene.Manager.IsInGameplay);
    }

    private void HoldOnTheCanvas()
    {
        Game.RunUntil(() => Player.CurrentGameState == GameStateType.ThrowEnd);
        // Gives the ending time to settle before the canvas is projected to the screen, as the aim
        // depends on where the camera then stands.
        Game.RunFor(1.5f);
        Player.EndAreaDragStarted(_scene.Camera.WorldToScreen(Gallery.Owner.Transform.Position));
    }
}

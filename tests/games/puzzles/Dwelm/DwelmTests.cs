/*
 * Plays one-level Dwelm scenes without a screen and checks when a level may end, when the mop may
 * move and when the hints show. Play comes first in each test, because it creates the game that
 * the other helpers and Dispose use. After that, Swipe and Restart act on the running singletons,
 * and time passes only through Step.
 */
using Dwelm;
using Vantorel.Games.Dwelm;

namespace Vantorel.Tests;

public sealed class DwelmTests : IDisposable
{
    private const int Second = 60;

    private HeadlessGame _game = null!;

    private static DwelmLogicController Logic => DwelmLogicController.Instance;

    private static DwelmPlayerMainController Mop => Logic.PlayerInstances[0];

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(SwipeDirection.Right)]
    [InlineData(SwipeDirection.Left)]
    public void AWaitingWinOrLossDoesNotEndTheNextLevel(SwipeDirection swipe)
    {
        Play("X;M;.;#");
        Swipe(swipe);
        Assert.False(Mop.CanMove);

        // The swipe has locked the mop with its result still pending. Four seconds in the new
        // level would let a leftover timer fire.
        Restart();
        _game.Step(4 * Second);

        Assert.True(GameLogic.IsIn<GameStateGameplay>());
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void AZoomThatWasCutShortDoesNotFreeTheNextMopEarly()
    {
        Play("#;M;.;#");
        Restart();
        _game.Step(Second / 2);
        Restart();
        _game.Step(Second * 3 / 4);
        // Only 45 steps of the new zoom have passed, but 75 since the first restart. 75 steps are
        // enough to finish a zoom, so a surviving first timer would have freed the mop here.
        Assert.False(Mop.CanMove);

        _game.Step(Second / 2);
        Assert.True(Mop.CanMove);
    }

    [Fact]
    public void CleaningTheLastTileOnTheWayIntoThePaintWins()
    {
        Play("#;M;.;.;X");
        Swipe(SwipeDirection.Right);
        _game.Step(4 * Second);

        Assert.True(GameLogic.IsIn<GameStateLevelWon>());
    }

    [Fact]
    public void TheHintsHideAtTheFirstSwipeAndForGoodOnceTheSecondLevelIsWon()
    {
        Play("#;M;.;#");
        var hints = DwelmTutorialController.Instance!.TutorialGestures;
        for (var level = 0; level < 2; level++)
        {
            Assert.True(hints.IsActive);
            Swipe(SwipeDirection.Right);
            Assert.False(hints.IsActive);
            _game.Step(Second);
            GameLogic.Instance.ChangeState<GameStatePostOver>();
            _game.Step(2 * Second);
        }

        // A third level has begun by now, and the stored setting keeps its hints hidden.
        Assert.False(hints.IsActive);
        Assert.Equal(1, SettingsStore.GetInt("PPKey_DidPlayTutorial_Dwelm"));
    }

    private static void Restart()
    {
        GameplayManager.Instance.GoToMenu();
        GameplayManager.Instance.GoToSetup();
    }

    private void Swipe(SwipeDirection direction)
    {
        SwipeGestureRecognizer.Instance.OnSwipeCompleted.Invoke(direction);
        _game.Step(Second / 3);
    }

    private void Play(string text)
    {
        var level = new LevelDataSO_Dwelm_GenericGridSO { LevelDataSerializable = { LevelDataAreaString = text } };
        _game = new(DwelmGame.Definition.ToScene(extend: scene => scene.Levels = [level]));
        _game.Step();
        GameplayManager.Instance.GoToSetup();
        // Outlasts the opening zoom, so that a test starts with a mop that can move.
        _game.Step(2 * Second);
    }
}

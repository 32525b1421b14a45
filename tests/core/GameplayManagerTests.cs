/*
 * Checks the order in which the gameplay manager raises its events and calls its behaviours, from
 * menu to setup, play, end and back. The constructor routes the manager's events and the probe's
 * calls into one journal, so their relative order can be compared as plain text. Shows empties the
 * journal after comparing, which means each check covers just what happened since the previous
 * one. Options on the manager are set before Start, which opens the scene and begins play.
 */
namespace Vantorel.Tests;

public sealed class GameplayManagerTests : IDisposable
{
    private readonly HeadlessGame _game = new();
    private readonly GameplayScene _scene = new();
    private readonly Journal _journal = [];
    private readonly LifeCycleProbe _probe;

    /// <summary>
    /// Listening starts before the scene is opened, because opening it already enters the menu and
    /// that first entry would otherwise be missed.
    /// </summary>
    public GameplayManagerTests()
    {
        _probe = new LifeCycleProbe { Journal = _journal };
        Manager.OnSetupGameplayDone.AddListener((isNext, keepsScore) =>
            _journal.Add($"{(isNext ? "next" : "same")} level, {(keepsScore ? "kept" : "new")} score"));
        Manager.OnSessionStart.AddListener(() => _journal.Add("new run"));
        Manager.OnGameStart.AddListener(level => _journal.Add($"start {level}"));
        Manager.OnGameWon.AddListener(level => _journal.Add($"won {level}"));
        Manager.OnGameOver.AddListener(level => _journal.Add($"lost {level}"));
        Manager.OnGameStop.AddListener(() => _journal.Add("stopping"));
        Manager.OnUnsetup.AddListener(_ => _journal.Add("cleared"));
        Manager.OnMenuEntered.AddListener(_ => _journal.Add("menu"));
        Manager.OnMenuExited.AddListener(() => _journal.Add("menu left"));
    }

    private GameplayManager Manager => _scene.Manager;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheLoopRunsFromTheMenuThroughAWinAndALoss()
    {
        _scene.Open(_game, _probe);
        // A win outside gameplay is ignored, so the journal holds nothing but the menu entry.
        Manager.GameWon();
        _journal.Shows("menu");

        _scene.Play();
        _journal.Shows("same level, new score", "new run", "menu left", "start 0", "setup");
        Assert.True(Manager.IsInGameplay && Manager.DidSetupStateComeFromMenu);

        Manager.GameWon();
        // The first win settles the level: the second win and the late loss add no entries, and
        // the index does not move twice.
        Manager.GameWon();
        Manager.GameOver();
        _journal.Shows("won 0", "stopping", "stop");

        _scene.Continue();
        _journal.Shows("unsetup", "cleared", "next level, kept score", "start 1", "setup");

        // A loss repeats level 1 with a new score and counts as a new run, whereas the win before
        // it moved from 0 to 1, kept the score and raised no new run.
        _scene.LoseAndContinue();
        _journal.Shows(
            "lost 1", "stopping", "stop", "unsetup", "cleared", "same level, new score", "new run", "start 1", "setup");
        Assert.Empty(_game.Entries);
    }

    [Fact]
    public void APauseStopsTimeAndUpdatesUntilTheGameResumesOrIsQuit()
    {
        Start();
        _scene.Pause();
        // Start runs no frame after Play, so the count is still zero here and the three updates
        // seen later come from the frames after the resume alone.
        _game.Step(3);
        Assert.Equal((0f, 0), (Clock.Scale, _probe.Updates));

        _scene.Resume();
        _game.Step(3);
        Assert.Equal((1f, 3), (Clock.Scale, _probe.Updates));
        _journal.Shows("pause", "resume");

        _scene.Pause();
        // Leaving from a pause passes true to Unsetup, hence "quit", and skips the stop events.
        // Time must run again in the menu, or the zero scale of the pause would carry over.
        Manager.GoToMenu();
        _journal.Shows("pause", "quit", "cleared", "menu");
        Assert.Equal(1f, Clock.Scale);
    }

    [Fact]
    public void AWinThatLeadsToAPreparedMenuAdvancesTheLevelOnce()
    {
        // With these two options the win leads to the menu, and the next level is set up before
        // the menu is entered. Play then has no setup left to do: it starts level 1, where a
        // second setup could have advanced to 2.
        Manager.ShouldSetupGameplayInMenu = true;
        Manager.CustomStateAfterOver = _scene.Logic.InitialState;
        Start();

        _scene.WinAndContinue();
        _journal.Shows("won 0", "stopping", "stop", "unsetup", "cleared", "next level, kept score", "menu");
        Assert.True(Manager.DidCallSetupFromMenu);

        _scene.Play();
        _journal.Shows("menu left", "start 1", "setup");
        Assert.False(Manager.DidCallSetupFromMenu);
    }

    [Fact]
    public void ALevelCanBeRestartedOrSkippedWithTheScoreKept()
    {
        // Without automatic progress the game rests after clearing the level. The five frames
        // prove that it waits, until ProgressToNextState begins the setup.
        Manager.ShouldAutoGoToNextState = false;
        Start();
        Manager.DoResetLevelKeepScore();
        _game.Step(5);
        _journal.Shows("unsetup", "cleared");
        Manager.ProgressToNextState();
        _journal.Shows("same level, kept score", "new run", "start 0", "setup");

        // Skipping raises the index and, unlike the restart above, does not announce a new run.
        Manager.DoNextLevelKeepScore();
        Manager.ProgressToNextState();
        _journal.Shows("unsetup", "cleared", "next level, kept score", "start 1", "setup");
    }

    [Fact]
    public void EarlyLevelsCanBeMadeImpossibleToLose()
    {
        var condition = new GameOverPreventConditionLevelIndex();
        Manager.GameOverPreventConditionList.Add(condition);
        // The limit is inclusive: level 0 cannot be lost, level 1 can. The refused loss logs an
        // error and raises no event, so the level goes on and can still be won.
        _scene.Levels.MaxLevelIndexToPreventGameOver = 0;
        Start(condition);

        Manager.GameOver();
        _journal.Shows();
        Assert.Equal(["GameOver() - OverridePreventLose is true"], _game.Errors);

        _scene.WinAndContinue();
        Manager.GameOver();
        Assert.True(Manager.IsGameLost);
    }

    [Fact]
    public void EffectsHearALossOnceAndBeforeTheStop()
    {
        var heard = new Journal();
        var gameOver = new GameOverEffect();
        gameOver.OnGameOverEvent.AddListener(() => heard.Add("over"));
        var events = new GameplayBehaviourEventEffect();
        events.OnLose.AddListener(() => heard.Add("lose"));
        events.OnStop.AddListener(() => heard.Add("stop"));
        Start(Bundle(gameOver, events));
        // Switching the effect off and on during play must not leave it subscribed twice, which
        // would put "over" in the list two times.
        gameOver.Enabled = false;
        gameOver.Enabled = true;

        Manager.GameOver();
        heard.Shows("lose", "over", "stop");
    }

    /// <summary>
    /// Clears the journal last, so tests begin with an empty page after the setup entries. A null
    /// extra is handed on to Open, which accepts null among its contents.
    /// </summary>
    private void Start(IAttachable? extra = null)
    {
        _scene.Open(_game, _probe, extra).Play();
        _journal.Clear();
    }
}

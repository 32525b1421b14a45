/*
 * Drives gameplay components through the game's phases and checks which calls, updates and side
 * effects each phase lets through. xUnit builds a new instance per test, so the game and scene
 * fields are fresh each time and Dispose ends the game. A test sets its components up, hands them
 * to Open, starts the level with Play, then moves through states and steps frames by hand, since
 * nothing advances between those calls. Open must come first, because it stores the game that
 * Continue later steps.
 */
namespace Vantorel.Tests;

public sealed class GameplayBehaviourTests : IDisposable
{
    private readonly HeadlessGame _game = new();
    private readonly GameplayScene _scene = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AComponentThatDisablesInPauseIsEnabledOnlyInPlay()
    {
        var probe = new LifeCycleProbe { DisableInPause = true };
        _scene.Open(_game, probe);
        List<bool> enabled = [probe.Enabled];
        // Play returns the scene, so it needs a lambda to become an Action, while the void methods
        // convert directly. With the menu reading taken first, the five values stand for menu,
        // play, pause, resumed and won.
        foreach (var step in new Action[] { () => _scene.Play(), _scene.Pause, _scene.Resume, _scene.Manager.GameWon })
        {
            step();
            enabled.Add(probe.Enabled);
        }
        Assert.Equal([false, true, false, true, false], enabled);
    }

    [Fact]
    public void ADelayedStartComesAFrameLateAndNotAtAllAfterAStop()
    {
        var probe = new LifeCycleProbe { WaitFrameBeforeUpdating = true };
        _scene.Open(_game, probe).Play();
        // The win falls in the same frame as the start, while the probe is still waiting. Three
        // further frames without an update show that the stop cancels the wait instead of merely
        // hiding it.
        _scene.Manager.GameWon();
        _game.Step(3);
        Assert.Equal(0, probe.Updates);

        probe.Setup();
        Assert.False(probe.IsUpdatingInGameplay);
        _game.Step(2);
        Assert.True(probe.IsUpdatingInGameplay);
    }

    [Fact]
    public void PhasesRunOneAtATimeAndTheLastCanWinTheLevel()
    {
        var journal = new Journal();
        var aim = new LifeCycleProbe { Journal = journal, Prefix = "aim ", IsSelfUpdating = false };
        var fire = new LifeCycleProbe { Journal = journal, Prefix = "fire ", IsSelfUpdating = false };
        var aiming = new GameplayBehaviourBaseState { ID = "aiming", GameplayBehaviourList = { aim } };
        var firing = new GameplayBehaviourBaseState { ID = "firing", GameplayBehaviourList = { fire } };
        var machine = new GameplayBehaviourBaseStateMachine { InitialState = aiming, StateList = { aiming, firing } };
        // A list that already has an entry is left alone by Open. The manager therefore knows only
        // the machine, and aim and fire hear of the level through their states.
        _scene.Manager.GameplayBehaviourList.Add(machine);
        _scene.Open(_game, machine, aiming, firing, aim, fire).Play();
        _game.Step(2);
        Assert.Equal((2, 0), (aim.Updates, fire.Updates));

        // The journal holds a single move from aiming to firing after these three calls. The
        // unknown ID is logged as an error and leaves the running state in place.
        new GameplayBehaviourBaseStateNextEvaluator().EvaluateState(aiming);
        machine.ChangeToNextState();
        machine.ChangeToStateWithID("reloading");
        journal.Shows("aim setup", "aim stop", "fire setup");
        Assert.Equal(["GameplayBehaviourBaseStateMachine - state with id = \"reloading\" not found"], _game.Errors);

        _scene.Pause();
        _scene.Resume();
        new GameplayBehaviourBaseStateWinEvaluator().EvaluateState(firing);
        journal.Shows("fire pause", "fire resume", "fire stop");

        // Unsetup reaches both phases, also the one that was not running. The next level then
        // begins at InitialState again, which stops fire once more before aim is set up.
        _scene.Continue();
        journal.Shows("aim unsetup", "fire unsetup", "fire stop", "aim setup");
    }

    [Fact]
    public void ASlowdownFollowsItsCurveInRealTimeAndWaitsOutAPause()
    {
        var slow = new TimeSlowGameplayController { TimeCurve = Curve.Linear(), RealtimeSlowdownDuration = 2f };
        _scene.Open(_game, slow).Play();
        slow.StartSlowdown();
        Near.Equal(0.1f, Clock.Scale);
        // One of two real seconds is half the linear curve: halfway from 0.1 to 1 is 0.55.
        _game.RunFor(1f);
        Near.Equal(0.55f, Clock.Scale, 0.02f);

        _scene.Pause();
        // Three seconds exceed the whole slowdown, so had the pause counted, the scale would be 1
        // after resuming. The refused restart matters too: an accepted one would put the scale
        // back near 0.1.
        _game.RunFor(3f);
        Assert.Equal(0f, Clock.Scale);
        _scene.Resume();
        slow.CanRestartSlowdown = false;
        slow.StartSlowdown();
        _game.Step();
        Near.Equal(0.55f, Clock.Scale, 0.03f);

        _scene.Manager.GameWon();
        _game.Step();
        Assert.Equal(1f, Clock.Scale);
    }

    [Fact]
    public void AFeverEndsByItsLatestTimerOrWithTheLevel()
    {
        var fever = new FeverManager { FeverDuration = 1f };
        var changes = new List<(bool, bool)>();
        fever.OnIsInFeverChanged.AddListener((isOn, flag) => changes.Add((isOn, flag)));
        _scene.Open(_game, fever).Play();

        // Starts at 0 and 0.6 s give timers due at 1 and 1.6 s. The check at 1.2 s lies between
        // them, so the first timer must not end the fever; by 1.8 s the second has. The last fever
        // is cut off by the win, reported with a false flag, and its own timer adds no further
        // change during the two seconds that follow.
        fever.StartFever();
        _game.RunFor(0.6f);
        fever.StartFever();
        _game.RunFor(0.6f);
        Assert.True(fever.IsInFever);
        _game.RunFor(0.6f);
        fever.StartFever();
        _scene.Manager.GameWon();
        _game.RunFor(2f);
        Assert.Equal([(true, true), (true, true), (false, true), (true, true), (false, false)], changes);
    }
}

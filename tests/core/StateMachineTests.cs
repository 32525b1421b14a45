/*
 * Drives a state machine with three states and checks its events, its log lines and the objects
 * that its states switch. The constructor builds and initializes the machine for each test, as
 * xUnit makes a new instance every time. Its listeners write each change to the journal as
 * "last>next", with "post" before the later event.
 */
namespace Vantorel.Tests;

public sealed class StateMachineTests : IDisposable
{
    private readonly HeadlessGame _game = new();
    private readonly Journal _journal = [];
    private readonly GameStateMenu _menu = new() { ID = "menu" };
    private readonly StateMachine _machine = new();

    public StateMachineTests()
    {
        // The gameplay state gets no ID here, yet the tests find and report it as
        // "GameStateGameplay", the name of its type.
        _machine.States = [_menu, new GameStateSetup { ID = "setup" }, new GameStateGameplay()];
        _machine.InitialState = _menu;
        Scene.Create("Machine", _machine, Bundle(_machine.States));
        _machine.Initialize();
        // Added after Initialize, so entering the first state leaves no line in the journal.
        _machine.OnStateChanged.AddListener((last, next) => _journal.Add($"{last?.ID}>{next?.ID}"));
        _machine.OnPostStateChanged.AddListener((last, next) => _journal.Add($"post {last?.ID}>{next?.ID}"));
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ANestedChangeRunsFirstAndIsReportedAgainByTheOuterPostEvent()
    {
        // The journal's listener was added earlier and so writes "menu>setup" before this one
        // starts the nested change. That change runs to its own post event; the outer post event
        // then reports the states as they are by now, hence the same line twice.
        _machine.OnStateChanged.AddListener((_, next) =>
        {
            if (next is GameStateSetup)
                _machine.ChangeState("GameStateGameplay");
        });
        _machine.ChangeState<GameStateSetup>();
        _journal.Shows("menu>setup", "setup>GameStateGameplay", "post setup>GameStateGameplay", "post setup>GameStateGameplay");
    }

    [Fact]
    public void ChangesThatLeadNowhereAreLoggedAndIgnored()
    {
        _menu.ChangeToThisState();
        _machine.ChangeState("shop");
        _machine.ChangeState<State>();
        _journal.Shows();
        Assert.Equal(["Discarded attempt to change to the same state: GameStateMenu"], _game.Warnings);
        Assert.Equal(["No State with ID \"shop\"", "No State of type State"], _game.Errors);
    }

    [Fact]
    public void AStateSwitchesItsObjectAndReportsTheFrameAfterEvenWhenItHasEnded()
    {
        var setup = _machine.GetState<GameStateSetup>()!;
        var screen = setup.ObjectToActivate = Scene.Add(Node("Screen").Inactive());
        var wasReported = false;
        setup.OnFrameAfterStart.AddListener(() => wasReported = true);

        setup.ChangeToThisState();
        Assert.True(screen.IsActive);
        _machine.ResetToInitialState();
        // Both must be false: the screen is off again, and the report is still to come although
        // the state is over.
        Assert.False(screen.IsActive || wasReported);
        _game.Step(2);
        Assert.True(wasReported);
    }
}

/*
 * Tests when routines and delayed calls resume, in what order, and what ends them. The constructor
 * starts a game on a manual clock and adds a Runner, the component that owns every routine here.
 * NoteAfter and Tick are the routine bodies and write to _trace, which the tests read after
 * stepping the game. StartRoutine runs a body up to its first wait at once, so a Tick has already
 * noted itself before the first frame.
 */
namespace Vantorel.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly ManualClock _clock = new();
    private readonly HeadlessGame _game;
    private readonly Runner _runner;
    private readonly Trace _trace = new();

    public RoutineTests()
    {
        _game = new HeadlessGame(new Host { Clock = _clock });
        _runner = Scene.Create("Runner", new Runner()).Require<Runner>();
    }

    /// <summary>
    /// Each row gives the wait, the time scale and the frame in which it must end. Half a second is
    /// 30 frames at this clock's pace and 60 at half speed, while real seconds pass even at scale
    /// 0. A physics step is longer than a frame, so the first one falls in frame 2.
    /// </summary>
    public static TheoryData<string, float, int> Waits => new()
    {
        { "frame", 0, 1 },
        { "seconds", 1, 30 },
        { "seconds", 0.5f, 60 },
        { "real seconds", 0, 30 },
        { "physics step", 1, 2 },
        { "end of frame", 0, 1 },
        { "condition", 1, 7 },
        { "routine", 1, 30 },
        { "steps", 1, 30 },
    };

    public void Dispose() => _game.Dispose();

    [Theory]
    [MemberData(nameof(Waits))]
    public void AWaitEndsInItsFrame(string kind, float timeScale, int frame)
    {
        // Set before the routine starts, so that its wait runs at this scale from the first frame.
        Clock.Scale = timeScale;
        var routine = _runner.StartRoutine(NoteAfter("done", () => kind switch
        {
            "seconds" => Wait.Seconds(0.5f),
            "real seconds" => Wait.RealSeconds(0.5f),
            "physics step" => Wait.PhysicsStep,
            "end of frame" => Wait.EndOfFrame,
            "condition" => Wait.Until(() => Clock.Frame == 7),
            "routine" => Wait.For(_runner.StartRoutine(NoteAfter("inner", () => Wait.Seconds(0.5f)))),
            "steps" => Wait.For(NoteAfter("inner", () => Wait.Seconds(0.5f))),
            _ => Wait.Frame,
        }));
        _game.RunUntil(() => !routine.IsRunning);
        Assert.Equal(frame, Clock.Frame);
        Assert.EndsWith("done", _trace.Take());
    }

    [Fact]
    public void ARoutineBegunInAFrameHookResumesInTheNextFrameAndInStartOrder()
    {
        // Both ticks note themselves inside the hook and must not resume again in that same frame.
        // The end-of-frame wait does finish in it, hence drawn before the second a b.
        _runner.NextFrame = () =>
        {
            _runner.StartRoutine(Tick("a"));
            _runner.StartRoutine(NoteAfter("drawn", () => Wait.EndOfFrame));
            _runner.StartRoutine(Tick("b"));
        };
        _game.Step(2);
        Assert.Equal("a b drawn a b", _trace.Take());
    }

    [Fact]
    public void StoppingByNameEndsAllOfThatNameAlsoFromInside()
    {
        // A routine is named after its method unless another name is given. In frame 1 the first
        // Tick stops itself and b, before b has had its turn, and only c, started as Other, goes
        // on.
        _runner.StartRoutine(Tick("a", then: () => _runner.StopRoutine(Clock.Frame == 1 ? nameof(Tick) : "")));
        _runner.StartRoutine(Tick("b"));
        _runner.StartRoutine(Tick("c"), "Other");
        _game.Step(2);
        Assert.Equal("a b c a c c", _trace.Take());
    }

    [Fact]
    public void RoutinesOutliveDisablingButNotDeactivatingAndDelayedCallsOutliveBoth()
    {
        _runner.StartRoutine(Tick("tick"));
        _runner.CallLater(Ring, 0.1f);
        _runner.Enabled = false;
        _game.Step();
        // Ends the routine after its second tick, while the delayed call still rings. Later in the
        // test, destroying the component cancels such a call as well.
        _runner.Owner.SetActive(false);
        _game.RunFor(1);
        Assert.Equal("tick tick ring", _trace.Take());

        _runner.CallLater(Ring, 0.1f);
        Scene.DestroyNow(_runner);
        _game.RunFor(1);
        Assert.Equal("", _trace.Take());
    }

    [Fact]
    public void ARepeatingCallRunsUntilCancelledByName()
    {
        _runner.CallLater(Ring, 0.1f, repeatSeconds: 0.2f);
        // Rings at 0.1, 0.3 and 0.5 seconds. The next would come at 0.7, after the cancellation.
        _game.RunFor(0.6f);
        _runner.CancelCalls(nameof(Ring));
        _game.RunFor(1);
        Assert.Equal("ring ring ring", _trace.Take());
    }

    [Fact]
    public void AThrowingRoutineEndsAloneAndIsLogged()
    {
        // The condition throws when the game checks it, not while the wait is built. The single
        // error shows that the routine is not tried again.
        _runner.StartRoutine(NoteAfter("never", () => Wait.Until(() => throw new InvalidOperationException())));
        _runner.StartRoutine(Tick("b"));
        _game.Step(2);
        Assert.Equal("b b b", _trace.Take());
        Assert.Single(_game.Errors);
    }

    [Fact]
    public void AStallAdvancesOnlyOneCappedFrame()
    {
        _clock.Skip(30);
        _game.Step();
        // Thirty seconds pass on the real clock, but game time moves by one longest frame, which
        // five physics steps fill exactly.
        Assert.Equal((Clock.LongestFrame, 5), (Clock.Delta, _runner.Steps));
        Near.Equal(Clock.LongestFrame, _runner.SteppedTime);
        Assert.True(Clock.RealNow > 30);
    }

    private void Ring() => _trace.Add("ring");

    /// <summary>
    /// Takes a function instead of a finished wait, so that the wait, and any inner routine it
    /// starts, is created only when this routine runs.
    /// </summary>
    private IEnumerator<Wait> NoteAfter(string note, Func<Wait> wait)
    {
        yield return wait();
        _trace.Add(note);
    }

    /// <summary>
    /// Has no end of its own, so it runs until something stops it. The note comes before the
    /// callback, so a tick that stops itself is still recorded.
    /// </summary>
    private IEnumerator<Wait> Tick(string note, Action? then = null)
    {
        while (true)
        {
            _trace.Add(note);
            then?.Invoke();
            yield return Wait.Frame;
        }
    }

    private sealed class Runner : Component
    {
        public Action? NextFrame;
        public int Steps;
        public float SteppedTime;

        /// <summary>
        /// Clock.Delta is the length of the physics step in here, so the sum can be compared with
        /// the frame's own length.
        /// </summary>
        protected override void EachPhysicsStep() => (Steps, SteppedTime) = (Steps + 1, SteppedTime + Clock.Delta);

        /// <summary>
        /// Clears the action after the call, so that it runs in one frame only.
        /// </summary>
        protected override void EachFrame()
        {
            NextFrame?.Invoke();
            NextFrame = null;
        }
    }
}

/*
 * Pins down the order in which components load, enable, start, run, disable and are destroyed, and
 * what searches and messages can reach. Probes built by Probed note every hook in the shared
 * _trace, and a test compares the text from Take, which also empties the trace, so each assertion
 * covers only what happened since the one before. Some probes act from inside a hook to change the
 * tree or throw while it is being processed. Listener serves the message and allocation tests,
 * where no trace is wanted.
 */
namespace Vantorel.Tests;

public sealed class LifeCycleTests : IDisposable
{
    /// <summary>
    /// The expected traces hold one physics step per frame, so a clock of another pace would change
    /// them.
    /// </summary>
    private readonly HeadlessGame _game = new(new Host { Clock = new ManualClock(50) });
    private readonly Trace _trace = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ATreeLoadsInsideTheCallAndStartsBeforeItsFirstStep()
    {
        var template = Probed("a").With(Probed("b"), Probed("asleep").Inactive());
        _game.Step();
        Assert.Equal("", _trace.Take());

        // Loading goes object by object, parent first, with enable straight after load. Within a
        // frame the order turns around: every object finishes one phase before any enters the
        // next.
        var copy = Scene.Copy(template);
        Assert.Equal("a.load a.enable b.load b.enable", _trace.Take());
        _game.Step();
        Assert.Equal("a.start b.start a.step b.step a.frame b.frame a.late b.late", _trace.Take());

        copy.FindInChildren("asleep")!.SetActive(true);
        Assert.Equal("asleep.load asleep.enable", _trace.Take());
    }

    [Fact]
    public void ADisabledComponentLoadsButStartsOnlyOnceEnabled()
    {
        Scene.Create("a", new Probe { Trace = _trace, Enabled = false }.As(out var probe));
        _game.Step();
        Assert.Equal("a.load", _trace.Take());

        probe.Enabled = true;
        _game.Step();
        // Switching off and on again repeats disable and enable but not start, which a component
        // gets once.
        probe.Enabled = false;
        probe.Enabled = true;
        _game.Step();
        Assert.Equal("a.enable a.start a.step a.frame a.late a.disable a.enable a.step a.frame a.late", _trace.Take());
    }

    [Fact]
    public void AnObjectThatDeactivatesItselfWhileLoadingIsNeverEnabled()
    {
        // The parent is already inactive when the child's turn comes, so b does not even load.
        Scene.Add(Probed("a", (probe, _) => probe.Owner.SetActive(false)).With(Probed("b")));
        _game.Step();
        Assert.Equal("a.load", _trace.Take());
    }

    [Fact]
    public void DestructionWaitsForTheFrameEndAndIsHarmlessTwice()
    {
        var root = Scene.Add(Probed("a").With(Probed("b").At(1, 2, 3).As(out var child)));
        // Destruction is only queued here. Repeating it, naming a child of the same tree or
        // passing null must add no second disable or destroy to the trace.
        Scene.Destroy(root);
        Scene.Destroy(root);
        Scene.Destroy(child);
        Scene.Destroy(null);
        Assert.True(root.Exists());

        _game.Step();
        // The whole tree is disabled before any of it is destroyed, parents first in both passes.
        Assert.EndsWith("b.late a.disable b.disable a.destroy b.destroy", _trace.Take());
        Assert.False(child.Exists() || child.Transform.Exists() || child.Components[0].Exists());
        Assert.Null(child.OrNull());
        // A destroyed transform can still be read and keeps its last pose.
        Near.Equal(new Vector3(1, 2, 3), child.Transform.Position);
        Assert.Equal(0, Scene.ObjectCount);
    }

    [Fact]
    public void OneComponentCanBeDestroyedAfterADelay()
    {
        var owner = Scene.Add(Probed("a"));
        Scene.Destroy(owner.Get<Probe>(), 0.5f);
        // Stops just short of the half second, so that the single step after it is the one that
        // removes the probe.
        _game.RunFor(0.48f);
        Assert.NotNull(Scene.Find<Probe>());
        _game.Step();
        Assert.Null(Scene.Find<Probe>());
        Assert.Empty(owner.Components);
        Assert.True(owner.Exists());
    }

    [Fact]
    public void AThrowingComponentCostsOnlyItsOwnHook()
    {
        // Probe notes a hook before calling Inside, so the trace holds bad.frame although that
        // hook throws. The failed load does not keep later hooks from running either.
        Scene.Add(Probed("bad", (_, hook) =>
        {
            if (hook is "load" or "frame")
                throw new InvalidOperationException(hook);
        }));
        Scene.Add(Probed("good"));
        _game.Step();
        Assert.EndsWith("bad.frame good.frame bad.late good.late", _trace.Take());
        Assert.Equal(["load", "frame"], _game.Entries.Select(entry => entry.Text));
        Assert.All(_game.Entries, entry => Assert.Equal("Probe on bad", entry.Context));
    }

    [Fact]
    public void FindingSeesUnloadedObjectsButNoTemplatesOrInactiveOnes()
    {
        _ = Probed("template");
        string[] seen = [];
        // The search runs while first is loading, before its child unloaded has had its own load.
        // Other hooks hand back the old array so that they do not replace the result.
        Scene.Add(
            Probed("first", (_, hook) => seen = hook == "load" ? [.. Scene.FindAll<Probe>().Select(p => p.Owner.Name)] : seen)
            .With(Probed("asleep").Inactive(), Probed("unloaded")));
        Assert.Equal(["first", "unloaded"], seen);
        Assert.Null(Scene.FindObject("asleep"));

        Probe? cache = null;
        // Leaves a destroyed probe in cache. The next call must notice that and search again
        // instead of returning it.
        Scene.DestroyNow(Scene.Singleton(ref cache));
        Assert.Equal("unloaded", Scene.Singleton(ref cache)!.Owner.Name);
    }

    [Fact]
    public void MessagesReachPrivateMethodsOfActiveDescendants()
    {
        var root = Scene.Create("root",
            Node("child").With(new Listener { Enabled = false }.As(out var heard)),
            Node("asleep").Inactive().With(new Listener().As(out var asleep)));

        // Send asks only the root itself, which has no listener, while Broadcast also goes down
        // the tree. A disabled component still hears it, but an inactive object does not.
        Assert.False(root.Send("OnScored", 1));
        Assert.True(root.Broadcast("OnScored", 5));
        Assert.False(root.Broadcast("Unheard"));
        Assert.Equal((5, 0), (heard.Total, asleep.Total));
    }

    [Fact]
    public void AFrameOverTenThousandIdleComponentsAllocatesNothing()
    {
        Scene.Create("crowd", Repeat(10_000, _ => Node("idle").With(new Listener())));
        // Lets work that is done once, such as starting the components, allocate before the
        // measurement.
        _game.Step(5);
        var before = GC.GetAllocatedBytesForCurrentThread();
        _game.Step(20);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The 5 and 20 frames add up to 25, which proves that the hooks really ran while nothing
        // was allocated.
        Assert.Equal(25, Scene.Find<Listener>()!.Frames);
    }

    private SceneObject Probed(string name, Action<Probe, string>? inside = null) =>
        Node(name).With(new Probe { Trace = _trace, Inside = inside });

    private sealed class Listener : Component
    {
        public int Total;
        public int Frames;

        protected override void EachFrame() => Frames++;

        /// <summary>
        /// Called only by its name, through Send and Broadcast, so renaming it breaks the message
        /// test without a compile error.
        /// </summary>
        private void OnScored(int points) => Total += points;
    }
}

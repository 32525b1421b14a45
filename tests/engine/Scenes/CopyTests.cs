/*
 * Checks what Scene.Copy carries over, redirects or leaves behind, and how InspectorEvent keeps
 * its bindings apart from its listeners. Tests author a tree with Node, Template and With, copy or
 * invoke it, then compare the result with the source. The private Door, Course and Stop types
 * supply the shapes to copy: nested lists, a dictionary keyed by component, events and an asset.
 * Xunit builds a new instance of the class for each test, so each one has its own game, which
 * Dispose ends.
 */
namespace Vantorel.Tests;

public sealed class CopyTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ALevelCopyPointsIntoItselfAndSharesOnlyWhatIsOutside()
    {
        // The only door outside the template. References to it must survive copying unchanged,
        // while those to gate and prize must lead to their copies.
        var outsider = Scene.Create("Outside", new Door()).Require<Door>();
        var theme = new Trace();
        var template = Template("Level").With(
            Node("Gate", tag: "Finish", layer: 8).At(0, 0, 5).With(new Door().As(out var gate)),
            Node("Prize").Inactive().As(out var prize),
            new Course
            {
                Speed = 3,
                Theme = theme,
                Stops = { new Stop(gate.Owner.Transform, [gate, outsider]) },
                Rewards = { [gate] = (prize, 7) },
                OnFinished =
                    { gate.Open, outsider.Open, { prize, it => it.SetActive(true) }, { gate, 4, (it, n) => it.Knock(n) } },
                OnScored = { gate.Knock },
            }.As(out var authored));

        var course = Scene.Copy(authored);
        var copiedGate = course.Owner.GetInChildren<Door>()!;
        var copiedPrize = course.Owner.FindInChildren("Prize")!;
        // The copied gate ends at 14 knocks: OnFinished passes the 4 stored with its binding, and
        // OnScored passes on the 10 it is invoked with.
        course.OnFinished.Invoke();
        course.OnScored.Invoke(10);

        Assert.Equal((true, 14, true), (copiedGate.IsOpen, copiedGate.Knocks, copiedPrize.IsActive));
        Assert.Equal((false, 0, false), (gate.IsOpen, gate.Knocks, prize.IsActive));
        Assert.True(outsider.IsOpen);
        Assert.Same(copiedGate.Owner.Transform, course.Stops[0].Place);
        Assert.Equal([copiedGate, outsider], course.Stops[0].Doors);
        Assert.Equal((copiedPrize, 7), course.Rewards[copiedGate]);
        Assert.Equal((3, "Finish", 8), (course.Speed, copiedGate.Owner.Tag, copiedGate.Owner.Layer));
        Assert.Same(theme, course.Theme);

        // Emptying the copy's list must leave both doors in the template's, which fails if the two
        // stops share one list.
        course.Stops[0].Doors.Clear();
        Assert.Equal(2, template.Require<Course>().Stops[0].Doors.Count);
    }

    [Fact]
    public void ALiveCopyKeepsAuthoredValuesAndDropsListenersAndRunTimeState()
    {
        var live = Scene.Create("Level", new Course { Speed = 3 }).Require<Course>();
        var heard = 0;
        live.OnFinished.AddListener(() => heard++);
        _game.Step(4);

        // No frame runs after this, so the copy's FramesRun of 0 means that the live component's 4
        // was not carried over.
        var copy = Scene.Copy(live);
        copy.OnFinished.Invoke();
        Assert.Equal((3, 0, 4, 0), (copy.Speed, copy.FramesRun, live.FramesRun, heard));
    }

    [Fact]
    public void ACopyHasItsPoseAndParentWhenItLoads()
    {
        var parent = Scene.Add(Node("Parent").At(5, 0, 0).Turned(yaw: 90).Scaled(2)).Transform;
        (Transform?, Vector3) seen = default;
        // Inside ignores the hook name, so each hook overwrites seen, and the assertions read what
        // the last hook run within Copy saw.
        var template = Template("Probe")
            .With(new Probe { Inside = (it, _) => seen = (it.Owner.Transform.Parent, it.Owner.Transform.Position) });

        // The position is in world space. Taken as local, its height of 2 would be doubled to 4 by
        // the parent's scale.
        Scene.Copy(template, new Vector3(1, 2, 3), Quaternion.Identity, parent);
        Assert.Same(parent, seen.Item1);
        Near.Equal(new Vector3(1, 2, 3), seen.Item2);
    }

    [Fact]
    public void ABindingThatACopyCouldNotFollowFailsWhenAuthored()
    {
        var door = new Door();
        var knocks = 3;
        // The first two lambdas capture a local, and the third target is a plain list. A lambda
        // that can be bound captures nothing and receives its target as an argument, as the prize
        // binding in the level test does.
        Assert.Throws<ArgumentException>(() => new InspectorEvent().Bind(() => door.Open()));
        Assert.Throws<ArgumentException>(() => new InspectorEvent().Bind(door, it => it.Knock(knocks)));
        Assert.Throws<ArgumentException>(() => new InspectorEvent().Bind(new List<int>().Clear));
    }

    [Fact]
    public void RemovingAllListenersKeepsBindingsAndDestroyedTargetsAreSkipped()
    {
        Scene.Create("Doors", new Door().As(out var kept), new Door().As(out var gone));
        var scored = new InspectorEvent<int> { kept.Knock, gone.Knock };
        scored.AddListener(_ => Assert.Fail("The listener was removed."));
        scored.RemoveAllListeners();
        // Destroys one component only. The other door on the same object must still receive the 2.
        Scene.DestroyNow(gone);

        scored.Invoke(2);
        Assert.Equal((2, 0), (kept.Knocks, gone.Knocks));
    }

    [Fact]
    public void TheAddedHookSeesLaterSiblingsAndDoesNotRunOnCopies()
    {
        var template = Template("Level").With(new Course().As(out var course), new Door().As(out var door));
        // The door is listed after the course, so With must attach all its components before
        // WhenAdded runs for the course.
        Assert.Same(door, course.OwnDoor);
        // If the hook ran on the copy, its ??= would find the copied door and fill this null
        // again.
        course.OwnDoor = null;
        Assert.Null(Scene.Copy(template).Require<Course>().OwnDoor);
    }

    private sealed record Stop(Transform Place, List<Door> Doors);

    private sealed class Door : Component
    {
        public bool IsOpen;
        public int Knocks;

        public void Open() => IsOpen = true;

        public void Knock(int times) => Knocks += times;
    }

    private sealed class Course : Component
    {
        public readonly List<Stop> Stops = [];
        public readonly Dictionary<Door, (SceneObject Prize, int Coins)> Rewards = [];
        public readonly InspectorEvent OnFinished = new();
        public readonly InspectorEvent<int> OnScored = new();
        public DataAsset? Theme;
        public Door? OwnDoor;

        /// <summary>
        /// Speed writes through this field and keeps its value in a copy, whereas FramesRun, an
        /// auto-property with a private setter, is expected to start again at 0.
        /// </summary>
        private int _speed;

        public int Speed { get => _speed; set => _speed = value; }

        public int FramesRun { get; private set; }

        protected override void WhenAdded() => OwnDoor ??= Owner.Get<Door>();

        protected override void EachFrame() => FramesRun++;
    }
}

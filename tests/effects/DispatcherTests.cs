/*
 * Checks the components that turn contacts, triggers, timers and life-cycle changes into events or
 * calls on a receiver. Listeners write to a journal, and the test then compares the whole
 * sequence, so a missing, extra or misplaced report fails it. Some dispatchers raise an event of
 * their own, others look for an interface on an object above them; Witness and Receiver, at the
 * end, stand in for such objects. Tests that depend on the state of the level open a GameplayScene
 * and start play themselves.
 */
namespace Vantorel.Tests;

public sealed class DispatcherTests : PhysicalScene
{
    [Fact]
    public void ARefusedContactLeavesTheFirstContactArmed()
    {
        var dispatcher = new EnterCollisionInspectorEvent { UseCustomIDFilter = true, CustomIDList = ["Hero"] };
        Listen(dispatcher.FirstEnterCollisionEvent, "first");
        Listen(dispatcher.EnterCollisionEvent, "any");
        // Both balls must be refused: one has no CustomID, and the other has "Hero" among its tags
        // but not as its ID.
        Place(
            Floor().With(dispatcher), Ball(out _).At(0, 1, 0), Ball(out _).At(3, 1, 0).With(new CustomID { TagList = ["Hero"] }));
        Game.RunFor(1);
        Heard.Shows();
        // The ID sits on the parent and counts for both balls. They start at different heights and
        // land one after the other, and only the first landing raises the "first" event, which the
        // refused contacts have not used up.
        Place(new CustomID { ID = "Hero" }, Ball(out _).At(6, 1, 0), Ball(out _).At(9, 2, 0));
        Game.RunFor(1);
        Heard.Shows("first", "any", "any");
    }

    /// <summary>
    /// The masks admit layer 8 alone, so a body on layer 9 passes through unnoticed by all three
    /// components.
    /// </summary>
    [Theory]
    [InlineData(8, new[] { "enter", "forwarded", "exit" })]
    [InlineData(9, new string[0])]
    public void TriggersFilterByLayerAndFindTheirReceiverAbove(int layer, string[] expected)
    {
        var enter = new EnterTriggerInspectorEvent { UseLayerMaskFilter = true, LayerMaskFilter = LayerMask.Of(8) };
        var exit = new ExitTriggerInspectorEvent { UseLayerMaskFilter = true, LayerMaskFilter = LayerMask.Of(8) };
        var forward = new EnterTriggerDispatch { UseLayerMaskFilter = true, LayerMaskFilter = LayerMask.Of(8) };
        Listen(enter.EnterTriggerEvent, "enter");
        Listen(exit.ExitTriggerEvent, "exit");
        Place(
            new Receiver { Heard = Heard },
            Zone().With(enter, exit, forward, new EnterStayCollisionDispatch().As(out var orphan)));
        Scene.Add(Ball(out var body, falls: false).AllOnLayer(layer));
        Send(body, 0);
        Send(body, 9);
        Heard.Shows(expected);
        // The parent implements the trigger interface but not the collision one, so this
        // dispatcher finds no receiver and switches itself off.
        Assert.False(orphan.Enabled);
    }

    [Fact]
    public void AKillZoneAsksWhatEntersToRemoveItself()
    {
        Place(Zone().With(new Trigger3DCustomDestroy()));
        Place(new Receiver { Heard = Heard }, Ball(out _));
        Game.Step(3);
        // The zone passes false, which marks a removal that is not a gameplay event, and asks once
        // although the ball stays for several steps.
        Heard.Shows("destroy False");
    }

    /// <summary>
    /// The two flags work differently. The enable flag adds the very first enabling at placement;
    /// the disable flag limits reports to the first disabling. With true the sequence is on, off,
    /// on, a silent disabling, then on.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { "off", "on", "off", "on" })]
    [InlineData(true, new[] { "on", "off", "on", "on" })]
    public void LifeCycleEventsFollowTheirFlagsAndAreSilentAtShutdown(bool onFirst, string[] expected)
    {
        var enable = new EnableTrigger { TriggerOnFirstEnable = onFirst };
        var disable = new DisableTrigger { TriggerOnFirstDisable = onFirst };
        var destroy = new DestroyTrigger { AllowOnlyInGameplay = false };
        Listen(enable.EnabledEvent, "on");
        Listen(disable.DisabledEvent, "off");
        Listen(destroy.DestroyedEvent, "gone");
        var thing = Place(enable, disable, destroy).Owner;
        for (var toggle = 0; toggle < 4; toggle++)
            thing.SetActive(!thing.IsActive);
        // The object ends up active, so shutdown both disables and destroys it, yet neither "off"
        // nor "gone" may be heard, even though the destroy trigger is not limited to gameplay.
        Game.Dispose();
        Heard.Shows(expected);
    }

    [Fact]
    public void ADestructionCountsOnlyInGameplay()
    {
        var scene = new GameplayScene().Open(Game, new DestroyTrigger().As(out var early), new DestroyTrigger().As(out var late));
        Listen(early.DestroyedEvent, "menu");
        Listen(late.DestroyedEvent, "gameplay");
        // Destroyed before play starts, so its default restriction to gameplay keeps it silent.
        Scene.DestroyNow(early);
        scene.Play();
        Scene.DestroyNow(late);
        Heard.Shows("gameplay");
    }

    [Fact]
    public void TimersRaiseUntilTheyAreStopped()
    {
        Place(
            new InvokeTimedTrigger().As(out var once),
            new RepeatedRandomTimedEffect { LoopDelayRange = new(0.4f) }.As(out var loop));
        Listen(once.Event, "once");
        Listen(loop.Event, "loop");
        // The loop raises at once and again at 0.4 seconds, with the single shot at 0.2 between
        // them, which gives "loop", "once", "loop".
        once.TriggerDelayedInvokeCustomDelay(0.2f);
        loop.Execute();
        Game.RunFor(0.5f);
        once.Enabled = false;
        loop.Stop();
        // A further second passes so that a timer that survived its stop would show up as an extra
        // entry.
        Game.RunFor(1);
        Heard.Shows("loop", "once", "loop");
    }

    [Fact]
    public void AFallIsReportedThroughEachKindOfDispatcherAndEndsAFrameLater()
    {
        var (zone, watcher) = (new TriggerEnterExitController(), new RigidbodyCollisionTriggerController());
        var (resting, fragile) = (new StayCollisionInspectorEvent(), new CollisionDestroy());
        var tracker = new RigidbodyCollisionTracker();
        zone.EnterTriggerEvent.AddListener(_ => Heard.Add("in"));
        zone.ExitTriggerEvent.AddListener(_ => Heard.Add("out"));
        watcher.EnterTriggerEvent.AddListener(other => Heard.Add(other.Owner.Name));
        watcher.EnterCollisionEvent.AddListener(contact => Heard.Add(contact.Collider.Owner.Name));
        Listen(tracker.OnContactAboveThreshold, "fast");
        Listen(fragile.OnBeforeDestroy, "broken");
        var stays = 0;
        resting.StayCollisionEvent.AddListener(() => stays++);
        Scene.Add(Floor());
        Scene.Add(Zone().At(0, 4, 0).With(zone));
        Scene.Add(Ball(out var body).At(0, 6, 0).With(watcher, tracker, fragile));
        Scene.Add(Ball(out _).At(9, 0.5f, 0).With(resting));
        body.Velocity = Vector3.Forward;

        Game.RunUntil(() => !body.Exists());

        // The zone and the ball both report the same entry, in an order that is not fixed, so the
        // pair is sorted first. Ignoring case puts "in" before "Zone"; an ordinal sort would put
        // the capital first.
        Assert.Equal(["in", "Zone"], Heard.Take(2).Order(StringComparer.OrdinalIgnoreCase));
        // From here on the order is strict: leaving the zone, touching the floor, the speed
        // report, and last the notice before destruction.
        Assert.Equal(["out", "Floor", "fast", "broken"], Heard.Skip(2));
        // The resting ball is reported for as long as it touches the floor, not just at first
        // contact.
        Assert.True(stays > 20);
    }

    [Fact]
    public void APolygonThatFallsIntoAKillZoneIsClearedAwayAndLosesTheLevel()
    {
        Vector2[] square = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f)];
        var flow = new GameplayScene().Open(Game,
            Node("Pit").With(new PolygonCollider { Points = square, IsTrigger = true }, new Trigger2DCustomDestroy()),
            Node("Tile").At(0, 3, 0).With(
                new PolygonCollider { Points = square }, new Body2D(), new Collision2DGameOver(),
                new Witness().As(out var tile)));
        flow.Play();

        Game.RunUntil(() => flow.Manager.IsGameLost);

        // The tile must already have been asked to go, exactly once, by the time the level counts
        // as lost.
        tile.Heard.Shows("cleared away");
    }

    [Fact]
    public void AParentHearsOfItsRendererComingIntoViewAndLeaving()
    {
        Scene.Add(Node("Camera").At(0, 0, -10).With(new Camera()));
        var thing = Place(new Witness().As(out var witness),
            Node("Looks").With(Look(Shapes.Box(), Color.Red), new OnVisibleChangeDispatch()));
        Game.Step(2);
        // The camera stands at Z -10 and looks along +Z, so Z -50 is behind it.
        thing.Position = Vector3.Back * 50;
        Game.Step(2);
        witness.Heard.Shows("seen", "unseen");
    }

    /// <summary>
    /// Keeps a journal of its own and words the two kinds of removal differently, so the test can
    /// tell which flag was passed.
    /// </summary>
    private sealed class Witness : Component, ICustomDestroy, IVisibleChangeDispatchReceiver
    {
        public Journal Heard { get; } = [];

        public void CustomDestroy(bool isGameplayEvent) => Heard.Add(isGameplayEvent ? "destroyed" : "cleared away");

        public void VisibleChanged(bool isVisible) => Heard.Add(isVisible ? "seen" : "unseen");
    }

    private sealed class Receiver : Component, ITriggerEnterDispatchReceiver, ICustomDestroy
    {
        /// <summary>
        /// Has to be set in the initialiser: it shares the test's journal, so its calls are ordered
        /// together with the raised events.
        /// </summary>
        public Journal Heard = null!;

        public void ProcessTriggerEnter(Collider other) => Heard.Add("forwarded");

        public void CustomDestroy(bool isGameplayEvent) => Heard.Add($"destroy {isGameplayEvent}");
    }
}

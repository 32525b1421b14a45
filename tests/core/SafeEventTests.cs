/*
 * Checks the rules of the event type used across the game: who is called, how often, in what order
 * and with which warnings. Listeners are mostly the two methods at the end, which write to a
 * shared journal. Later tests look at copies of an object that owns events and at the scene-wide
 * event, which passes an ID from an invoker through a controller to a filter.
 */
namespace Vantorel.Tests;

public sealed class SafeEventTests : IDisposable
{
    private readonly HeadlessGame _game = new();
    private readonly Journal _journal = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AListenerIsRegisteredOnceAndOnlySomeFormsWarn()
    {
        var plain = new SafeEvent();
        // Each mention of First makes a new delegate, but delegates with the same target and
        // method are equal, so the second add counts as a duplicate. The plain event drops it
        // silently; the form with one argument warns, both for this and for removing an unknown
        // listener.
        plain.AddListener(First);
        plain.AddListener(First);
        plain.RemoveListener(Second);
        plain.Invoke();
        new SafeEvent<int, int>().RemoveListener((_, _) => { });
        _journal.Shows("first");
        Assert.Empty(_game.Warnings);

        var typed = new SafeEvent<string>();
        typed.RemoveListener(_journal.Add);
        typed.AddListener(_journal.Add);
        typed.AddListener(_journal.Add);
        typed.Invoke("once");
        _journal.Shows("once");
        Assert.Equal(["Prevented removing non-existant listener.", "Prevented adding duplicate listener."], _game.Warnings);
    }

    [Fact]
    public void ChangesDuringARaiseApplyFromTheNextOne()
    {
        var changed = new SafeEvent();
        changed.AddListener(() =>
        {
            // A raise works with the listeners it started with: First is still called after its
            // removal, and Second has to wait for the next raise.
            changed.RemoveListener(First);
            changed.AddListener(Second);
        });
        changed.AddListener(First);
        changed.Invoke();
        _journal.Shows("first");
        changed.Invoke();
        _journal.Shows("second");
    }

    [Fact]
    public void ClearedListenersStayRegisteredUntilRemoved()
    {
        var changed = new SafeEvent();
        changed.AddListener(First);
        // Clearing stops the calls but keeps the registrations. Adding First again is therefore
        // refused as a duplicate, and two listeners are counted though only Second is called.
        // Removing First makes a real add possible, which places it after Second.
        changed.ClearDelegate();
        changed.AddListener(First);
        changed.AddListener(Second);
        changed.Invoke();
        _journal.Shows("second");
        Assert.Equal(2, changed.GetListenerCount());

        changed.RemoveListener(First);
        changed.AddListener(First);
        changed.Invoke();
        _journal.Shows("second", "first");
    }

    [Fact]
    public void RaisingAllocatesNothing()
    {
        var moved = new SafeEvent<int, Vector2>();
        var sum = 0f;
        moved.AddListener((_, point) => sum += point.X);
        moved.AddListener((count, _) => sum += count);
        // A first raise gets one-time costs out of the way before measuring. Its zeros leave the
        // sum at 0, so the final 2 is one from each listener. Boxing an argument would show up as
        // allocated bytes.
        moved.Invoke(0, default);

        var before = GC.GetAllocatedBytesForCurrentThread();
        moved.Invoke(1, Vector2.One);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(2f, sum);
    }

    [Fact]
    public void ACopyStartsWithoutTheOriginalsListeners()
    {
        var original = new GameplayManager();
        original.OnGameStop.AddListener(First);
        Assert.Equal(0, Template("Game").With(original).Duplicate().Require<GameplayManager>().OnGameStop.GetListenerCount());
    }

    [Fact]
    public void TheSceneWideEventReachesOnlyTheFiltersThatListItsID()
    {
        var invoker = new GenericEventInvoker { ID = "door" };
        Scene.Create("Lever", invoker);
        // No controller exists yet, so this raise reaches nobody and is not made up for later. Of
        // the next two, "door" matches the list and "Door" does not, since case counts.
        invoker.Invoke();

        var filter = new InspectorEventStringConditionEffect { AcceptableStringList = { "door" } };
        filter.BypassEvent.AddListener(First);
        var controller = new GenericEventController();
        controller.StringEvent.Bind(filter.Trigger);
        Scene.Create("Events", filter, controller);
        invoker.Invoke();
        controller.Invoke("Door");
        _journal.Shows("first");
    }

    private void First() => _journal.Add("first");

    private void Second() => _journal.Add("second");
}

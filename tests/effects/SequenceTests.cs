/*
 * Checks step sequences: their order, jumps, proxies that reach a step by its ID, and a few simple
 * steps. The helpers at the end build a tree of scene objects in which a composite effect runs the
 * steps below it, and Start adds the tree to the scene, which sets it running at once. Steps made
 * by Say write a word to the shared journal when they run, and the root adds "done" on completion.
 * A Shows call lists only what was written since the one before.
 */
namespace Vantorel.Tests;

public sealed class SequenceTests : IDisposable
{
    private readonly HeadlessGame _game = new();
    private readonly Journal _journal = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void NestedSequencesRunEachActiveStepOnceInHierarchyOrder()
    {
        var skipped = Say("skipped");
        // The flag is set before the tree enters the scene, because the run begins there.
        skipped.Require<EventEffect>().SetShouldSkip(true);
        var root = Start(
            Say("a"),
            Sequence(Say("b"), Sequence(Say("c"), Step(new DelayEffect { Delay = 0f }), Say("d")), Sequence()),
            Say("hidden").Inactive(),
            skipped,
            Say("e"));
        // Even a delay of 0 seconds ends the run for this frame, so "d" has to wait for a later
        // step. Everything before it happens inside Start.
        _journal.Shows("a", "b", "c");
        _game.Step(2);
        _journal.Shows("d", "e", "done");

        // Executing a finished sequence again reports completion again but does not repeat its
        // steps.
        root.Execute();
        _journal.Shows("done");
    }

    [Fact]
    public void AJumpRestartsANestedSequenceAndTheRunGoesOnFromThere()
    {
        var gate = new ExternallyEnabledEffect { CanContinue = false };
        var verse = Sequence(Say("verse"));
        verse.Require<CompositeEffect>().ID = "verse";
        var jump = new GoToSequenceStepIDEffect { SequenceEffectStepID = "verse", CacheCompositeEffect = true };
        Start(Say("intro"), verse, Step(gate), Step(jump), Say("never"));
        // The gate may not continue yet, so this call must leave the sequence where it is.
        gate.Continue();
        _journal.Shows("intro", "verse");

        gate.SetCanContinue(true);
        // Each Continue lets one round through: the gate opens, the jump restarts the verse, and
        // the run comes back to the gate, which waits again. "intro" lies before the target and is
        // not repeated, and "never" lies behind the jump and is not reached.
        gate.Continue();
        gate.Continue();
        _journal.Shows("verse", "verse");
    }

    [Theory]
    [InlineData(true, new[] { "released", "after", "done" })]
    [InlineData(false, new[] { "after", "done", "released" })]
    public void AProxyRunsAStepOfAnotherSequenceAndMayWaitForIt(bool waits, string[] expected)
    {
        // The registry must exist before the sequence starts, since the proxy looks up "gate" as
        // soon as it runs.
        Scene.Create("Registry", new ProxyIDEffectController(), new ExternallyEnabledEffect { ID = "gate" });
        Start(Step(new ProxyIDEffect { OtherEffectID = "gate", WaitForOtherEffect = waits }), Say("after"));
        // Written after Start has returned, so its place in the journal tells whether the sequence
        // was held: first if it waited, last if it ran straight through.
        _journal.Add("released");
        Scene.Create("Key", new ProxyIDEffect { OtherEffectID = "gate", Continue = true, ExecuteInEnable = true });
        // The gate is told to continue through the key and again directly, yet "after" and "done"
        // may appear only once.
        Scene.Find<ExternallyEnabledEffect>()!.Continue();
        _journal.Shows(expected);
        Assert.Empty(_game.Errors);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AMissingStepHoldsTheSequenceOnlyWhenItIsRequired(bool isRequired)
    {
        Scene.Create("Registry", new ProxyIDEffectController());
        Start(Step(new ProxyIDEffect { OtherEffectID = "ghost", RequiresOtherEffect = isRequired }));
        // A required step that cannot be found leaves the sequence unfinished and logs an error;
        // an optional one is passed by silently.
        Assert.Equal(!isRequired, _journal.Contains("done"));
        Assert.Equal(isRequired, _game.Errors.Contains("Cannot find Effect with ID = \"ghost\" on ProxyIDEffect on Step"));
    }

    [Fact]
    public void AProxyMayLoopBackToItsOwnSequence()
    {
        var again = new ProxyIDEffect { OtherEffectID = "loop", ResetIfComposite = true };
        var loop = Sequence(Say("tick"), Step(new DelayEffect()), Step(again));
        var composite = loop.Require<CompositeEffect>();
        composite.ID = "loop";
        Scene.Add(loop.With(new ProxyIDEffectController(), new SequenceEffectController { Effect = composite }));
        // The delay lasts about a second, so the ticks fall at 0, 1 and 2 seconds and the next
        // would come after the end of the run.
        _game.RunFor(2.5f);
        _journal.Shows("tick", "tick", "tick");
    }

    [Fact]
    public void TheFirstOwnerOfAnIDIsFoundAgainAfterADuplicateErasedIt()
    {
        var first = new EventEffect { ID = "hit", Register = true };
        Scene.Create("First", new ProxyIDEffectController(), first);
        // Enabling the second effect reports the duplicate, and deactivating it takes its claim on
        // the ID away. The first must then be found without registering anew.
        Scene.Create("Second", new EventEffect { ID = "hit", Register = true }).SetActive(false);
        Assert.Same(first, ProxyIDEffectController.Instance!.GetEffect("hit"));
        Assert.Equal(
            ["ProxyIDEffectController - duplicate SequenceEffectBase ID \"hit\" on game object \"Second\" and \"First\""],
            _game.Errors);
    }

    [Fact]
    public void SimpleStepsSaveAValueAndPlaceARegisteredTransform()
    {
        var hero = Scene.Create("Hero", new TransformIDMainController(), new TransformID { ID = "hero" }).Transform;
        Scene.Add(Node("Stage").At(10, 0, 0).Scaled(2).With(Node("Mark").At(1, 0, 0).Scaled(3).As(out var mark)));
        Start(
            Step(new SetSavedIntEffect { SavedKey = "Seen", SavedValue = 4 }),
            Step(new SwitchEventEffect { CurrentIndex = 3 }),
            Step(new SetTransformPropertyEffect { TransformId = "hero", SourceTransform = mark.Transform, ApplyScale = true }));
        _journal.Shows("done");
        Assert.Equal(4, SettingsStore.GetInt("Seen"));
        // The position is taken in world space, 10 + 2 * 1 = 12, but the scale is the mark's own 3
        // and not the 6 it has under its parent.
        Near.Equal(new Vector3(12, 0, 0), hero.Position);
        Near.Equal(new Vector3(3), hero.LocalScale);
    }

    private static SceneObject Step(SequenceEffectBase step) => Node("Step").With(step);

    private static SceneObject Sequence(params IEnumerable<SceneObject> steps) =>
        Node("Sequence").With(new CompositeEffect { ShowLog = false }, Bundle(steps));

    private SceneObject Say(string word)
    {
        var step = new EventEffect();
        step.ExecuteEvent.AddListener(() => _journal.Add(word));
        return Step(step);
    }

    /// <summary>
    /// The listener is attached before the tree is added, because a sequence without waiting steps
    /// completes during that call.
    /// </summary>
    private CompositeEffect Start(params IEnumerable<SceneObject> steps)
    {
        var root = Sequence(steps);
        var composite = root.Require<CompositeEffect>();
        composite.OnExecuted.AddListener(_ => _journal.Add("done"));
        Scene.Add(root.With(new SequenceEffectController { Effect = composite }));
        return composite;
    }
}

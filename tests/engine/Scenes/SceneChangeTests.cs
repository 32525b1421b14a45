/*
 * Tests scene changes and the clean slate between two games. Each test starts its own
 * HeadlessGame, because the scene list is given at construction and one test needs several games
 * in a row. SceneOf describes scenes whose probes all write to _trace.
 */
namespace Vantorel.Tests;

public sealed class SceneChangeTests
{
    private readonly Trace _trace = new();

    [Fact]
    public void AGatedChangeWaitsAndSparesWhatIsKept()
    {
        using var game = new HeadlessGame(SceneOf("old", "kept"), SceneOf("new"));
        Scene.KeepAcrossScenes(Scene.FindObject("kept")!);
        var change = SceneLoader.LoadBehindGate(1);
        game.Step(3);
        Assert.Equal(0, SceneLoader.CurrentIndex);

        _trace.Take();
        change.IsGateOpen = true;
        // With the gate open, one frame does everything: the old scene is gone before the new one
        // loads, and the kept object gets neither disable nor destroy.
        game.Step();
        Assert.StartsWith("old.disable old.destroy new.load new.enable new.start", _trace.Take());
        Assert.Equal(["kept", "new"], Scene.FindAll<Probe>().Select(probe => probe.Owner.Name));

        // Only indexes 0 and 1 exist, so this logs one error and scene 1 stays.
        SceneLoader.Load(2);
        game.Step();
        Assert.Single(game.Errors);
        Assert.Equal(1, SceneLoader.CurrentIndex);
    }

    [Fact]
    public void AGameAfterAnotherStartsFresh()
    {
        var fresh = Snapshot();
        using (var other = new HeadlessGame(SceneOf("kept")))
        {
            Scene.KeepAcrossScenes(Scene.FindObject("kept")!);
            (Clock.Scale, Clock.PhysicsStep, App.FrameRate) = (0.1f, 0.002f, 30);
            other.Input.Press(GameScreen.Centre);
            other.Step(7);
            _trace.Take();
        }
        Assert.Equal("kept.quit kept.disable kept.destroy", _trace.Take());
        Assert.Equal(fresh, Snapshot());

        // Reads the static state after ten frames of a seeded game. The result is a boxed tuple,
        // compared by value, so a setting, held press or kept object left over from the other game
        // would show as a difference.
        static object Snapshot()
        {
            using var game = new HeadlessGame(new Host { Seed = 5 });
            game.Step(10);
            return (Clock.Now, Clock.Frame, Clock.PhysicsStep, Dice.Value, Input.IsHeld(), Scene.ObjectCount);
        }
    }

    /// <summary>
    /// Needs at least one name, as the first also names the scene. The nodes are made only when the
    /// scene asks for them.
    /// </summary>
    private SceneDefinition SceneOf(params string[] names) =>
        new(names[0], () => names.Select(name => Node(name).With(new Probe { Trace = _trace })));
}

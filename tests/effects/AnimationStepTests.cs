/*
 * Plays animation states on a hero and checks the components that react to them. The constructor
 * builds a graph in which RunFast lasts a second and then returns to the looping Idle. The effects
 * find the hero by the ID "hero", so they carry that ID and not a reference.
 */
namespace Vantorel.Tests;

public sealed class AnimationStepTests : IDisposable
{
    private readonly HeadlessGame _game = new();
    private readonly SceneObject _hero;

    public AnimationStepTests()
    {
        var graph = new AnimationGraph("Hero")
            .State("Idle", new MotionClip("Idle", 1f, loops: true))
            .State("RunFast", new MotionClip("RunFast", 1f))
            .Then("RunFast", "Idle", fade: 0f);
        _hero = Scene.Create(
            "Hero", new AnimatorIDMainController(), new AnimationController { Graph = graph }, new AnimatorID { ID = "hero" });
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void PlayingAStateSwitchesThePropsThatItsNameCallsFor()
    {
        var (dust, chair) = (Scene.Create("Dust"), Scene.Create("Chair"));
        _hero.Add(new AnimatorIDStringObjectActivation
        {
            AnimationDataList =
            [
                new() { ContainedString = "Run", ObjectsToActivateList = [dust], ObjectsToDeactivateList = [chair] },
            ],
        });
        // "RunFast" contains "Run", which switches the dust on and the chair off. "Idle" does not
        // match, and both must then swap back.
        Play("RunFast");
        Assert.Equal((true, false), (dust.IsActive, chair.IsActive));
        Play("Idle");
        Assert.Equal((false, true), (dust.IsActive, chair.IsActive));
    }

    /// <summary>
    /// Without the flag, the Idle that is already playing ends the wait within a few frames. With
    /// it, the hero must first leave Idle and come back.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWaitEndsInItsStateOrOnComingBackToIt(bool mustLeaveFirst)
    {
        var isDone = false;
        var wait = _hero.Add(new WaitAnimatorStateEffect
        {
            CharacterID = "hero",
            StateName = "Idle",
            WaitForOtherStateAndBack = mustLeaveFirst,
        });
        wait.OnExecuted.AddListener(_ => isDone = true);
        wait.Execute();
        // Even when the state already fits, Execute itself must not report the end.
        Assert.False(isDone);

        _game.Step(3);
        Play("RunFast");
        _game.RunFor(0.5f);
        // Half a second into RunFast only the plain wait is over. The other ends when the clip is
        // done and Idle returns, within the next second.
        Assert.Equal(!mustLeaveFirst, isDone);
        _game.RunUntil(() => isDone, 1f);
    }

    private void Play(string state) => _hero.Add(new PlayAnimationEffect { CharacterID = "hero", AnimationID = state }).Execute();
}

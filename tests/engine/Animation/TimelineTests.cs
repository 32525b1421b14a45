/*
 * Plays a staged scene through a copy and checks that time, visibility, motion, animation states
 * and calls agree. StagedScene wires the timeline to objects of the template, and the test reads
 * the copy's components, so the references and callbacks must have been carried over to the copy.
 * The test then holds, jumps, plays to the end and rewinds, with Script.Said recording which calls
 * ran and in what order.
 */
namespace Vantorel.Tests;

public sealed class TimelineTests
{
    [Fact]
    public void ACopiedSceneHoldsAtACallAndSkipsToABranch()
    {
        using var game = new HeadlessGame();
        SceneObject copy = Scene.Copy(StagedScene());
        var timeline = copy.Get<TimelinePlayer>()!;
        var script = copy.Get<Script>()!;
        var actor = copy.GetInChildren<AnimationController>()!;
        Transform bubble = copy.Transform.Children[0];

        game.Step(2);
        Assert.False(bubble.Owner.IsActive);
        game.RunFor(3);
        // Three seconds would pass time 2, but Hold stops the clock there. Ask is due at the same
        // time and still runs, although it was added after Hold.
        Assert.Equal((2f, "ask", true), (timeline.Time, script.Said, bubble.Owner.IsActive));
        Assert.Equal("Talk", actor.CurrentState().Name);
        Near.Equal(2, actor.Owner.Transform.LocalPosition.X);

        // Jumping poses the scene at once without a step and runs none of the skipped calls, so
        // Lose at 3 leaves no trace in Said. Idle began at 4.5, which puts it at 0.5 here.
        timeline.Time = 5;
        Assert.False(bubble.Owner.IsActive);
        Near.Equal(4, actor.Owner.Transform.LocalPosition.X);
        Assert.Equal(("Idle", 0.5f), (actor.CurrentState().Name, actor.CurrentState().NormalizedTime));
        // Playing from exactly 5 still runs the call due at 5, then stops at the duration of 6.
        timeline.Play();
        game.RunFor(2);
        Assert.Equal(("ask win", false), (script.Said, timeline.IsPlaying));

        // Going back to 2 runs Hold and Ask a second time. The next Play has to move on from the
        // hold without repeating them, and reaches Lose at 3.
        timeline.Time = 2;
        timeline.Play();
        game.Step(3);
        timeline.Play();
        game.RunFor(1.5f);
        Assert.Equal("ask winask lose", script.Said);
        Assert.Empty(game.Errors);
    }

    private static SceneObject StagedScene()
    {
        var script = new Script();
        var timeline = new TimelinePlayer();
        var actor = new AnimationController { Graph = new AnimationGraph("Actor").State("Idle").State("Talk") };
        SceneObject scene = Template("Date").With(timeline, script, Node("Bubble").As(out var bubble), Node("Actor").With(actor));
        // Moves one unit per second, so the actor's X equals the time up to 4 and stays at 4
        // afterwards.
        MotionClip stroll = new MotionClip("Stroll", 4).Moving(MotionClip.Self, [(0, 0, 0, 0), (4, 4, 0, 0)], KeyFlow.Linear);
        timeline.Show(bubble, 1, 3).Animate(0, actor.Owner, stroll).Act(1, actor, "Talk").Act(4.5f, actor, "Idle")
            .Call(5, script.Win).Call(2, timeline.Hold).Call(2, script.Ask).Call(3, script.Lose);
        timeline.Duration = 6;
        return scene;
    }

    private sealed class Script : Component
    {
        public string Said = "";

        public void Ask() => Said += "ask";

        public void Win() => Said += " win";

        public void Lose() => Said += " lose";
    }
}

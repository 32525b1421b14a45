/*
 * Checks how the animation controller plays graphs of clips: keys, events, transitions, blends,
 * layers and restarts. Stage builds a figure with an arm and a leg, puts the controller and a
 * listener on it and keeps the two bones for the checks. Most clips come from Holding, which keeps
 * both bones at one fixed X, so a bone's position tells which state is playing or in what
 * proportion states are mixed. Events and animated numbers arrive in the listener.
 */
namespace Vantorel.Tests;

public sealed class AnimationControllerTests : IDisposable
{
    private readonly HeadlessGame _game = new();
    private readonly Listener _listener = new();
    /// <summary>
    /// Both bones are set by Stage, which a test must call before it reads them.
    /// </summary>
    private Transform _arm = null!;
    private Transform _leg = null!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void KeysAreFollowedAsWrittenAndNeverOvershot()
    {
        MotionClip clip = new MotionClip("Spin", 1)
            .Turning("Arm", [(0, 0, 0, 0), (1, 0, 360, 0)], KeyFlow.Linear)
            .Moving("Leg", [(0, 0, 0, 0), (0.2f, 5, 0, 0), (0.6f, 5, 0, 0), (1, 0, 0, 0)])
            .Showing("Leg", [(0, true), (0.5f, false)])
            .Changing<Listener>(MotionClip.Self, "Level", l => l.Level, (l, v) => l.Level = v, [(0, 0), (1, 8)], KeyFlow.Linear);
        AnimationController controller = Stage(AnimationGraph.Of(clip));
        // At speed 0 the pose stays exactly at the time given to Play, so it can be compared
        // without a tolerance for elapsed frames.
        controller.Speed = 0;

        controller.Play(AnimationController.HashOf("Spin"), 0, 0.25f);
        _game.Step(2);
        // A quarter of 360 degrees turns forward to the right. The angles must be interpolated as
        // written, since 0 and 360 are the same rotation and would otherwise give no movement.
        Near.Equal(Vector3.Right, _arm.Forward);
        // Two neighbouring keys hold 5, and the curve between them must stay flat although it
        // rises before and falls after.
        Near.Equal(5, _leg.LocalPosition.X);
        Near.Equal(2, _listener.Level);
        Assert.True(_leg.Owner.IsActive);

        controller.Play("Spin", normalizedTime: 0.75f);
        _game.Step(1);
        // Three quarters of the turn point forward to the left, and the leg has been hidden since
        // 0.5.
        Near.Equal(Vector3.Left, _arm.Forward);
        Assert.False(_leg.Owner.IsActive);
    }

    [Theory]
    [InlineData(0.05f)]
    [InlineData(1)]
    [InlineData(37)]
    [InlineData(207)]
    public void EventsComeOncePerPassHoweverLongAFrameIs(float speed)
    {
        const float PassSeconds = 0.5f;
        // The calls are written out of order on purpose: they must be heard by their time in the
        // clip, with the one at 0 opening a pass and the one at its full length closing it.
        MotionClip loop = new MotionClip("Loop", PassSeconds, loops: true)
            .Calling<Listener>(PassSeconds, l => l.Heard += "c")
            .Calling<Listener>(0, l => l.Heard += "a")
            .Calling<Listener>(0.2f, l => l.Heard += "b");
        MotionClip last = new MotionClip("Last", 0.1f).Calling<Listener>(0.1f, l => l.Heard += "!");
        // The exit after 2.5 passes falls 0.25 seconds into the third, past "b" at 0.2 but before
        // "c", hence "abcabcab".
        AnimationController controller = Stage(AnimationGraph.Of(loop, last).Transition("Loop", "Last", null, 0, exitTime: 2.5f));
        controller.Speed = speed;

        // Dividing by the speed gives at least 2 seconds of clip time, more than the 1.35 needed.
        // At speed 207 a single frame covers several passes and the exit, and still no call may be
        // lost, doubled or made after the exit.
        _game.RunFor(0.1f + 2 / speed);

        Assert.Equal("abcabcab!", _listener.Heard);
    }

    [Fact]
    public void AnInterruptedStateMakesNoMoreCallsAndABlendCallsOnce()
    {
        MotionClip early = Holding("Early", 1).Calling<Listener>(0.3f, l => l.Heard += "hit");
        MotionClip late = Holding("Late", 1).Calling<Listener>(0.7f, l => l.Heard += "hit");
        AnimationController controller = Stage(new AnimationGraph("Foe").Blend("Attack", "Index", early, late).State("Idle"));

        _game.RunFor(0.5f);
        // The blend changes from the early clip to the late one after the first call. By 1.6
        // seconds the late clip's mark at 0.7 has been passed too, but the blend has already made
        // its call for that pass.
        controller.SetFloat("Index", 1);
        _game.RunFor(1.1f);
        Assert.Equal("hit", _listener.Heard);

        // The next call would come at 1.7 seconds, during the fade. A state that is being left
        // must not make it.
        controller.CrossFade("Idle", 0.5f);
        _game.RunFor(1);
        Assert.Equal("hit", _listener.Heard);
    }

    [Fact]
    public void ParametersSteerTransitionsAndATriggerIsUsedOnce()
    {
        AnimationController controller = Stage(AnimationGraph.Of(Holding("Idle", 0), Holding("Run", 1), Holding("Cut", 2))
            .Transition("Idle", "Run", When.True("Moving") & When.Above("Pace", 0.5f) & When.Equal("Gear", 2))
            .FromAny("Cut", When.Trigger("Cut"))
            .Then("Cut", "Idle"));

        // All three conditions must hold. Pace is still 0 here, so the figure stays idle.
        controller.SetBool("Moving", true);
        controller.SetFloat("Gear", 2);
        _game.Step(2);
        Assert.Equal("Idle", controller.CurrentState().Name);

        controller.SetFloat("Pace", 1);
        _game.Step(1);
        Assert.Equal("Run", controller.CurrentState().Name);

        // With Moving off, the figure will remain in Idle after the cut and not run on.
        controller.SetBool("Moving", false);
        controller.SetTrigger("Cut");
        _game.RunFor(0.9f);
        Assert.Equal("Cut", controller.CurrentState().Name);
        _game.RunFor(0.3f);
        // The cut has played its second and returned. A trigger that was not used up would have
        // led straight back into it.
        Assert.Equal("Idle", controller.CurrentState().Name);
    }

    [Fact]
    public void FadesBlendsAndMaskedLayersMixThePose()
    {
        AnimationController controller = Stage(AnimationGraph.Of(Holding("Idle", 0))
            .Blend("Walk", "Index", Holding("A", 2), Holding("B", 4), Holding("C", 8))
            .Layer(weight: 0, "Arm").State("Carry", Holding("Carry", 16)));

        controller.SetFloat("Index", 1.5f);
        controller.CrossFade("Walk", 1);
        _game.Step(30);
        // An index of 1.5 is halfway between B and C, so Walk stands at 6. Thirty frames are half
        // of the one-second fade from 0, which gives 3.
        Near.Equal(3, _leg.LocalPosition.X, 0.2f);

        controller.SetLayerWeight(1, 0.5f);
        _game.RunFor(1);
        Near.Equal(6, _leg.LocalPosition.X);
        // The second layer covers only the arm: at half weight it lies between 6 and 16, at 11,
        // while the leg keeps 6.
        Near.Equal(11, _arm.LocalPosition.X);
    }

    [Fact]
    public void OnlyAStartTimeOrDeactivationRestartsAndADisabledControllerLeavesBonesAlone()
    {
        AnimationController controller = Stage(AnimationGraph.Of(Holding("Idle", 0), Holding("Run", 1)));
        controller.Play("Run");
        _game.RunFor(0.5f);
        // Neither call names a start time, and Run is already playing, so its time must go on
        // undisturbed.
        controller.Play("Run");
        controller.CrossFade("Run", 0.1f);
        Near.Equal(0.5f, controller.CurrentState().NormalizedTime, 0.03f);

        controller.Enabled = false;
        _arm.LocalPosition = Vector3.Up;
        _game.Step(5);
        // A disabled controller neither writes the bones nor advances its time, and enabling it
        // resumes at the same point.
        Near.Equal(Vector3.Up, _arm.LocalPosition);
        controller.Enabled = true;
        Near.Equal(0.5f, controller.CurrentState().NormalizedTime, 0.03f);

        // Deactivating the object, unlike disabling the controller, puts the graph back to its
        // first state.
        controller.Owner.SetActive(false);
        controller.Owner.SetActive(true);
        Assert.Equal("Idle", controller.CurrentState().Name);
    }

    [Fact]
    public void AnUnknownNameIsOneWarning()
    {
        AnimationController controller = Stage(AnimationGraph.Of(Holding("Idle", 0)));

        for (int i = 0; i < 3; i++)
        {
            controller.Play("Nope");
            controller.SetTrigger("Nope");
            controller.SetLayerWeight(3, 1);
            _game.Step(1);
        }

        // Three different mistakes were each made three times, and each is reported only the first
        // time.
        Assert.Equal(3, _game.Warnings.Count);
        Assert.Empty(_game.Errors);
        Assert.Equal("Idle", controller.CurrentState().Name);
    }

    private static MotionClip Holding(string name, float x) =>
        new MotionClip(name, 1, loops: true).Moving("Arm", [(0, x, 0, 0)]).Moving("Leg", [(0, x, 0, 0)]);

    private AnimationController Stage(AnimationGraph graph)
    {
        var controller = new AnimationController { Graph = graph };
        Scene.Add(Node("Figure").With(controller, _listener, Node("Arm").As(out var arm), Node("Leg").As(out var leg)));
        (_arm, _leg) = (arm.Transform, leg.Transform);
        return controller;
    }

    private sealed class Listener : Component
    {
        /// <summary>
        /// Every event appends to this text, so it records both the order and the number of calls.
        /// </summary>
        public string Heard = "";
        public float Level;
    }
}

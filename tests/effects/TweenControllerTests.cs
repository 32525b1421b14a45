/*
 * Checks the controllers that play a tween forwards and backwards, and the button and blocker that
 * lock the interface while one runs. The shared player moves a panel from 0 to 1 along X in a
 * linear second, so the elapsed time can be read off as a position. The test framework creates a
 * new instance of the class for each case, which gives every case a fresh game and player.
 */
using static TweenStateLocation;
using static TweenStatePlayback;

namespace Vantorel.Tests;

public sealed class TweenControllerTests : IDisposable
{
    private readonly HeadlessGame _game = new();
    private readonly TweenPlayer _player = new() { EndValue = Vector3.Right, Ease = Ease.Linear };

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(typeof(TweenControllerTween))]
    [InlineData(typeof(TweenControllerSequence))]
    [InlineData(typeof(TweenControllerTweenStandalone))]
    [InlineData(typeof(TweenStateController))]
    public void EveryControllerFollowsTheSameStates(Type kind)
    {
        var controller = (TweenStateBase)Activator.CreateInstance(kind)!;
        var panel = Node("Panel").With(_player, controller);
        (controller as TweenStateController)?.PrepareTween();
        Scene.Add(panel);

        // None of these three applies to a tween at rest. Each logs its error and changes nothing,
        // so the panel is still at the start half a second later.
        controller.Pause();
        controller.Resume();
        controller.ReverseDirection();
        Expect(0.5f, 0f, Start, NotPlaying);
        Assert.Equal(["Cannot pause non-playing", "Cannot resume non-paused", "Cannot reverse non-playing"], _game.Errors);

        controller.ReverseAnyStateAndPlay();
        Expect(0.5f, 0.5f, Between, Playing);
        controller.Pause();
        // Reversing is allowed during a pause and does not end it. The next call turns the
        // direction round once more, so the panel goes on forwards from 0.5 and needs only half a
        // second to reach the end.
        controller.ReverseDirection();
        Assert.False(controller.IsForward);
        Expect(0.5f, 0.5f, Between, Paused);
        controller.ReverseAnyStateAndPlay();
        Expect(0.6f, 1f, End, NotPlaying);
        controller.ReverseAnyStateAndPlay();
        Expect(0.25f, 0.75f, Between, Playing);
        Expect(1f, 0f, Start, NotPlaying);
        controller.SetToEnd();
        Expect(0f, 1f, End, NotPlaying);
        // Still the three errors from the beginning: every later call was valid in its state.
        Assert.Equal(3, _game.Errors.Count);

        // Runs the game first and compares afterwards, so the seconds are those since the previous
        // check.
        void Expect(float seconds, float x, TweenStateLocation location, TweenStatePlayback playback)
        {
            _game.RunFor(seconds);
            Near.Equal(x, panel.Transform.Position.X, 0.03f);
            Assert.Equal((location, playback), (controller.LocationState, controller.PlaybackState));
        }
    }

    [Fact]
    public void APanelSlidesOneCanvasWidthWithTheInterfaceBlocked()
    {
        var fit = new TweenPreprocessorCanvasSize { TweenAnimation = _player };
        var blocker = new TweenBlockController();
        var panel = Element("Panel").With(_player, fit, new TweenControllerTween { PreprocessorList = [fit] }, blocker);
        Scene.Add(ScreenCanvas("Screen").With(panel));

        blocker.Execute();
        // The tween takes a second, so these checks fall just before and just after its end.
        _game.RunFor(0.9f);
        Assert.True(UIBlockManager.Instance.IsActive);
        _game.RunFor(0.2f);
        Assert.False(UIBlockManager.Instance.IsActive);
        // The preprocessor has replaced the player's end value of 1 by the canvas width.
        Near.Equal(GameScreen.Width, panel.Transform.LocalPosition.X);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void ASecondPressCallsOffOnlyAStoppableButton(bool isStoppable, int expected)
    {
        var completions = 0;
        AddButton(isStoppable).OnPointerDownEventCompleted.AddListener(() => completions++);
        _game.Tap(GameScreen.Centre);
        // A stoppable button must leave the interface open, or the second tap could not reach it.
        // The other kind blocks it, so the second tap is lost and the tween completes once.
        Assert.Equal(!isStoppable, UIBlockManager.Instance.IsActive);
        _game.Tap(GameScreen.Centre);
        _game.RunFor(2f);
        Assert.Equal(expected, completions);
        Assert.False(UIBlockManager.Instance.IsActive);
    }

    [Fact]
    public void AButtonThatIsHiddenInMidTweenFreesTheInterface()
    {
        var button = AddButton(isStoppable: false);
        _game.Tap(GameScreen.Centre);
        button.Owner.SetActive(false);
        // Checked without stepping the game: the block must go in the same call that hides the
        // button, since its tween will no longer reach its end.
        Assert.False(UIBlockManager.Instance.IsActive);
    }

    private TweenButtonDown AddButton(bool isStoppable)
    {
        var controller = new TweenControllerTween();
        var button = new TweenButtonDown { TweenController = controller, IsStoppableOnClickWhileProcessing = isStoppable };
        Scene.Add(ScreenCanvas("Screen").With(
            Element("Button").With(new UiImage { CatchesPointer = true }, _player, controller, button)));
        _game.Step();
        return button;
    }
}

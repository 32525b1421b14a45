/*
 * Checks small interface components against real input, time and lookups in a game without a
 * screen. Each test builds just the canvas or object it needs, triggers it by a pointer press, a
 * method call or a changed value, and reads the widgets back. Where a component works on input or
 * over time, the test runs frames before it looks; other effects are checked straight after the
 * call.
 */
namespace Vantorel.Tests;

public sealed class ViewTests : IDisposable
{
    private static readonly Sprite Dot = Sprite.FromSvg("<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 8 8'/>");

    private readonly HeadlessGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AButtonAndThePointersMarkerShowAPressForAsLongAsItLasts()
    {
        var (down, up, face) = (Element("Down"), Element("Up"), Element("Face"));
        var marker = new InputTrackerView();
        // The marker's circles are untouchable because the marker follows the pointer and would
        // otherwise take the press meant for the button.
        Scene.Add(ScreenCanvas("Screen").With(
            Button(Color.Blue, 400, 200).With(down, up, face,
                new ButtonPressActivateEffect { PressedObject = down, ReleasedObject = up },
                new ButtonPressOffsetEffect { TargetOffsetTransform = (UiRect)face.Transform }),
            Element("Marker").Holding(out marker.Transform).With(marker,
                Circle(Color.Red, 9).Untouchable().Holding(out marker.PressedImage),
                Circle(Color.White, 9).Untouchable().Holding(out marker.UnpressedImage))));
        (bool, bool, float, bool) Look() =>
            (down.IsActive, up.IsActive, face.Transform.LocalPosition.Y, marker.PressedImage.Enabled);
        _game.Step();

        // One unit off the centre still hits the button, but tells a marker that moved to the
        // pointer from one that merely rests in the middle.
        _game.Input.Press(GameScreen.Centre + Vector2.One);
        _game.Step();
        Assert.Equal((true, false, -10, true), Look());
        Near.Equal(GameScreen.Centre + Vector2.One, marker.Transform.Position.XY);
        _game.Input.Release();
        _game.Step(2);
        Assert.Equal((false, true, 0, false), Look());
    }

    [Fact]
    public void AnAnimatedMarkerPlaysAStateForEachEndOfAPress()
    {
        // Release is listed first, so finding Press as the current state shows that the call
        // changed it.
        var graph = AnimationGraph.Of(new MotionClip("Release", 1), new MotionClip("Press", 1)).Parameter("Speed");
        var hand = new AnimationController { Graph = graph };
        Scene.Create("Hand", hand).Add(new InputTrackerViewDrezzo { Animator = hand, Speed = 2 }).Press();
        _game.Step();
        Assert.Equal(("Press", 2), (hand.CurrentState().Name, hand.GetFloat("Speed")));
    }

    [Fact]
    public void AFadeStopsItsRivalsAndFactorsSetAlphaSizeAndColour()
    {
        // The fade out ends after 1 second at its constant 0. The fade in would still be running
        // when the test looks after 2 seconds, so an alpha of 0 shows that it was stopped.
        var (fadeIn, fadeOut) = (new CanvasGroupAlphaFade { Duration = 4 }, new CanvasGroupAlphaFade { Duration = 1 });
        fadeOut.AlphaCurve = Curve.Constant(0);
        fadeOut.AllFadesToStop = [fadeIn];
        var label = Label("", 40).Holding(out MeshText text).With(new UiGroup().As(out var group), fadeIn, fadeOut,
            new CanvasGroupNormalizedController { ValueRange = new(0.2f, 1) },
            new MeshTextSizeNormalizedController { ValueWhenEnabled = 1 });
        Scene.Add(ScreenCanvas("Screen").With(label, Slider(Color.Blue).Holding(out UiSlider slider).With(
            new UISliderGradientColorValueChangeTextView
            {
                Slider = slider, Text = text, Gradient = new(Color.Red, Color.Green),
            })));
        // Before any frame runs, the alpha is at the low end of its range, 0.2, and the enabled
        // size controller has replaced the font size of 40 with 75.
        Assert.Equal((0.2f, 75), (group.Alpha, text.FontSize));

        // Scaling starts from the size found now, so 75 * 2 gives 150.
        label.Add(new ScaleMeshTextFontSize { Text = text }).Scale(2);
        fadeIn.StartTween();
        fadeOut.StartTween();
        _game.RunFor(2);
        // The end of the slider is the end of the gradient, and the colour follows at once,
        // without a frame in between.
        slider.Value = 1;
        Assert.Equal((0, 150, Color.Green), (group.Alpha, text.FontSize, text.Color));
    }

    [Fact]
    public void StepsReachAnElementByItsIDOnlyWhileItIsEnabled()
    {
        var screen =
            Scene.Add(ScreenCanvas("Screen").With(new ButtonIDController().As(out var buttons), new UIImageIDMainController(),
            Button(Color.Blue, 99, 99).Holding(out UiButton button).With(new ButtonID { ID = "yes" }),
            Panel(Color.White).Holding(out UiImage portrait).With(new UIImageID { ID = "portrait" }),
            Label("", 40).Holding(out MeshText caption)));
        // The effect knows just the ID; the controller on the screen leads it to the portrait.
        screen.Add(new SetUIImageIDContentEffect { UIImageID = "portrait", Sprite = Dot }).Execute();
        // No label is given here, so the effect has to find the caption below its own object.
        screen.Add(new SetMeshTextEffect { TextContent = "Hello" }).Execute();
        Assert.Equal((button, Dot, "Hello"), (buttons.GetButtonID("yes")!.Button, portrait.Sprite, caption.Text));

        // Deactivating the button takes it out of the lookup, which then returns null and logs an
        // error. It is the sole error expected, so the earlier lookups must have succeeded.
        button.Owner.SetActive(false);
        Assert.Null(buttons.GetButtonID("yes"));
        Assert.Equal(["ButtonID \"yes\" not found!"], _game.Errors);
    }

    [Fact]
    public void APhaseShowsItsViewOnlyWhileItRunsAndEachLevelDrawsANumber()
    {
        // The upper end is excluded, so 7 is the one number that can be drawn and the result is
        // predictable.
        var number = new SetRandomUINumberView { NumberRange = new(7, 8) };
        var sheet = ScreenCanvas("Sheet").With(Label("", 40).Holding(out number.NumberText), new Sheet().As(out var view));
        new GameplayScene().Open(_game, sheet, number, new CameraRigCustomFollowController()).Play();
        var phase = sheet.Add(new GameplayBehaviourBaseStateWithView { View = view });
        var shown = new List<bool>();
        // The canvas is read after each call: initializing hides it, starting shows it and
        // stopping hides it again.
        foreach (var step in new Action[] { phase.Initialize, phase.StartState, phase.Stop })
        {
            step();
            shown.Add(view.Canvas.Enabled);
        }
        Assert.Equal([false, true, false], shown);
        Assert.Equal("7", number.NumberText.Text);
    }

    [Fact]
    public void TheVibrationToggleSilencesAnInvoker()
    {
        var motor = Scene.Create("Motor", new VibrationManager(), new VibrationEmitController { VibrationDataList = [new()] });
        var invoker = motor.Add(new VibrationEmitInvoker { ID = "id" });
        Scene.Add(ScreenCanvas("Settings").With(Toggle(Color.Green).Holding(out UiToggle toggle).With(new VibrationToggle())));
        // The toggle has to start before it is changed, or it would not pass the change on.
        _game.Step();

        invoker.Vibrate();
        toggle.IsOn = false;
        invoker.Vibrate();

        // Two calls but one request: the first came while the toggle was on, the second after it
        // was switched off.
        Assert.Single(_game.Haptics.Requests);
    }

    /// <summary>
    /// Has no setup of its own. The test reads its Canvas without assigning one, so the base class
    /// must supply it.
    /// </summary>
    private sealed class Sheet : UIViewBase
    {
        public override void Initialize() { }
    }
}

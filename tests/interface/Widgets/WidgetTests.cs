/*
 * Drives interface widgets in a headless game through taps, drags, typed text and elapsed time,
 * then checks what they display, store or report. xUnit makes a new instance of the class for each
 * test case, so each case gets its own game, which Dispose ends. Tests that need a live widget
 * place it on a canvas with Show, which also steps one frame. Edit builds on Show to focus a
 * validated field, and only then can Type send it keys.
 */
namespace Vantorel.Tests;

public sealed class WidgetTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("7", true, "7")]
    [InlineData("12", false, "5")]
    [InlineData("-", false, "5")]
    [InlineData("99999999999999999999", false, "5")]
    public void ANumberFieldKeepsItsLastValidValue(string pasted, bool isValid, string afterLeaving)
    {
        // With a maximum of 10, "7" is accepted, "12" is out of range, "-" is no number yet and
        // the twenty-digit text overflows an int.
        var number = new IntInputField { CurrentNumber = 5, MaxValue = 10 };
        Edit(number);
        number.InputField.Text = pasted;
        // No frame is stepped after the assignment, so validation has to run as the text changes.
        // The field goes red but keeps the bad text until the tap elsewhere ends editing and puts
        // 5 back.
        Assert.Equal(isValid ? Color.Green : Color.Red, number.InputFieldBGImage.Color);
        _game.Tap(Vector2.Zero);
        Assert.Equal((afterLeaving, afterLeaving), (number.InputField.Text, $"{number.CurrentNumber}"));
    }

    [Fact]
    public void AColourFieldSurvivesNonsenseAndAThrowingListener()
    {
        var colour = new ColorInputField { ImageToColor = Icon(null, 9).Require<UiImage>() };
        Edit(colour);
        // Six backspaces clear the six hex digits already there, so that the typed colour stands
        // alone.
        Type("\b\b\b\b\b\bff8800");
        Assert.Equal("FF8800", colour.ImageToColor.Color.ToHex().TrimStart('#').ToUpperInvariant());

        colour.OnColorChanged.AddListener(_ => throw new InvalidOperationException("oops"));
        Type("z#z");
        _game.Tap(Vector2.Zero);
        Assert.Equal("FF8800", colour.InputField.Text);
        // The listener's exception has to be caught and logged once; if it escaped, the text would
        // not be restored on leaving.
        Assert.Equal(["Kyv - exception oops"], _game.Errors);
    }

    [Fact]
    public void TypingANameUpdatesTheOtherFieldAndTheStore()
    {
        // The manager is given both fields before the first frame runs. Two backspaces and "ful"
        // then turn the starting name into "Playful", which has to reach the untouched field and
        // the settings store.
        Show(InputField().Holding(out UiInputField typed), InputField().Pinned(Alignment.Top).Holding(out UiInputField other),
            new PlayerNameManager { PlayerNameInputField_Mesh = typed, PlayerNameInputField = other });
        _game.Tap(GameScreen.Centre + new Vector2(250, 0));
        Type("\b\bful");
        Assert.Equal(("Playful", "Playful"), (other.Text, SettingsStore.GetString("PlayerName")));
    }

    /// <summary>
    /// Horizontal travel of 540 gives 1 and 270 gives 0, while the 900 of vertical travel in that
    /// row is ignored. The radial row yields an angle instead: a pointer ending on the positive Y
    /// axis reads 90. The limits of ±500 leave these results unclamped.
    /// </summary>
    [Theory]
    [InlineData(UIDraggableInt.DistanceType.Horizontal, 540, 0, "1.00")]
    [InlineData(UIDraggableInt.DistanceType.Horizontal, 270, 900, "0.00")]
    [InlineData(UIDraggableInt.DistanceType.Vertical, 0, -100, "-1.00")]
    [InlineData(UIDraggableInt.DistanceType.Both, 400, 400, "1.00")]
    [InlineData(UIDraggableInt.DistanceType.RadialCW, 0, 100, "90.00")]
    public void ADraggedValueFollowsThePointer(UIDraggableInt.DistanceType mode, float x, float y, string shown)
    {
        Show(Panel(Color.Gray).With(PlainLabel("", 40).Holding(out UiText text),
            new UIDraggableInt { Text = text, DistanceMode = mode, MinimumValue = -500, MaximumValue = 500 }));
        _game.Drag(GameScreen.Centre, GameScreen.Centre + new Vector2(x, y));
        Assert.Equal(shown, text.Text);
    }

    /// <summary>
    /// Each bar shows the running total divided by the sum: 1, 1, 2 add up to 4 and give 1/4, 2/4
    /// and 4/4. A sum of zero cannot be divided by, so the bars get equal steps instead, 1/2 and
    /// 2/2.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1f, 1, 2 }, new[] { 0.25f, 0.5f, 1 })]
    [InlineData(new[] { 0f, 0 }, new[] { 0.5f, 1 })]
    public void StackedBarsShowRunningShares(float[] values, float[] shares)
    {
        var bar =
            new MultipleValueUIBar { SliderList = [.. Enumerable.Range(0, 4).Select(_ => Bar(Color.Red).Require<UiSlider>())] };
        bar.SetValues([.. values]);
        // Four sliders exist but fewer values are given, so the surplus ones must be inactive to
        // drop out of this comparison.
        Assert.Equal(shares, bar.SliderList.Where(slider => slider.Owner.IsActive).Select(slider => slider.Value));
    }

    [Fact]
    public void ATimedSliderMovesAtItsSpeed()
    {
        Show(Bar(Color.Red, value: 0.2f).With(new UISliderTimed().As(out var timed)));
        timed.SetValue(0.7f, instant: false);
        _game.RunFor(0.25f);
        // At one unit per second, 0.25 s takes the value from 0.2 to 0.45; the tolerance allows
        // for a frame more or less. The whole way of 0.5 is over before 0.55 s, and the exact
        // comparison below shows that it stops on the target without overshooting.
        Near.Equal(0.45f, timed.Slider.Value, 0.02f);
        _game.RunFor(0.3f);
        Assert.Equal(0.7f, timed.Slider.Value);
    }

    [Fact]
    public void ScreenCanvasesGoToACameraAndComeBack()
    {
        var camera = Scene.Create("Camera").Add(new Camera());
        // An inactive canvas must be converted too, or it would appear as an overlay once switched
        // on. The world canvas serves as the control whose mode must not change.
        var screen = Scene.Add(ScreenCanvas("Hidden").Inactive()).Require<UiCanvas>();
        var world = Scene.Add(WorldCanvas("Sign", 10, 10)).Require<UiCanvas>();
        CanvasesAdjuster.ForceCameraRenderMode(camera);
        Assert.Equal((false, camera, CanvasMode.World), (CanvasesAdjuster.AnyOverlayCameras(), screen.Camera, world.Mode));
        CanvasesAdjuster.RestoreOriginalRenderModes();
        Assert.Equal((CanvasMode.Screen, null), (screen.Mode, screen.Camera));
    }

    [Fact]
    public void AToggleButtonStartsAsAuthoredAndAlternates()
    {
        var toggle = new ButtonToggleController { InitialIsActive = false };
        var heard = new List<bool>();
        // The listener has to be in place before Show, because the authored state is announced as
        // the button starts: that is the first false, ahead of the two taps.
        toggle.OnSetActiveValue.AddListener(heard.Add);
        Show(Button("Switch", Color.Blue).With(toggle));
        _game.Tap(GameScreen.Centre);
        _game.Tap(GameScreen.Centre);
        Assert.Equal([false, true, false], heard);
    }

    [Theory]
    [InlineData(CanvasEnablingAnimationView.TimeSampling.Both, 1)]
    [InlineData(CanvasEnablingAnimationView.TimeSampling.Scaled, 0)]
    public void AFlipBookTurnsInAPauseUnlessItUsesGameTime(CanvasEnablingAnimationView.TimeSampling sampling, int page)
    {
        Show(ScreenCanvas("A").Holding(out UiCanvas a), ScreenCanvas("B").Holding(out UiCanvas b),
            new CanvasEnablingAnimationView { ID = "hand", CurrentTimeSampling = sampling, DataList = [new(a), new(b)] },
            new CanvasEnablingAnimationController().As(out var books));
        // With game time stopped, only a book that also counts unscaled time can reach its second
        // page in the 1.5 s below.
        Clock.Scale = 0;
        _game.Step();
        books.ShowAnimationWithID("hand");
        _game.RunFor(1.5f);
        Assert.Equal((page == 0, page == 1), (a.Enabled, b.Enabled));
        // An unknown ID hides the book that was showing instead of leaving it up.
        books.ShowAnimationWithID("other");
        Assert.False(a.Enabled || b.Enabled);
    }

    [Fact]
    public void ABlinkKeepsItsRhythmAndEndsHidden()
    {
        Show(new UiGroup().As(out var group),
            new CanvasGroupBlink { CanvasGroup = group, BlinkDataList = [new(1, 2)] }.As(out var blink));
        blink.StartBlink();
        // Starting an eighth of a second in puts the samples mid-phase, away from the switching
        // moments: 0.125 on, 0.375 off, 0.625 on, 0.875 off. The last, at 1.125, falls after the
        // one-second blink and must still be hidden.
        _game.RunFor(0.125f);
        foreach (var alpha in new[] { 1f, 0, 1, 0, 0 })
        {
            Assert.Equal(alpha, group.Alpha);
            _game.RunFor(0.25f);
        }
    }

    [Fact]
    public void TheCharacterWaveScalesAboutEachGlyphWithoutAccumulating()
    {
        Show(Label("A B", 80).Holding(out MeshText text));
        // The resting shape is read before the animation is attached. With no amplitude the scale
        // is a constant 2, so five frames must still give twice the size; scaling the previous
        // frame's result would give 2 to the fifth, 32 times.
        var resting = text.Glyphs[2];
        text.Owner.Add(new TextAnimationIncrease { TextComponent = text, BaseSize = 2, Amplitude = 0 });
        _game.Step(5);
        Near.Equal(resting.Center, text.Glyphs[2].Center);
        Near.Equal(2 * (resting.TopRight - resting.BottomLeft), text.Glyphs[2].TopRight - text.Glyphs[2].BottomLeft);
    }

    [Fact]
    public void AStepSetsTheFirstTextRegisteredUnderItsID()
    {
        Show(new TextIDMainController(),
            Label("", 9).Named("First").With(new TextID { ID = "title" }).Holding(out MeshText first),
            Label("", 9).Named("Second").With(new TextID { ID = "title" }).Holding(out MeshText second),
            new SetTextContentEffect { TextID = "title", TextContent = "Hello" }.As(out var step));
        step.Execute();
        Assert.Equal(("Hello", ""), (first.Text, second.Text));
        // The second label with the same ID is refused with an error that names both objects, and
        // the step then reaches only the first.
        Assert.Equal(["TextIDMainController - duplicate TextID ID \"title\" on game object \"Second\" and \"First\""],
            _game.Errors);
    }

    private void Show(params ReadOnlySpan<IAttachable?> contents)
    {
        Scene.Add(ScreenCanvas("Form").With(contents));
        _game.Step();
    }

    private void Edit(ValidatedInputField field)
    {
        // Holding fills the two references before With attaches the validated field, so they are
        // set by the time the first frame runs. The tap then gives the input field focus.
        Show(InputField().Holding(out field.InputField).Holding(out field.InputFieldBGImage).With(field));
        _game.Tap(GameScreen.Centre + new Vector2(250, 0));
    }

    private void Type(string text)
    {
        // Typed keys are only queued on the input; the frame after them lets the focused field
        // take them in.
        _game.Input.Type(text);
        _game.Step();
    }
}

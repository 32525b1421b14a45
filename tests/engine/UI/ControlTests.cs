/*
 * Checks the ready-made controls by working them as a player would, with taps, drags and typing,
 * and comparing their values, looks and reported changes. Show puts a control on a screen canvas
 * and returns the live component, and Record collects what its change event reports. Since the
 * controls sit in the middle of the screen unless pinned, Middle is the usual place to press.
 * Dispose fails a test whose game recorded errors.
 */
namespace Vantorel.Tests;

public sealed class ControlTests : IDisposable
{
    private static readonly Vector2 Middle = GameScreen.Centre;

    private readonly HeadlessGame _game = new();

    public void Dispose()
    {
        Assert.Empty(_game.Errors);
        _game.Dispose();
    }

    [Fact]
    public void AToggleReportsClicksAndChangesFromCodeButNotSilentOnes()
    {
        var toggle = Show<UiToggle>(Toggle(Color.Green));
        var heard = Record(toggle.OnValueChanged);

        // The toggle starts off, so the tap reports true. Setting true again is no change and goes
        // unreported; the silent change is not reported either but still switches the looks.
        _game.Tap(Middle);
        toggle.IsOn = true;
        toggle.IsOn = false;
        toggle.SetSilently(true);

        Assert.Equal([true, false], heard);
        Assert.True(toggle.OnLook!.IsActive && !toggle.OffLook!.IsActive);
    }

    [Theory]
    [InlineData(SliderDirection.Rightward, 8)]
    [InlineData(SliderDirection.Leftward, 2)]
    public void ASliderFollowsThePointerInWholeStepsAndItsHandleAndFillFollowIt(SliderDirection direction, float expected)
    {
        var slider = Show<UiSlider>(Slider(Color.Green, max: 10));
        (slider.WholeNumbers, slider.Direction) = (true, direction);
        var track = ((UiRect)slider.Handle!.Parent!).Size.X;

        // The pointer ends at 0.78 of the track, which is 7.8 rounded to 8, or 2.2 rounded to 2
        // from the other side. Either way the handle snaps to 0.8 of the track, 0.3 from the
        // middle. Leaving the slider by 300 pixels upwards does not end the drag.
        _game.Drag(Middle, Middle + new Vector2(track * 0.28f, 300));

        Assert.Equal(expected, slider.Value);
        Assert.Equal(Middle.X + track * 0.3f, slider.Handle.Position.X, 0.01f);
        Assert.Equal(track * expected / 10, slider.Fill!.Size.X, 0.01f);
    }

    [Fact]
    public void ASliderKeepsItsValueWithinLimitsThatMove()
    {
        var slider = Show<UiSlider>(Slider(Color.Green));
        var heard = Record(slider.OnValueChanged);

        // Limits start at 0 and 1, so 7 is held to 1 and the following 1 is no change. NaN is
        // ignored. Raising the limits pushes the value to 5 and reports it, and the silent 6 then
        // lies at (6 - 5) / (9 - 5) = 0.25.
        slider.Value = 7;
        slider.Value = 1;
        slider.Value = float.NaN;
        (slider.MinValue, slider.MaxValue) = (5, 9);
        slider.SetSilently(6);

        Assert.Equal([1, 5], heard);
        Assert.Equal(0.25f, slider.Share);
    }

    /// <summary>
    /// Backspace removes the x but does nothing in an empty field, and a line break ends the
    /// typing, so "cd" is lost. An integer takes a minus only at its front. Tags are kept as plain
    /// text.
    /// </summary>
    [Theory]
    [InlineData(InputFilter.None, "Añ<sup>x\b!", "Añ<sup>!")]
    [InlineData(InputFilter.None, "\bab\ncd", "ab")]
    [InlineData(InputFilter.Integer, "--1a-2.5", "-125")]
    [InlineData(InputFilter.Alphanumeric, "#ff 88-00", "ff8800")]
    public void AFieldTakesWhatItsFilterAllowsOnlyWhileItIsSelected(InputFilter filter, string typed, string expected)
    {
        var input = Show<UiInputField>(InputField("Name", filter));
        var heard = Record(input.OnValueChanged);

        // Typed before the field is selected, as "2" is after a tap elsewhere; neither may arrive.
        Type("1");
        _game.Tap(Middle);
        Type(typed);
        _game.Tap(Vector2.One);
        Type("2");

        Assert.Equal([expected, expected, expected], [input.Text, input.Label!.Text, heard[^1]]);
        Assert.False(input.Placeholder!.IsActive);
    }

    [Fact]
    public void TheCaretGoesWhereItIsClickedAndWhereTheKeysTakeIt()
    {
        var input = Show<UiInputField>(InputField());
        input.Text = "b😀d";

        // Lands just inside the left edge, which puts the caret before the b. After "a" and one
        // step right, Delete has to remove the emoji whole although it takes two chars in the
        // string, and "c" fills its place.
        _game.Tap(UiHits.ScreenPoint(input.Owner, new Vector2(0.01f, 0.5f)));
        Type("a");
        _game.Tap(Key.RightArrow);
        _game.Tap(Key.Delete);
        Type("c");
        _game.Tap(Key.End);

        Assert.Equal("abcd", input.Text);
        Assert.True(input.Caret!.Owner.IsActive);
        Assert.Equal(input.Label!.Rect.Area.Left + input.Label.TextSize.X, input.Caret.LocalPosition.X, 0.01f);
    }

    [Theory]
    [InlineData(Alignment.Top)]
    [InlineData(Alignment.Bottom)]
    public void ADropdownOpensOnTheScreenAndClosesOnAChoiceOrAClickBeside(Alignment place)
    {
        var dropdown = Show<UiDropdown>(Dropdown("Easy", "Normal", "Hard").Pinned(place));
        var heard = Record(dropdown.OnValueChanged);
        // Found while the list is closed and used again later, since it is where the dropdown
        // itself can be pressed.
        var closed = UiHits.WhereToPress(dropdown.Owner)!.Value;

        _game.Tap(closed);
        // A click beside the list closes it without reporting a choice, so the only entry heard is
        // the index 2 chosen later.
        _game.Tap(Middle);
        Assert.False(dropdown.IsOpen);

        _game.Tap(closed);
        var items = UiHits.ReachableControls().FindAll(found => found.Control.Owner.Name == "Option");
        Assert.Equal(3, items.Count);
        _game.Tap(items[2].Point);

        Assert.Equal([2], heard);
        Assert.Equal("Hard", dropdown.Caption!.Text!.Text);
        Assert.False(dropdown.IsOpen);
    }

    [Fact]
    public void TheDebugOverlaysButtonAndSliderAnswerThePointerFromTheTopLeft()
    {
        var panel = Scene.Create("Debug", new DebugPanel()).Require<DebugPanel>();

        // Overlay rectangles count from the top left and the pointer from the bottom left. On the
        // 1920 pixel high screen this tap is 20 below the top and hits the button; the next one is
        // 1900 below and misses.
        _game.Tap(new Vector2(50, 1900));
        _game.Tap(new Vector2(50, 20));
        _game.Drag(new Vector2(20, 1810), new Vector2(160, 1000));

        Assert.Equal((1, 75f), (panel.Clicks, panel.Value));
        Assert.Single(DebugOverlay.Shown, mark => mark.Text == "Add");
    }

    /// <summary>
    /// Returns the component of the copy in the scene; the control passed in serves only as its
    /// template.
    /// </summary>
    private static T Show<T>(SceneObject control) where T : UiControl =>
        Scene.Copy(ScreenCanvas("Form").With(control)).GetInChildren<T>()!;

    private static List<T> Record<T>(InspectorEvent<T> source)
    {
        var heard = new List<T>();
        source.AddListener(heard.Add);
        return heard;
    }

    private void Type(string text)
    {
        _game.Input.Type(text);
        _game.Step();
    }

    private sealed class DebugPanel : Component
    {
        public int Clicks;
        public float Value;

        /// <summary>
        /// Each call both shows its control and answers for it, so it has to run every frame. The
        /// slider is given its last value and returns the new one.
        /// </summary>
        protected override void EachFrame()
        {
            Clicks += DebugOverlay.Button(new Rect(0, 0, 100, 40), "Add") ? 1 : 0;
            Value = DebugOverlay.Slider(new Rect(0, 100, 220, 20), Value, 0, 100);
        }
    }
}

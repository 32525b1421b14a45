/*
 * Checks how pointer input finds its element and which events follow, using simulated presses,
 * drags and wheel turns. Listening makes buttons that write their name to _heard when clicked, so
 * that list tells which button answered. UiHits serves as a cross-check: it says where a control
 * can be pressed, and a tap there should agree. Dispose fails a test whose game recorded errors.
 */
namespace Vantorel.Tests;

public sealed class PointerTests : IDisposable
{
    private static readonly Vector2 Middle = GameScreen.Centre;

    private readonly HeadlessGame _game = new();
    private readonly List<string> _heard = [];

    public void Dispose()
    {
        Assert.Empty(_game.Errors);
        _game.Dispose();
    }

    [Fact]
    public void AButtonClicksOnlyWhenPressedAndReleasedOnItEvenWhileTimeStands()
    {
        Clock.Scale = 0;
        Scene.Add(ScreenCanvas("Menu").With(Listening("Play").Holding(out UiButton button)));

        // First pressed on the button and released off it, then the other way round; neither is a
        // click. The scale of 0 set above stays for the whole test.
        _game.Drag(Middle, Middle + new Vector2(0, 400));
        _game.Drag(Middle + new Vector2(0, 400), Middle);
        Assert.Empty(_heard);

        _game.Input.Press(Middle);
        _game.Step(3);
        Assert.True(button.IsPressed);
        _game.Input.Release();
        _game.Step();
        Assert.Equal(["Play"], _heard);
        Assert.False(button.IsPressed);
    }

    /// <summary>
    /// An invisible group still catches the click. A button that is not interactable catches it too
    /// and swallows it, so neither button hears anything.
    /// </summary>
    [Theory]
    [InlineData("nothing", "Front")]
    [InlineData("canvas disabled", "Back")]
    [InlineData("outer canvas disabled", "Back")]
    [InlineData("group lets through", "Back")]
    [InlineData("sorted behind", "Back")]
    [InlineData("scaled to nothing", "Back")]
    [InlineData("turned away", "Back")]
    [InlineData("group invisible", "Front")]
    [InlineData("group not interactable", null)]
    [InlineData("not interactable", null)]
    public void AClickGoesToTheTopmostElementThatCatchesIt(string change, string? clicked)
    {
        Scene.Add(ScreenCanvas("Outer", sortOrder: 1).Holding(out UiCanvas outer).With(
            new UiGroup().As(out var group),
            ScreenCanvas("Inner", sortOrder: 2).Holding(out UiCanvas inner).With(Listening("Front").As(out var front))));
        Scene.Add(ScreenCanvas("Later").With(Listening("Back").As(out var back)));
        // "nothing" has no entry, so the lookup gives null and the scene stays as built.
        new Dictionary<string, Action>
        {
            ["canvas disabled"] = () => inner.Enabled = false,
            ["outer canvas disabled"] = () => outer.Enabled = false,
            ["group lets through"] = () => group.CatchesPointer = false,
            ["sorted behind"] = () => inner.SortOrder = -1,
            ["scaled to nothing"] = () => front.Scaled(0),
            ["turned away"] = () => front.Turned(roll: 90),
            ["group invisible"] = () => group.Alpha = 0,
            ["group not interactable"] = () => group.Interactable = false,
            ["not interactable"] = () => front.Require<UiButton>().Interactable = false,
        }.GetValueOrDefault(change)?.Invoke();

        // Off centre because of the case turned by 90 degrees: the front button then stands
        // upright and still covers the middle, but not a point 200 pixels to the side.
        _game.Tap(Middle + new Vector2(200, 0));

        // SingleOrDefault throws if both buttons heard the click. The next assert expects the back
        // button to have a place to press exactly when it was the one clicked.
        Assert.Equal(clicked, _heard.SingleOrDefault());
        Assert.Equal(clicked == "Back", UiHits.WhereToPress(back) is not null);
    }

    [Fact]
    public void ThePointerIsOverImagesButNotOverTextsOrIcons()
    {
        Scene.Add(ScreenCanvas("Hud").With(
            Label("Score", 80), Circle(Color.Red, 300), Panel(Color.Clear).Sized(100, 100).Pinned(Alignment.TopRight)));

        // A label and a circle lie here and do not count, whereas the panel in the corner does
        // although its color is fully clear.
        Assert.False(IsOverAt(Middle));
        Assert.True(IsOverAt(new Vector2(1050, 1900)));

        bool IsOverAt(Vector2 point)
        {
            _game.Input.MoveTo(point);
            _game.Step();
            return UiPointer.IsOverElement;
        }
    }

    [Fact]
    public void ATriggerHearsAWholeGestureInOrderAndItsEndAfterBeingHidden()
    {
        var trigger = new UiTrigger();
        foreach (var type in Enum.GetValues<PointerEventType>())
            trigger.AddEntry(type).AddListener(_ => _heard.Add($"{type}"));
        Scene.Add(ScreenCanvas("Pad").With(Panel(Color.White).Sized(400, 400).With(trigger)));

        // One frame of dragging gives a single "Drag". The release is still on the 400 pixel wide
        // panel, so it also counts as a click, and the tap in the corner takes the selection away.
        _game.Drag(Middle, Middle + new Vector2(100, 0), frames: 1);
        _game.Tap(Vector2.One);
        Assert.Equal(["Select", "PointerDown", "Drag", "PointerUp", "PointerClick", "Deselect"], _heard);

        _heard.Clear();
        // Hides the panel in the middle of the press. The release must still reach it, so that a
        // press never lacks its end, but no click follows.
        trigger.AddEntry(PointerEventType.PointerDown).Bind(trigger.Owner, static it => it.SetActive(false));
        _game.Tap(Middle);
        Assert.Equal(["Select", "PointerDown", "PointerUp"], _heard);
    }

    [Theory]
    [InlineData(CanvasMode.World)]
    [InlineData(CanvasMode.Camera)]
    public void ACanvasInTheWorldIsReachedThroughTheCamera(CanvasMode mode)
    {
        Scene.Add(Node("Camera").At(3, 4, -12).Turned(15, -10).With(new Camera().As(out var camera)));
        Scene.Add(WorldCanvas("Sign", 800, 800).Turned(yaw: 30).Holding(out UiCanvas canvas).With(
            Listening("Read").Pinned(Alignment.BottomLeft).As(out var button)));
        (canvas.Camera, canvas.Mode) = (camera, mode);
        _game.Step();

        // Must come after the step, once camera and canvas are in place. The second tap, 300
        // pixels higher, misses the button, so one entry shows that the point was not hit by
        // chance.
        var point = UiHits.WhereToPress(button)!.Value;
        _game.Tap(point);
        _game.Tap(point + new Vector2(0, 300));

        Assert.Equal(["Read"], _heard);
        // In camera mode the canvas fills the view whatever size and turn it was built with, so
        // the button lies at the same pixels as on a screen canvas.
        Assert.True(mode == CanvasMode.World || point.IsNear(new Vector2(260, 75), 0.5f), $"{point}");
    }

    [Fact]
    public void DraggingAListByAButtonScrollsItWithoutClickingAndBringsClippedButtonsWithinReach()
    {
        var list = Column().With(Repeat(6, i => Listening($"{i}")));
        Scene.Add(ScreenCanvas("Shop").With(ScrollView(list).Sized(600, 400).Holding(out UiScroll scroll)));
        _game.Step();
        // The third button is only partly inside the view of 400 pixels and still counts as
        // reachable.
        Assert.Equal(["0", "1", "2"], Reachable());

        _game.Drag(Middle, Middle + new Vector2(0, 700));
        _game.RunFor(2);
        Assert.Empty(_heard);
        // Six buttons of 150 make 900, less the 400 in view: the list stops at 500 although the
        // drag went 700, once it has had time to settle.
        Assert.Equal(500, scroll.Offset, 0.01f);
        Assert.Equal(["3", "4", "5"], Reachable());

        // The wheel acts on what lies under the pointer, so the pointer goes there first. The list
        // returns to its top, where the middle of the view shows button 1.
        _game.Input.MoveTo(Middle);
        _game.Input.Send(InputEvent.Scrolled(new Vector2(0, 50)));
        _game.Step();
        _game.Tap(Middle);
        Assert.Equal(["1"], _heard);

        static IEnumerable<string> Reachable() => UiHits.ReachableControls().Select(found => found.Control.Owner.Name);
    }

    /// <summary>
    /// The name is also the object's name, which is what Reachable reads.
    /// </summary>
    private SceneObject Listening(string name)
    {
        var element = Button(name, Color.Blue).Holding(out UiButton button);
        button.OnClick.AddListener(() => _heard.Add(name));
        return element;
    }
}

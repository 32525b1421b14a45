/*
 * Drives a simulated pointer and keyboard and checks what the input components report or move.
 * Handlers write short words into one shared list, and a test compares that list with the expected
 * order of events. For gameplay input, a test opens the scene, starts play and steps a few frames
 * before it touches the screen. Positions are in screen pixels, and tests that move objects turn a
 * world point into pixels through the main camera. Each test also fails at the end if the game has
 * logged an error.
 */
namespace Vantorel.Tests;

public sealed class GestureTests : IDisposable
{
    private static readonly Vector2 Start = new(500, 300);

    private readonly HeadlessGame _game = new();
    private readonly GameplayScene _flow = new();
    private readonly List<string> _heard = [];

    /// <summary>
    /// The errors are taken before the game goes and asserted after it, so the game is disposed of
    /// even when the check fails.
    /// </summary>
    public void Dispose()
    {
        var errors = _game.Errors;
        _game.Dispose();
        Assert.Empty(errors);
    }

    [Fact]
    public void ThePressThatStartsALevelNeverReachesItButTheNextDoes()
    {
        var play = new PointerDownHandler { OnPointerDown = { _flow.Manager.GoToSetup } };
        _flow.Open(_game, Listened(new()), ScreenCanvas("Menu").As(out var menu).With(Panel(Color.Gray).With(play)));
        // The menu exists only once Open has been given its contents, so hiding it on the press is
        // bound afterwards.
        play.OnPointerDown.Bind(menu, it => it.SetActive(false));

        _game.Drag(Start, Start + new Vector2(50, 0));
        Assert.True(_flow.Manager.IsInGameplay);
        Assert.Empty(_heard);

        _game.Drag(Start, Start + new Vector2(30, 20), frames: 2);
        // The reported way is measured from the press and not from the last frame: two frames of a
        // (30, 20) drag give (15, 10) and then the whole.
        Assert.Equal(["down", "15,10", "30,20", "up"], _heard);
    }

    [Fact]
    public void ALevelStartedWithNoFingerDownTakesTheFirstGesture()
    {
        _flow.Open(_game, Listened(new())).Play();
        _game.Step(3);
        _game.Tap(Start);
        Assert.Equal(["down", "0,0", "up"], _heard);
    }

    /// <summary>
    /// The finger stands at X 600, 700 and 800 in the three frames, and 700 is over the button.
    /// Ignoring it leaves out the step of 200 and goes on with 300; ending the touch there gives
    /// "up" after 100.
    /// </summary>
    [Theory]
    [InlineData(false, "down 100,0 300,0 up")]
    [InlineData(true, "down 100,0 up")]
    public void ADragOverAButtonIsIgnoredThereOrEnded(bool ends, string expected)
    {
        var button = Panel(Color.Gray).Sized(100, 100).Pinned(Alignment.BottomLeft, 650, 250);
        _flow.Open(_game, Listened(new() { EndTouchOnPointerOverObjects = ends }), ScreenCanvas("Hud").With(button)).Play();
        _game.Step(2);
        _game.Drag(Start, Start + new Vector2(300, 0), frames: 3);
        Assert.Equal(expected, string.Join(' ', _heard));
    }

    /// <summary>
    /// A move of 192 pixels is a swipe and 191 is not. Of the diagonals, up-right counts as Right,
    /// up-left as Up and both downward ones as Down. A short touch of 10 frames is a tap, but one
    /// of 20 is too slow and gives just "lift". The whole way covered in a single frame is no swipe
    /// either. A swipe is reported once, with no "lift" after it.
    /// </summary>
    [Theory]
    [InlineData(300, 300, 10, "Right")]
    [InlineData(-300, 300, 10, "Up")]
    [InlineData(-300, -300, 10, "Down")]
    [InlineData(300, -300, 10, "Down")]
    [InlineData(-192, 0, 10, "Left")]
    [InlineData(-191, 0, 10, "tap lift")]
    [InlineData(-191, 0, 20, "lift")]
    [InlineData(500, 0, 1, "tap lift")]
    public void ATouchIsOneSwipeOrATap(float x, float y, int frames, string expected)
    {
        // Drag moves the mouse, and the recogniser is to see it as a touch.
        Input.MouseActsAsFinger = true;
        var swipes = Scene.Create("Swipes").Add(new SwipeGestureRecognizer());
        swipes.OnSwipeCompleted.AddListener(direction => _heard.Add($"{direction}"));
        swipes.OnTapCompleted.AddListener(() => _heard.Add("tap"));
        swipes.OnSwipeEnded.AddListener(() => _heard.Add("lift"));
        _game.Drag(Start, Start + new Vector2(x, y), frames);
        Assert.Equal(expected, string.Join(' ', _heard));
    }

    /// <summary>
    /// The base is 200 wide, so 100 pixels are full deflection: 60 gives 0.6 with the sign of X
    /// turned, and 300 is held at 1. A move of about one pixel counts as none.
    /// </summary>
    [Theory]
    [InlineData(60, 0, -0.6f, 0)]
    [InlineData(0, 80, 0, 0.8f)]
    [InlineData(300, 0, -1, 0)]
    [InlineData(0.7f, 0.9f, 0, 0)]
    public void TheJoystickAppearsUnderTheFingerWithItsXInverted(float x, float y, float outputX, float outputY)
    {
        var stick = new GameplayBehaviourInputManagerJoystick();
        var output = Vector2.Zero;
        stick.OnJoystickDeltaChanged.AddListener(value => output = value);
        _flow.Open(_game, stick, ScreenCanvas("Hud").With(
            Circle(Color.Gray, 200).As(out stick.JoystickRoot).Holding(out stick.JoystickBaseTransform)
                .With(Circle(Color.White, 80).With(new JoystickController().As(out stick.Joystick))))).Play();
        _game.Step(2);

        _game.Input.Press(Start);
        _game.Input.MoveTo(Start + new Vector2(x, y));
        _game.Step(2);
        Near.Equal(new Vector2(outputX, outputY), output);
        _game.Input.Release();
        _game.Step();
        // Letting go has to send a zero as well as hide the stick, or the last deflection would
        // stay in force.
        Assert.True(output.IsNearZero && !stick.JoystickRoot.IsActive);
    }

    [Fact]
    public void ADraggableFollowsTheFingerWithinItsLimitsUntilItIsLocked()
    {
        var input = new GameplayBehaviourInputManagerDraggable();
        var block = new DraggableObjectPosition2AxisController { Axis1PositionLimits = new(-1, 1) };
        block.OnDragStart.AddListener(() => _heard.Add("start"));
        block.OnDragStop.AddListener(() => _heard.Add("stop"));
        _flow.Open(_game, input, new DraggableObjectController { InputManager = input }, CameraAt(0, 0, -10),
            Node("Block").With(new Body { IsKinematic = true }, new BoxCollider(), block)).Play();
        _game.Step(2);

        _game.Input.Press(GameScreen.Centre);
        // The finger goes to (3, 2), but the first axis is limited to 1, so the block stops at (1,
        // 2). The second axis has no limit set here.
        _game.Input.MoveTo(Camera.Main!.WorldToScreen(new Vector3(3, 2, 0)).XY);
        _game.Step(5);
        Near.Equal(new Vector3(1, 2, 0), block.Position, 0.01f);

        // Locked in mid-drag, the block has to stay put while the finger goes on, and the stop
        // must be heard once.
        block.CanBeInteracted = false;
        _game.Input.MoveTo(GameScreen.Centre);
        _game.Input.Release();
        _game.Step(5);
        Near.Equal(new Vector3(1, 2, 0), block.Position, 0.01f);
        Assert.Equal(["start", "stop"], _heard);
    }

    [Fact]
    public void ADraggedBodyMovesByShareOfTheScreenWidthInsideItsBox()
    {
        var drag = new DragObjectController { InputDraggable = new(), MaxLimit = new(1, 0.1f, 1) };
        _flow.Open(_game, drag.InputDraggable, drag, Node("Anchor").Holding(out drag.InitialPositionTransform),
            Node("Body").With(new Body { IsKinematic = true }.As(out drag.RigidbodyToMove))).Play();
        _game.Step(2);
        _game.Drag(Start, Start + new Vector2(540, 540));
        _game.Step(2);
        // The drag of 540 pixels is half the screen width, so X moves by 0.5, inside its limit of
        // 1. The same way upwards is cut to the limit of 0.1.
        Near.Equal(new Vector3(0.5f, 0.1f, 0), drag.RigidbodyToMove.Position);
    }

    [Fact]
    public void PanningKeepsTheGroundUnderTheFinger()
    {
        var camera = Scene.Add(CameraAt(0, 4, -4).Turned(pitch: 50));
        // The place of the world origin on the screen is taken before the camera moves, as the
        // drag has to begin there. Afterwards the origin has to appear where the drag ended.
        var ground = Camera.Main!.WorldToScreen(Vector3.Zero);
        camera.Add(new CameraDragPanController { CameraTransform = camera.Transform }).Drag(ground, new Vector3(700, 900, 0));
        Near.Equal(new Vector2(700, 900), Camera.Main.WorldToScreen(Vector3.Zero).XY, 0.1f);
    }

    /// <summary>
    /// One pixel adds one, and the value wraps at 360 with its sign kept: 370 becomes 10 and -400
    /// becomes -40.
    /// </summary>
    [Theory]
    [InlineData(50, 50)]
    [InlineData(370, 10)]
    [InlineData(-400, -40)]
    public void AHorizontalValueAddsTheDragAndWraps(float pixels, float value)
    {
        var steering = Scene.Create("Steering").Add(new HorizontalPositionInput());
        _game.Drag(Start, Start + new Vector2(pixels, 0));
        Near.Equal(value, steering.CurrentValue);
    }

    [Fact]
    public void AKeyComboNeedsItsOtherKeysHeld()
    {
        var combo = Scene.Create("Keys").Add(new KeyboardInspectorEventTrigger { KeyCodeDownList = [Key.LeftShift] });
        combo.OnComboPressed.AddListener(() => _heard.Add("combo"));
        // Space without Shift must do nothing, so the single entry comes from the second tap.
        _game.Tap(Key.Space);
        _game.Input.Press(Key.LeftShift);
        _game.Tap(Key.Space);
        Assert.Single(_heard);
    }

    /// <summary>
    /// The first press stops the horizontal slider and the second the vertical one, and the two
    /// together give the point. It is measured from the screen centre at (540, 960), with 5 pixels
    /// allowed for where a frame falls.
    /// </summary>
    [Fact]
    public void TwoPressesStopTheTwoAimingSliders()
    {
        var aim = new InputManagerDoubleAxisAim();
        Vector3? aimed = null;
        aim.OnAimComplete.AddListener(point => aimed = point);
        _flow.Open(_game, aim, ScreenCanvas("Aim").Holding(out aim.AimingCanvas).Holding(out aim.CenterTransform).With(
            new UiGroup().As(out aim.CanvasGroup), Element("Crosshair").Holding(out aim.TargetTransform),
            Slider(Color.Red).Holding(out aim.SliderHorizontal),
                Slider(Color.Red).Turned(roll: 90).Holding(out aim.SliderVertical)).Untouchable());
        (aim.HorizontalHandleTransform, aim.VerticalHandleTransform) = (aim.SliderHorizontal.Handle!, aim.SliderVertical.Handle!);
        _flow.Play();

        _game.RunFor(0.26f);
        _game.Tap(Start);
        _game.RunFor(0.73f);
        _game.Tap(Start);
        Near.Equal(new Vector3(540 + 266, 960 - 266, 0), aimed!.Value, 5);
        _game.RunUntil(() => !aim.AimingCanvas.Enabled);
        // The logged point begins with its X of about 806, hence the "80". The entry must be there
        // exactly once and is taken out of the log.
        Assert.Equal(1, _game.Entries.RemoveAll(entry => entry.Text.StartsWith("On fire (80")));
    }

    [Fact]
    public void AProxyMovesWithTheFingerOverItsPlaneAndAMarkerFindsItsPointThere()
    {
        var (puck, presses) = (new Puck(), new InputManagerPressDown());
        var pin = new ScreenPointToWorldPlanePositionController();
        // Writes down whether the reported point agrees with the touch position read directly, so
        // one "True" means one touch at the right place.
        presses.OnTouch.AddListener(point =>
            _heard.Add($"{point.IsNear(CrossMobileInputUtilityHyp.GetFirstMouseTouchPosition)}"));
        _flow.Open(_game, CameraAt(0, 0, -10), presses,
            new ProxyMovableMouseInputController { IProxyMovableBehaviour = puck }, pin,
            Node("Puck").With(puck).Holding(out pin.RootTransform), Node("Pin").Holding(out pin.TargetTransform),
            ScreenCanvas("Screen").With(Element("Marker").Holding(out pin.SourceRectTransform)),
            WorldCanvas("Sign", 1, 1).Holding(out UiCanvas sign).With(new WorldSpaceAssignCamera())).Play();
        _game.Step(2);
        var goal = Camera.Main!.WorldToScreen(new Vector3(1, 2, 0)).XY;

        pin.SourceRectTransform!.Position = goal.XY0;
        _game.Drag(GameScreen.Centre, goal);

        // The puck gets there by adding up the finger's movements, the pin by carrying the
        // marker's screen point onto the plane.
        Assert.All([puck.Owner.Transform, pin.TargetTransform], it => Near.Equal(new Vector3(1, 2, 0), it.Position, 0.01f));
        Assert.Equal(["True"], _heard);
        Assert.Same(Camera.Main, sign.Camera);
    }

    [Fact]
    public void AClickableAnswersOnceAndATrackIsShownOnlyInTheSlowdown()
    {
        var (input, lever) = (new GameplayBehaviourInputManagerDraggable(), new ClickableInteractiveObjectController());
        var block =
            new DraggableObjectPosition2AxisController { Axis1PositionLimits = new(-1, 1), Axis2PositionLimits = new(2, 3) };
        lever.OnInteracted.AddListener(() => _heard.Add("pulled"));
        _flow.Open(_game, input, new DraggableObjectController { InputManager = input }, CameraAt(0, 0, -10),
            Node("Lever").With(new Body { IsKinematic = true }, new BoxCollider(), lever),
            Node("Block").At(0, 3, 0).With(new Body { IsKinematic = true }, block, new LineRenderer().As(out var line),
                new DraggableObjectPosition2AxisView().As(out var track))).Play();
        _game.Step(2);
        _game.Tap(GameScreen.Centre);
        _game.Tap(GameScreen.Centre);
        Assert.Equal(["pulled"], _heard);

        Assert.False(line.Enabled);
        track.OnSlowdownStarted();
        Assert.True(line.Enabled);
        // The first point joins the lower limits of both axes and the second the upper ones.
        Assert.Equal([new(-1, 2), new Vector2(1, 3)], line.Points.Select(point => point.XY));
    }

    private sealed class Puck : Component, IProxyMovable
    {
        public void MoveBy(Vector2 v) => Owner.Transform.Position += v.XY0;
    }

    private static SceneObject CameraAt(float x, float y, float z) =>
        Node("Camera").At(x, y, z).With(new Camera().As(out var camera), new CameraManager { Camera = camera });

    /// <summary>
    /// Records a gesture in words. Ways are rounded to whole pixels, so they can be compared as
    /// exact text.
    /// </summary>
    private GameplayBehaviourInputManagerDraggable Listened(GameplayBehaviourInputManagerDraggable input)
    {
        input.OnDragPressed.AddListener(_ => _heard.Add("down"));
        input.OnDragChangedDelta.AddListener(way => _heard.Add($"{way.X:F0},{way.Y:F0}"));
        input.OnDragReleased.AddListener(() => _heard.Add("up"));
        return input;
    }
}

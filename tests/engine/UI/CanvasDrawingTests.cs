/*
 * Checks what canvases and world texts hand to the graphics port, without a real screen. Recorder
 * stands in as that port and keeps the draw calls of the latest overlay and world drawing, so a
 * test builds a scene, steps the game and inspects the recorded meshes. Drawn is the mesh of the
 * first overlay call and is valid only after a step that drew an overlay. Dispose also fails a
 * test whose game recorded errors.
 */
namespace Vantorel.Tests;

public sealed class CanvasDrawingTests : IDisposable
{
    private readonly Recorder _screen = new();
    private readonly HeadlessGame _game;

    /// <summary>
    /// The recorder's field initializer has run by now, so the game receives it as its graphics
    /// from the start.
    /// </summary>
    public CanvasDrawingTests() => _game = new HeadlessGame(new Host { Graphics = _screen });

    private Mesh Drawn => _screen.Overlay[0].State.Mesh;

    public void Dispose()
    {
        Assert.Empty(_game.Errors);
        _game.Dispose();
    }

    [Fact]
    public void AnUnchangedScreenIsOneCallThatIsNotRepaintedAndMakesNoGarbage()
    {
        Scene.Add(ScreenCanvas("Form").With(ScrollView(Column(spacing: 20).With(
            Label("Title", 80).Sized(500, 100).Outlined(Color.Black),
            Button("Play", Color.Green), Toggle(Color.Red), Slider(Color.Blue), InputField("Name"), Dropdown("One", "Two")))));
        // Never released, so the measured frames run with the pointer held down. The 20 steps let
        // layout and first-time allocations finish.
        _game.Input.Press(new Vector2(20, 20));
        _game.Step(20);
        // The byte count is read last here and first in the asserts below, so that the test's own
        // work stays out of the difference.
        var (version, allocated) = (Drawn.Version, GC.GetAllocatedBytesForCurrentThread());

        _game.Step(50);

        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(version, Drawn.Version);
        Assert.Single(_screen.Overlay);
    }

    [Fact]
    public void EveryKindOfChangeIsRepainted()
    {
        Scene.Add(ScreenCanvas("Form").With(
            new UiGroup().As(out var group),
            Button("Play", Color.Green).Holding(out MeshText text).Holding(out UiShadow shadow).As(out var button),
            Circle(Color.Red, 50).As(out var dot)));
        _game.Step();
        // The changes add up, so their order matters: the shadow is recoloured before it is
        // disabled, and the button is hidden last because nothing done to it afterwards would
        // show.
        Action[] changes =
        [
            () => text.Text = "Go on",
            () => text.VisibleCharacters = 2,
            () => text.EditGlyphs()[0].TopLeft += Vector2.One,
            () => text.Color = Color.Yellow,
            () => shadow.Color = Color.Red,
            () => shadow.Enabled = false,
            () => group.Alpha = 0.5f,
            () => button.Sized(600, 150),
            () => button.Turned(roll: 5),
            () => _game.Input.Press(GameScreen.Centre + new Vector2(100, 0)),
            () => button.Require<UiButton>().Interactable = false,
            () => dot.Transform.SiblingIndex = 0,
            () => button.SetActive(false),
        ];

        Assert.All(changes, change =>
        {
            // Copies, since the mesh may be refilled in place. A difference in either positions or
            // colors counts as a repaint.
            var (positions, colors) = (Drawn.Positions.ToArray(), Drawn.Colors.ToArray());
            change();
            _game.Step();
            Assert.False(Drawn.Positions.Items.SequenceEqual(positions) && Drawn.Colors.Items.SequenceEqual(colors));
            // Lets whatever the change set going come to rest, so that the next snapshot differs
            // only through the next change.
            _game.Step(10);
        });
    }

    /// <summary>
    /// The element is 100 by 100 around its centre, and round fills start at the top. Anticlockwise
    /// 0.375 sweeps 135 degrees to the lower left corner: its bounds are the whole left half, but
    /// its area is 3750 rather than 5000, which is why both are checked.
    /// </summary>
    [Theory]
    [InlineData(FillMode.Rightward, 0.25f, -50, -50, -25, 50)]
    [InlineData(FillMode.Downward, 0.25f, -50, 25, 50, 50)]
    [InlineData(FillMode.Clockwise, 0.25f, 0, 0, 50, 50)]
    [InlineData(FillMode.Anticlockwise, 0.375f, -50, -50, 0, 50)]
    [InlineData(FillMode.Clockwise, 0.75f, -50, -50, 50, 50)]
    public void AFilledImageCoversItsShareFromItsStart(
        FillMode mode, float share, float left, float bottom, float right, float top)
    {
        Scene.Add(ScreenCanvas("Hud").With(Element("Fill").With(new UiImage { FillMode = mode, FillAmount = share })));
        _game.Step();

        Assert.Equal(share * 100 * 100, CoveredArea(), 0.1f);
        Near.Equal(new Vector3(left, bottom, 0), Drawn.Bounds.Min);
        Near.Equal(new Vector3(right, top, 0), Drawn.Bounds.Max);
    }

    [Fact]
    public void ASlicedSpriteKeepsItsBorderAndOnlyAnotherTextureCostsAnotherCall()
    {
        var frame = new Sprite(new Texture(40, 40)) { Border = new Vector4(10) };
        Scene.Add(ScreenCanvas("Hud").With(
            Element("Frame", 400, 200).With(new UiImage { Sprite = frame }), Label("Between", 40), Icon(frame, 50),
            Icon(new Sprite(new Texture(8, 8)), 50)));
        _game.Step();

        // Nine patches of four corners come first in the mesh. A width of 400 with a border of 10
        // allows only these four x values; a stretched border would shift the inner two.
        Assert.Equal([-200, -190, 190, 200], Drawn.Positions.ToArray().Take(9 * 4).Select(corner => corner.X).Distinct());
        // The label between the two framed images shares their call, and only the second texture
        // opens another.
        Assert.Equal(2, _screen.Overlay.Count);
    }

    [Fact]
    public void NestedClipsLeaveOnlyWhatAllOfThemCover()
    {
        // Both clips are 100 by 100 and the inner one is shifted by (60, 70), which leaves an
        // overlap of 40 by 30. The turned panel is large enough to cover all of it.
        Scene.Add(ScreenCanvas("Hud").With(Element("Outer").With(
            new UiClip(), Element("Inner").At(60, 70, 0).With(new UiClip(), Panel(Color.Red).Sized(900, 900).Turned(roll: 30)))));
        _game.Step();

        Assert.Equal(40 * 30, CoveredArea(), 0.1f);
    }

    [Fact]
    public void AMeshTextWithoutACanvasIsDrawnInTheWorldUntilItIsDestroyed()
    {
        Scene.Add(Node("Camera").At(0, 0, -10).With(new Camera()));
        var sign = Scene.Add(Node("Sign").With(new MeshText { Text = "x2", FontSize = 1 }));
        _game.Step();
        Assert.Empty(_screen.Overlay);
        // With no canvas above it the text goes to the world list, at about the size in world
        // units that its font size of 1 suggests.
        Assert.InRange(Assert.Single(_screen.World).State.Mesh.Bounds.Size.X, 1, 1.5f);

        Scene.Destroy(sign);
        _game.Step();
        Assert.Empty(_screen.World);
    }

    /// <summary>
    /// Half the length of the cross product is a triangle's area, whichever way it winds.
    /// Overlapping triangles count twice, so this equals the visible area only where none overlap.
    /// </summary>
    private float CoveredArea() => Drawn.Triangles.ToArray().Select(index => Drawn.Positions[index]).Chunk(3)
        .Sum(corners => Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Length() / 2);

    private sealed class Recorder : IGraphicsPort
    {
        public List<DrawCall> Overlay { get; } = [];

        public List<DrawCall> World { get; } = [];

        public bool WantsFrame => true;

        public Int2 PictureSize => Int2.One;

        public void Draw(DrawList view, RenderTexture target) => Keep(view.Surfaces, World);

        public void Draw(OverlayList overlay, RenderTexture target) => Keep(overlay.Calls, Overlay);

        public void Present(RenderTexture picture) { }

        public void Clear(RenderTexture target, Color color) { }

        public void Cover(RenderTexture target, Texture? source, Material? material) { }

        public void Read(RenderTexture source, Span<PackedColor> pixels) { }

        /// <summary>
        /// Replaces the earlier calls, so a list shows the latest drawing only and empties when
        /// nothing is drawn any more. Clear keeps the list's capacity, which the test for garbage
        /// depends on.
        /// </summary>
        private static void Keep(CallList list, List<DrawCall> kept)
        {
            kept.Clear();
            kept.AddRange(list.Calls);
        }
    }
}

/*
 * Lays out a screen canvas as one column, with a method for each row of related widgets, next to a
 * label and a sign that stand in the world. Build parses the star and frame sprites once and hands
 * them to the rows that use them. Most rows are finished when built; the slider row also binds its
 * controls together. Two components work each frame: Wave moves the title's letters, and
 * DebugControls redraws the overlay and keeps its value.
 */
namespace Vantorel.Playtest;

/// <summary>Every piece of the interface toolkit on one screen, all of it working.</summary>
public sealed class WidgetsGallery : Gallery
{
    /// <summary>
    /// Taken off both sides of the column's width, and also the left edge of the debug slider,
    /// which keeps the two aligned.
    /// </summary>
    private const float Margin = 50;

    /// <summary>
    /// Nests tags, mixes a relative size with an absolute one, and ends in an unclosed tag named
    /// odd to show how the parser treats a name it may not know.
    /// </summary>
    private const string TaggedText =
        "<size=-10><color=#808080>Tags</color></size>\nYou are <color=#f6558c>2<sup>nd</sup></color>, <size=70>big</size> <odd>";

    /// <summary>
    /// Drawn in pure white so that a tint multiplied with it gives the tint itself; the same sprite
    /// appears in gold, pink and navy.
    /// </summary>
    private const string StarPicture = """
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128" viewBox="0 0 24 24">
          <path d="M12 3l2.8 5.9 6.2.8-4.6 4.4 1.2 6.4-5.6-3.1-5.6 3.1 1.2-6.4L3 9.7l6.2-.8z"
                fill="#fff" stroke="#fff" stroke-width="2" stroke-linejoin="round"/>
        </svg>
        """;

    private const string FramePicture = """
        <svg xmlns="http://www.w3.org/2000/svg" width="96" height="96">
          <path d="M28 6h40l22 22v40L68 90H28L6 68V28z" fill="#fff6dc" stroke="#c98a2b" stroke-width="8"/>
        </svg>
        """;

    private static readonly Color Navy = Color.Hex("#22306b");
    private static readonly Color Green = Color.Hex("#3ecf6b");
    private static readonly Color Blue = Color.Hex("#3c8df6");
    private static readonly Color Pink = Color.Hex("#f6558c");
    private static readonly Color Gold = Color.Hex("#ffc531");

    public override string Description => "Canvases, texts, images, controls, lists and the debug overlay.";

    protected override IEnumerable<SceneObject> Build()
    {
        var (star, frame) = (Sprite.FromSvg(StarPicture), Sprite.FromSvg(FramePicture));
        var camera = new Camera { Background = CameraBackground.Color, BackgroundColor = Color.Hex("#7fa6e8") };
        return
        [
            Node("Camera").At(0, 0, -10).With(camera),
            WorldLabel("In the world", 0.55f, Gold).Outlined(Navy).At(-1.3f, -4.85f, 0).Turned(yaw: -15),
            WorldCanvas("Sign", 240, 90).At(1.7f, -4.85f, 0).Turned(yaw: 15).With(Button("Sign", Pink, 240, 90)),
            ScreenCanvas("Widgets").With(
                Column(spacing: 32).Sized(GameScreen.Width - 2 * Margin, 0).StretchingChildren().Pinned(Alignment.Top, 0, -70)
                    .With(Title(), Texts(), Buttons(star), Sliders(), Fields(frame), Images(star, frame), Lists(star))),
            Node("Debug").With(new DebugControls()),
        ];
    }

    private static SceneObject Title() =>
        Label("Wavy Widgets", 125).Sized(0, 170).Outlined(Navy).Shadowed(Navy, drop: 10).With(new Wave());

    /// <summary>
    /// The plain label mixes Cyrillic, Chinese and U+10FFFD, a private-use code point to which
    /// Unicode assigns no character, so fonts can be expected to lack it.
    /// </summary>
    private static SceneObject Texts() => Card(250).With(
        Label(TaggedText, 48, Navy, Alignment.TopLeft).Filling(30, 0, 380, 20),
        PlainLabel("Привет! 你好 \U0010FFFD", 44, Navy, Alignment.BottomLeft).Filling(30, 20, 380, 0),
        Label("A longer text wraps, and shrinks until all of it fits its box.", 60, Blue, Alignment.Right)
            .Filling(640, 20, 30, 20));

    private static SceneObject Buttons(Sprite star)
    {
        var locked = Button("Locked", Blue, 250, 130).Holding(out UiButton button);
        button.Interactable = false;
        return Row(spacing: 30).With(Button("Play", Green, 250, 130), locked, Button(star, Gold, 130), Toggle(Green, true));
    }

    /// <summary>
    /// The slider is the source, and the bar and the ring follow it. The bindings act on changes,
    /// so the starting values must agree by themselves: the bar repeats the literal 0.65, while the
    /// ring reads slider.Value. The gold ring lies over a faint full circle that serves as its
    /// track.
    /// </summary>
    private static SceneObject Sliders()
    {
        var row = Row(spacing: 30).With(
            Slider(Pink, 0.65f).Sized(450, 90).Holding(out UiSlider slider),
            Bar(Green, value: 0.65f).Sized(340, 44).Holding(out UiSlider bar),
            Circle(Navy.WithAlpha(0.3f), 120, rimWidth: 22).With(Circle(Gold, 120, rimWidth: 22).Holding(out UiImage ring)));
        (ring.FillMode, ring.FillAmount) = (FillMode.Clockwise, slider.Value);
        // Bind passes the target back to the lambda, which therefore captures nothing; the static
        // keyword makes the compiler refuse a capture.
        slider.OnValueChanged.Bind(bar, static (it, value) => it.Value = value);
        slider.OnValueChanged.Bind(ring, static (it, value) => it.FillAmount = value);
        return row;
    }

    private static SceneObject Fields(Sprite icon)
    {
        var row = Row(spacing: 25).With(
            InputField("Your name").Sized(330, 100),
            InputField("0", InputFilter.Integer).Sized(180, 100),
            Dropdown("Easy", "Normal").Sized(420, 100).Holding(out UiDropdown dropdown));
        // Added on its own because this option has an icon, while the ones passed to Dropdown are
        // text only.
        dropdown.AddOption("Hard", icon);
        return row;
    }

    private static SceneObject Images(Sprite star, Sprite frame)
    {
        // The border must enclose the frame's cut corners, which reach 28 units in, plus the
        // stroke. With 36 on each side of a 96-unit picture, a middle of 24 is left to stretch.
        var sliced = frame.With(border: new Vector4(36));
        var ramp = Texture.Paint(64, 64, uv => Color.FromHsv(uv.X, uv.Y, 1));
        // The bottom edge is white and the top fully saturated, so with a repeating texture,
        // filtering would mix one edge into the other.
        ramp.Wrap = TextureWrap.Clamp;
        return Row(spacing: 30).With(
            Element("Sliced", 290, 150).With(new UiImage { Sprite = sliced }, Label("Sliced", 52, Navy)),
            Element("Raw", 140, 140).With(new UiRawImage { Texture = ramp }),
            Icon(star, 140, Gold).Outlined(Navy).Shadowed(Navy),
            Icon(star, 140, Navy.WithAlpha(0.3f)).With(
                Area("Filled").With(new UiImage { Sprite = star, FillMode = FillMode.Upward, FillAmount = 0.5f })),
            Button(star, Pink).With(new UiGroup { Alpha = 0.4f, Interactable = false }));
    }

    /// <summary>
    /// Both lists are longer than their cards, so they have something to scroll: twelve buttons of
    /// 96 with gaps of 24 need over 1400 units in a height of 440. The star hues run from 0 to
    /// 11/12 and stop short of 1, which would repeat the first red; column 2, row 1 gives 5/12.
    /// </summary>
    private static SceneObject Lists(Sprite star) => Row(spacing: 30).With(
        Card(440, width: 400).With(ScrollView(Column(spacing: 24, padding: 24).StretchingChildren().With(
            Repeat(12, i => Button($"Level {i + 1}", Blue, height: 96))))),
        Card(440, width: 550).With(ScrollView(Row(spacing: 24, padding: 24).With(
            Repeat(6, column => Column(spacing: 30).With(
                Repeat(2, row => Button(star, Color.FromHsv((2 * column + row) / 12f, 0.65f, 0.95f), 170))))))));

    /// <summary>
    /// A width of 0 suits a card placed directly in the main column, which stretches its children;
    /// cards inside a row must give a width.
    /// </summary>
    private static SceneObject Card(float height, float width = 0) =>
        Panel(Color.White, 36).Sized(width, height).Shadowed(Navy.WithAlpha(0.35f), softness: 30);

    private sealed class Wave : Component
    {
        protected override void EachFrame()
        {
            var glyphs = Owner.Require<MeshText>().EditGlyphs();
            for (var i = 0; i < glyphs.Length; i++)
            {
                // Each letter trails the one before by 0.7 radians, so the wave repeats about
                // every nine letters. It lifts them by up to 8 units and takes about 1.6 seconds a
                // cycle.
                var lift = new Vector2(0, 8 * MathF.Sin(4 * Clock.RealNow - 0.7f * i));
                // The ref local makes the writes below land in the span's own glyph, not in a
                // copy. The four corners get the same lift, so the letter moves without being
                // distorted.
                ref var glyph = ref glyphs[i];
                glyph.BottomLeft += lift;
                glyph.TopLeft += lift;
                glyph.TopRight += lift;
                glyph.BottomRight += lift;
            }
        }
    }

    private sealed class DebugControls : Component
    {
        /// <summary>
        /// The overlay's slider is called anew each frame with this value and returns the next one,
        /// so the state between frames lives here.
        /// </summary>
        private float _value = 30;

        protected override void EachFrame()
        {
            _value = DebugOverlay.Slider(new Rect(Margin, 20, 300, 30), _value, 0, 100);
            // Checked after the slider, so that a reset replaces the slider's result and the label
            // below shows 0 in the same frame.
            if (DebugOverlay.Button(new Rect(380, 14, 120, 42), "Reset"))
                _value = 0;
            DebugOverlay.Label(new Rect(530, 20, 300, 30), $"Debug value: {_value:0}", color: Navy);
        }
    }
}

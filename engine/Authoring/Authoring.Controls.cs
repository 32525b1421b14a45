/*
 * Builds complete interface controls, from buttons to dropdowns and scroll views, as trees of
 * scene objects with the component that drives them attached. Each factory composes panels,
 * circles and labels, and returns the root, so that calls can be chained. Pieces are captured
 * through out variables in the middle of an argument list and handed to the driving component
 * further on; arguments are evaluated from left to right, so a piece must be listed before the
 * component that refers to it. Input fields and dropdowns share the same field and label helpers,
 * which keeps their look alike.
 */
namespace Vantorel.Engine;

// Ready-made controls. Each comes at a size that suits a thumb and follows any other that it is given.
public static partial class Authoring
{
    private const float FieldRadius = 24;
    private const float FieldMargin = 28;
    private const float FieldFontSize = 46;
    /// <summary>
    /// Far above the default 0 of ScreenCanvas, so the open list sorts after canvases that keep the
    /// default.
    /// </summary>
    private const int DropdownSortOrder = 30_000;

    private static readonly Color FieldInk = Color.Hex("#2b3350");
    private static readonly Color TrackColor = Color.Hex("#1c234055");

    /// <summary>A rounded button with a darker lip and nothing on its face.</summary>
    public static SceneObject Button(Color color, float width, float height, float? cornerRadius = null) =>
        Element("Button", width, height)
            .With(new UiImage { Color = color, CornerRadius = cornerRadius ?? MathF.Min(width, height) * 0.3f }, new UiButton())
            .Shadowed(color.Shaded(0.7f), drop: MathF.Min(12, height * 0.08f));

    /// <summary>A button with a white label, named for it.</summary>
    public static SceneObject Button(string label, Color color, float width = 520, float height = 150) =>
        Button(color, width, height).Named(label).With(Label(label, height * 0.44f).Filling(height * 0.14f));

    /// <summary>A square button with an icon.</summary>
    public static SceneObject Button(Sprite icon, Color color, float size = 140) =>
        Button(color, size, size).With(Icon(icon, size * 0.6f));

    /// <summary>Binds a method to the click of an element, making it a button if it is none yet.</summary>
    public static SceneObject OnClick(this SceneObject element, Action method)
    {
        element.GetOrAdd<UiButton>().OnClick.Bind(method);
        return element;
    }

    /// <summary>Binds a call on a target to the click of an element. The lambda must capture nothing.</summary>
    public static SceneObject OnClick<TTarget>(this SceneObject element, TTarget target, Action<TTarget> call)
        where TTarget : EngineObject
    {
        element.GetOrAdd<UiButton>().OnClick.Bind(target, call);
        return element;
    }

    /// <summary>A switch whose knob is on the right, on this colour, while it is on.</summary>
    public static SceneObject Toggle(Color color, bool isOn = false)
    {
        // Both looks are whole tracks, each with its own knob, and fill the same element; UiToggle
        // gets one for each state. The inset of 8 is (84 - 68) / 2, which leaves the knob the same
        // gap at the side as above and below. It is negative on the right because x counts
        // rightwards.
        return Element("Toggle", 150, 84).With(
            Side(TrackColor, Alignment.Left, 8).As(out var off),
            Side(color, Alignment.Right, -8).As(out var on),
            new UiToggle { OffLook = off, OnLook = on, IsOn = isOn });

        static SceneObject Side(Color track, Alignment knob, float x) =>
            Panel(track, UiImage.FullyRound).With(Circle(Color.White, 68).Pinned(knob, x));
    }

    /// <summary>
    /// The clear image makes the whole 600 x 90 area catch the pointer, not just the 26 pixel
    /// track. The margin of 34 is half the handle, so a handle centred on an end of the track stays
    /// within the element. The range is assigned before the value, as initializers run in written
    /// order.
    /// </summary>
    public static SceneObject Slider(Color color, float value = 0, float min = 0, float max = 1) =>
        Element("Slider", 600, 90).With(
            new UiImage { Color = Color.Clear },
            Panel(TrackColor, UiImage.FullyRound).Named("Track").Across(Alignment.Center, 26, margin: 34).With(
                Panel(color, UiImage.FullyRound).Named("Fill").Holding(out UiRect fill),
                Circle(Color.White, 68).Named("Handle").Holding(out UiRect handle)
                    .Shadowed(Color.Black.WithAlpha(0.3f), drop: 4, softness: 10)),
            new UiSlider { Fill = fill, Handle = handle, MinValue = min, MaxValue = max, Value = value });

    /// <summary>A <see cref="UiSlider"/> from 0 to 1 that only shows its value.</summary>
    public static SceneObject Bar(Color color, Color? track = null, float value = 0) =>
        Panel(track ?? TrackColor, UiImage.FullyRound).Named("Bar").Sized(600, 44).With(
            Area("Track").Filling(5).With(Panel(color, UiImage.FullyRound).Named("Fill").Holding(out UiRect fill)),
            new UiSlider { Fill = fill, Value = value }).Untouchable();

    /// <summary>
    /// The caret is a child of the label and lets the pointer through to what lies behind it. Hint
    /// and label have the same margins, so typed text stands where the hint stood.
    /// </summary>
    public static SceneObject InputField(string placeholder = "", InputFilter filter = InputFilter.None) =>
        Field("Input field").With(
            FieldLabel(placeholder, FieldInk.WithAlpha(0.4f)).As(out var hint),
            FieldLabel("", FieldInk).Holding(out TextGraphic label).With(
                Panel(FieldInk).Named("Caret").Sized(4, FieldFontSize * 1.2f).Untouchable().Holding(out UiRect caret)),
            new UiInputField { Label = label, Placeholder = hint, Caret = caret, Filter = filter });

    public static SceneObject Dropdown(params ReadOnlySpan<string> options)
    {
        // Created ahead of the element because the caption and the options are set on it
        // afterwards. Rows and the closed field both come from DropdownItem, so a choice looks the
        // same in either.
        var dropdown = new UiDropdown
        {
            ListTemplate = DropdownList(),
            ItemTemplate = DropdownItem().With(new UiButton { PressedScale = 1 }).Require<UiDropdownItem>(),
        };
        var element = DropdownItem().Named("Dropdown").With(
            Element("Arrow", 0, 0).Pinned(Alignment.Right, -50).With(ArrowStroke(-1), ArrowStroke(1)), dropdown);
        dropdown.Caption = element.Require<UiDropdownItem>();
        foreach (var option in options)
            dropdown.AddOption(option);
        return element;

        // Mirrored strokes that meet as a chevron: turned by 45 degrees, a 30 pixel stroke reaches
        // about 10.6 sideways from its middle at 8, so the two overlap at the centre.
        static SceneObject ArrowStroke(int side) => Panel(FieldInk, 4).Sized(30, 8).At(side * 8, 0, 0).Turned(roll: side * 45);
    }

    /// <summary>A window on a row or a column, which scrolls along it. It fills its parent until it is given a size.</summary>
    public static SceneObject ScrollView(SceneObject rowOrColumn)
    {
        var (content, stack) = (rowOrColumn.Require<UiRect>(), rowOrColumn.Require<UiStack>());
        var isColumn = stack.Axis == UiAxis.Vertical;
        // A column is stretched along the top edge of the window and a row along the left edge.
        // With the pivot at the top left, the content grows down or to the right from that corner.
        content.SetAnchors(isColumn ? Vector2.Up : Vector2.Zero, isColumn ? Vector2.One : Vector2.Up);
        (content.Pivot, content.ExtraSize, content.AnchoredPosition) = (Vector2.Up, Vector2.Zero, Vector2.Zero);
        // Only the scrolling direction may follow the children; the other size comes from the
        // anchors.
        stack.Fit = isColumn ? UiFit.Height : UiFit.Width;
        return Panel(Color.Clear).Named("Scroll view").With(
            new UiClip(), new UiScroll { Axis = stack.Axis, Content = content }, rowOrColumn);
    }

    private static SceneObject Field(string name) => Panel(Color.White, FieldRadius).Named(name).Sized(600, 100);

    /// <summary>
    /// The text stays on one line, and shrinks if it is too long, since PlainLabel turns that on.
    /// </summary>
    private static SceneObject FieldLabel(string text, Color color, float rightMargin = FieldMargin)
    {
        var label = PlainLabel(text, FieldFontSize, color, Alignment.Left).Filling(FieldMargin, 0, rightMargin, 0);
        var graphic = label.Require<UiText>();
        (graphic.Font, graphic.Wraps) = (TextFont.Medium, false);
        return label;
    }

    /// <summary>
    /// The right margin of 170 keeps the text clear of the icon, which covers 90 to 154 pixels from
    /// the right edge, and of the dropdown's arrow at 50.
    /// </summary>
    private static SceneObject DropdownItem() => Field("Option").With(
        Panel(FieldInk.WithAlpha(0.1f), FieldRadius).Filling(6).Inactive().As(out var chosen),
        FieldLabel("", FieldInk, rightMargin: 170).Holding(out TextGraphic text),
        Icon(null, 64).Pinned(Alignment.Right, -90).Holding(out UiImage icon),
        new UiDropdownItem { Text = text, Icon = icon, ChosenLook = chosen });

    /// <summary>
    /// The negative margin extends the clear panel ten screen heights beyond the canvas on each
    /// side, so it catches clicks beside the list even if the canvas is nested in a small parent.
    /// At 550 high, the list shows five and a half options of 100.
    /// </summary>
    private static SceneObject DropdownList() => ScreenCanvas("Options", DropdownSortOrder).With(
        Panel(Color.Clear).Named("Outside").Filling(-10 * GameScreen.Height).With(new UiButton()),
        Panel(Color.White, FieldRadius).Across(Alignment.Center, 550).Shadowed(Color.Black.WithAlpha(0.3f), softness: 30).With(
            ScrollView(Column().StretchingChildren())));
}

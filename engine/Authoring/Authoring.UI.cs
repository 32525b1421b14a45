namespace Vantorel.Engine;

// Words for canvases, graphics and their places. On a screen canvas all lengths are pixels of the 1080 x 1920 screen:
//
//     ScreenCanvas("Pause").With(
//         Panel(Color.Black.WithAlpha(0.6f)),
//         Label("Paused", 120).Outlined(navy).Across(Alignment.Top, 200, inset: 300),
//         Column(spacing: 40).With(
//             Button("Resume", green).OnClick(view.Resume),
//             Button("Menu", blue).Holding(out UiButton menu)));
public static partial class Authoring
{
    /// <summary>A canvas that covers the screen, or its parent when it is nested in another.</summary>
    public static SceneObject ScreenCanvas(string name, int sortOrder = 0) =>
        Area(name).With(new UiCanvas { SortOrder = sortOrder });

    /// <summary>
    /// A canvas that stands in the world and is laid out in pixels, like a screen. It is read when looking along +z.
    /// </summary>
    public static SceneObject WorldCanvas(string name, float width, float height, float unitsPerPixel = 0.01f) =>
        Element(name, width, height).Scaled(unitsPerPixel).With(new UiCanvas { Mode = CanvasMode.World });

    /// <summary>An empty rectangle of a fixed size, in the middle of its parent.</summary>
    public static SceneObject Element(string name, float width = 100, float height = 100) =>
        new(name, new UiRect { ExtraSize = new(width, height) });

    /// <summary>An empty rectangle that fills its parent.</summary>
    public static SceneObject Area(string name) => Element(name).Filling();

    /// <summary>A coloured box that catches the pointer. It fills its parent until it is given a size.</summary>
    public static SceneObject Panel(Color color, float cornerRadius = 0) =>
        Area("Panel").With(new UiImage { Color = color, CornerRadius = cornerRadius });

    /// <summary>A disc, or a ring if it has a rim width, that lets the pointer through.</summary>
    public static SceneObject Circle(Color color, float diameter, float rimWidth = 0) =>
        Element("Circle", diameter, diameter).With(
            new UiImage { Color = color, CornerRadius = UiImage.FullyRound, RimWidth = rimWidth, CatchesPointer = false });

    /// <summary>A sprite fitted into a square that lets the pointer through.</summary>
    public static SceneObject Icon(Sprite? sprite, float size, Color? tint = null) => Element("Icon", size, size).With(
        new UiImage { Sprite = sprite, Color = tint ?? Color.White, KeepsAspect = true, CatchesPointer = false });

    /// <summary>A <see cref="MeshText"/> that shrinks to fit. It fills its parent until it is given a size.</summary>
    public static SceneObject Label(string text, float size, Color? color = null, Alignment alignment = Alignment.Center) =>
        Lettered(new MeshText(), text, size, color, alignment);

    /// <summary>Like <see cref="Label"/>, with a <see cref="UiText"/>.</summary>
    public static SceneObject PlainLabel(string text, float size, Color? color = null, Alignment alignment = Alignment.Center) =>
        Lettered(new UiText(), text, size, color, alignment);

    /// <summary>A <see cref="MeshText"/> in the world, read when looking along +z. Its size is in world units.</summary>
    public static SceneObject WorldLabel(string text, float size, Color? color = null) => Element("Label", 0, 0).With(
        new UiCanvas { Mode = CanvasMode.World },
        new MeshText { Text = text, FontSize = size, Color = color ?? Color.White });

    /// <summary>Lines its children up from the left and is as large as they are, until it is given a size.</summary>
    public static SceneObject Row(float spacing = 0, float padding = 0, Alignment alignment = Alignment.Center) =>
        Element("Row").With(
            new UiStack
            {
                Axis = UiAxis.Horizontal, Spacing = spacing, Padding = padding, Alignment = alignment, Fit = UiFit.Both,
            });

    /// <summary>Lines its children up from the top and is as large as they are, until it is given a size.</summary>
    public static SceneObject Column(float spacing = 0, float padding = 0, Alignment alignment = Alignment.Center) =>
        Element("Column").With(new UiStack { Spacing = spacing, Padding = padding, Alignment = alignment, Fit = UiFit.Both });

    /// <summary>
    /// Makes a column give its own width to its children, or a row its height, and still be as long as they are.
    /// </summary>
    public static SceneObject StretchingChildren(this SceneObject stack)
    {
        var layout = stack.Require<UiStack>();
        (layout.StretchesChildren, layout.Fit) = (true, layout.Axis == UiAxis.Vertical ? UiFit.Height : UiFit.Width);
        return stack;
    }

    /// <summary>Gives an element a fixed size. One that was stretched moves to the middle of its parent.</summary>
    public static SceneObject Sized(this SceneObject element, float width, float height)
    {
        var rect = element.Require<UiRect>();
        if (rect.AnchorMin != rect.AnchorMax)
            rect.SetAnchors(Alignment.Center.Share, Alignment.Center.Share);
        rect.Size = new(width, height);
        element.Get<UiStack>()?.Fit = UiFit.None;
        return element;
    }

    /// <summary>Puts a corner or side of a sized element at that of its parent, then moves it right by x and up by y.</summary>
    public static SceneObject Pinned(this SceneObject element, Alignment place, float x = 0, float y = 0)
    {
        var rect = element.Require<UiRect>();
        rect.SetAnchors(place.Share, place.Share);
        (rect.Pivot, rect.AnchoredPosition) = (place.Share, new(x, y));
        return element;
    }

    /// <summary>Makes a pinned element turn and scale about its middle, without moving it.</summary>
    public static SceneObject AboutItsMiddle(this SceneObject element)
    {
        var rect = element.Require<UiRect>();
        var position = rect.AnchoredPosition + (Alignment.Center.Share - rect.Pivot) * rect.ExtraSize;
        (rect.Pivot, rect.AnchoredPosition) = (Alignment.Center.Share, position);
        return element;
    }

    /// <summary>Stretches an element over its parent, less a margin all round.</summary>
    public static SceneObject Filling(this SceneObject element, float margin = 0) =>
        element.Filling(margin, margin, margin, margin);

    public static SceneObject Filling(this SceneObject element, float left, float bottom, float right, float top)
    {
        var rect = element.Require<UiRect>();
        rect.SetAnchors(Vector2.Zero, Vector2.One);
        rect.Pivot = Alignment.Center.Share;
        rect.ExtraSize = -new Vector2(left + right, bottom + top);
        rect.AnchoredPosition = new Vector2(left - right, bottom - top) / 2;
        element.Get<UiStack>()?.Fit = UiFit.None;
        return element;
    }

    /// <summary>
    /// A band as wide as its parent, less side margins, at an inset from the top or bottom, or above the centre.
    /// </summary>
    public static SceneObject Across(this SceneObject element, Alignment place, float height, float inset = 0, float margin = 0)
    {
        var rect = element.Require<UiRect>();
        var level = place.Share.Y;
        rect.SetAnchors(new(0, level), new(1, level));
        rect.Pivot = new(0.5f, level);
        rect.ExtraSize = new(-2 * margin, height);
        rect.AnchoredPosition = new(0, level == 1 ? -inset : inset);
        element.Get<UiStack>()?.Fit = UiFit.None;
        return element;
    }

    /// <summary>Outlines a graphic. Around a text the width is by default a tenth of the font size.</summary>
    public static SceneObject Outlined(this SceneObject element, Color color, float? width = null) =>
        element.With(new UiOutline { Color = color, Width = width ?? element.Get<TextGraphic>()?.FontSize / 10 ?? 6 });

    public static SceneObject Shadowed(this SceneObject element, Color color, float drop = 8, float softness = 0) =>
        element.With(new UiShadow { Color = color, Offset = new(0, -drop), Softness = softness });

    /// <summary>Lets the pointer through all graphics that the element has so far, as a joystick or a score bar must.</summary>
    public static SceneObject Untouchable(this SceneObject element)
    {
        foreach (var graphic in element.GetAllInChildren<UiGraphic>(includeInactive: true))
            graphic.CatchesPointer = false;
        return element;
    }

    /// <summary>
    /// Names the first component of a kind on or below an object, its rectangle included, for a later reference.
    /// </summary>
    public static SceneObject Holding<T>(this SceneObject owner, out T component) where T : class?
    {
        component = (T?)(object?)owner.GetAllInChildren<Component>(includeInactive: true).Find(candidate => candidate is T)
            ?? throw new InvalidOperationException($"\"{owner.Name}\" holds no {typeof(T).Name}.");
        return owner;
    }

    private static SceneObject Lettered(TextGraphic graphic, string text, float size, Color? color, Alignment alignment)
    {
        (graphic.Text, graphic.FontSize, graphic.Color) = (text, size, color ?? Color.White);
        (graphic.Alignment, graphic.ShrinksToFit) = (alignment, true);
        return Area("Label").With(graphic);
    }
}

namespace Vantorel.Engine;

/// <summary>
/// What both kinds of text share. A text is laid out only when it is drawn or measured, and then only if it has changed. It may
/// hold <c>size</c>, <c>color</c> and <c>sup</c> tags; a malformed tag shows as it is written.
/// </summary>
public abstract class TextGraphic : UiGraphic, IArranger
{
    private readonly TextLayout _layout = new();
    [Transient] private Settings? _laidOutWith;

    private protected TextGraphic()
    {
    }

    /// <summary>Null counts as empty.</summary>
    public string Text { get; set => Change(ref field, value ?? ""); } = "";

    public TextFont Font { get; set => Change(ref field, value ?? TextFont.Bold); } = TextFont.Bold;

    /// <summary>The height of an em in the object's own units: pixels on a screen canvas.</summary>
    public float FontSize { get; set => Change(ref field, value); } = 48;

    public Alignment Alignment { get; set => Change(ref field, value); } = Alignment.Center;

    /// <summary>Breaks lines at the rectangle's width. A text without a rectangle never wraps.</summary>
    public bool Wraps { get; set => Change(ref field, value); } = true;

    /// <summary>Shrinks the text until it fits the rectangle with no word broken.</summary>
    public bool ShrinksToFit { get; set => Change(ref field, value); }

    /// <summary>Sizes the rectangle to the text instead, for a text in a row or a column.</summary>
    public UiFit Fit
    {
        get;
        set
        {
            Change(ref field, value);
            JoinOrLeaveLayout();
        }
    }

    /// <summary>Turn it off for what a player has typed.</summary>
    public bool ReadsTags { get; set => Change(ref field, value); } = true;

    /// <summary>The width of the longest line and the height of all lines, as they are shown.</summary>
    public Vector2 TextSize => Layout.Size;

    internal TextLayout Layout
    {
        get
        {
            var settings = new Settings(Text, Font, FontSize, Alignment, Wraps, ShrinksToFit, Fit, ReadsTags, Area);
            if (_laidOutWith == settings)
                return _layout;
            _laidOutWith = settings;
            _layout.Read(Text, Font, FontSize, ReadsTags);
            _layout.Arrange(Area, Alignment, Wraps && (Fit & UiFit.Width) == 0, ShrinksToFit && Fit == UiFit.None);
            return _layout;
        }
    }

    bool IArranger.ArrangeIfChanged() => Owner.Transform is UiRect rect && UiLayout.Fit(rect, Fit, TextSize);

    internal override void Paint(Painter painter, Ink? effect) => painter.Glyphs(Layout.Quads, Color, effect);

    protected override void WhenEnabled() => JoinOrLeaveLayout();

    protected override void WhenDisabled() => JoinOrLeaveLayout();

    private protected void ForgetLayout() => _laidOutWith = null;

    private void JoinOrLeaveLayout()
    {
        if (IsSwitchedOn && Fit != UiFit.None)
            UiLayout.Arrangers.Add(this);
        else
            UiLayout.Arrangers.Remove(this);
    }

    private readonly record struct Settings(
        string Text, TextFont Font, float Size, Alignment Alignment, bool Wraps, bool Shrinks, UiFit Fit, bool Tags, Rect Area);
}

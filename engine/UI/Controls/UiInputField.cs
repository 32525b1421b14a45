namespace Vantorel.Engine;

/// <summary>Which characters may be typed into a field. Text that is set from code is not filtered.</summary>
public enum InputFilter
{
    None,

    /// <summary>Digits, and a minus sign in front.</summary>
    Integer,

    /// <summary>Latin letters and digits.</summary>
    Alphanumeric,
}

/// <summary>
/// One line of text that the player edits, on either kind of text. Enter, Escape or a press elsewhere ends the editing.
/// </summary>
public sealed class UiInputField : UiControl, ISelectionListener
{
    private const float BlinkSeconds = 1;

    private string _text = "";
    [Transient] private int _caretIndex;
    [Transient] private float _secondsSinceEdit;

    public UiInputField() => PressedTint = Color.White;

    /// <summary>Raised for every change, keystroke by keystroke.</summary>
    public InspectorEvent<string> OnValueChanged { get; } = new();

    public TextGraphic? Label { get; set; }

    /// <summary>Active only while the field is empty.</summary>
    public SceneObject? Placeholder { get; set; }

    /// <summary>A child of the label, which blinks where the next character will go.</summary>
    public UiRect? Caret { get; set; }

    public InputFilter Filter { get; set; }

    /// <summary>How long the player can make the text.</summary>
    public int MostCharacters { get; set; } = 64;

    public bool IsEditing => UiPointer.Selected == Owner && IsResponsive;

    /// <summary>Setting it raises <see cref="OnValueChanged"/> when the text differs.</summary>
    public string Text
    {
        get => _text;
        set
        {
            var before = _text;
            SetSilently(value);
            if (_text != before)
                OnValueChanged.Invoke(_text);
        }
    }

    public void SetSilently(string text)
    {
        _text = text ?? "";
        _caretIndex = Math.Min(_caretIndex, _text.Length);
        Label?.ReadsTags = false;
        Label?.Text = _text;
        Placeholder?.SetActive(_text.Length == 0);
    }

    void ISelectionListener.OnSelect(PointerEvent pointer) => MoveCaret(_text.Length);

    void ISelectionListener.OnDeselect(PointerEvent pointer) => Caret?.Owner.SetActive(false);

    protected override void WhenLoaded()
    {
        SetSilently(_text);
        Caret?.Owner.SetActive(false);
    }

    protected override void EachFrame()
    {
        base.EachFrame();
        if (UiPointer.Selected != Owner)
            return;
        if (!IsResponsive || Input.WasPressed(Key.Escape) || Owner.GetInParents<UiCanvas>() is { IsShowing: false })
        {
            UiPointer.Selected = null;
            return;
        }
        ReadKeys();
        ShowCaret();
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        if (UiPointer.Selected == Owner && !IsBeingDestroyed && !Owner.IsBeingDestroyed)
            UiPointer.Selected = null;
    }

    private protected override void WhenPressed(PointerEvent pointer)
    {
        if (!Label.Exists() || UiHits.LocalPoint(Label.Owner.Transform, pointer.Position) is not { } point)
            return;
        var index = 0;
        while (index < _text.Length && (CaretX(Label, index) + CaretX(Label, After(index))) / 2 < point.X)
            index = After(index);
        MoveCaret(index);
    }

    private void ReadKeys()
    {
        foreach (var character in Input.TypedText)
        {
            if (!IsEditing)
                return;
            Type(character);
        }
        if (Input.WasPressed(Key.Delete))
            Replace(_caretIndex, After(_caretIndex), "");
        else if (Input.WasPressed(Key.LeftArrow))
            MoveCaret(Before(_caretIndex));
        else if (Input.WasPressed(Key.RightArrow))
            MoveCaret(After(_caretIndex));
        else if (Input.WasPressed(Key.Home))
            MoveCaret(0);
        else if (Input.WasPressed(Key.End))
            MoveCaret(_text.Length);
    }

    private void Type(char character)
    {
        if (character == '\n')
            UiPointer.Selected = null;
        else if (character == '\b')
            Replace(Before(_caretIndex), _caretIndex, "");
        else if (_text.Length < MostCharacters && Accepts(character))
            Replace(_caretIndex, _caretIndex, character.ToString());
    }

    private bool Accepts(char character) => Filter switch
    {
        InputFilter.Integer when _caretIndex == 0 => !_text.StartsWith('-') && (character == '-' || char.IsAsciiDigit(character)),
        InputFilter.Integer => char.IsAsciiDigit(character),
        InputFilter.Alphanumeric => char.IsAsciiLetterOrDigit(character),
        _ => !char.IsControl(character) && !char.IsSurrogate(character),
    };

    private void Replace(int start, int end, string inserted)
    {
        MoveCaret(start + inserted.Length);
        Text = string.Concat(_text.AsSpan(0, start), inserted, _text.AsSpan(end));
    }

    // A character outside the basic plane is two units of the string, which the caret never comes between.
    private int Before(int index) => Math.Max(0, index - (index > 1 && char.IsSurrogatePair(_text, index - 2) ? 2 : 1));

    private int After(int index) => index == _text.Length ? index : index + (char.IsSurrogatePair(_text, index) ? 2 : 1);

    private void MoveCaret(int index) => (_caretIndex, _secondsSinceEdit) = (index, 0);

    private void ShowCaret()
    {
        if (!Caret.Exists() || !Label.Exists())
            return;
        _secondsSinceEdit += Clock.RealDelta;
        Caret.Owner.SetActive(IsEditing && _secondsSinceEdit % BlinkSeconds < BlinkSeconds / 2);
        Caret.LocalPosition = Caret.LocalPosition.WithX(CaretX(Label, _caretIndex));
    }

    private float CaretX(TextGraphic label, int index)
    {
        var quads = label.Layout.Quads;
        if (quads.IsEmpty)
            return label.Area.PointAt(label.Alignment.Share).X;
        var passed = 0;
        for (var i = 0; i < index; i = After(i))
            passed++;
        return passed < quads.Length ? quads[passed].Pen.X : quads[^1].Pen.X + quads[^1].Character.Advance;
    }
}

/// <summary>A field for a colour in hexadecimal digits, with a swatch.</summary>
public class ColorInputField : ValidatedInputField
{
    public Color CurrentColor = Color.White;
    public UiImage ImageToColor = null!;
    public readonly SafeEvent<Color> OnColorChanged = new();

    /// <summary>Goes through the field, and so is checked like an edit. The alpha is dropped.</summary>
    public void SetCurrentColorExternal(Color c) => InputField.Text = c.ToHex().TrimStart('#').ToUpperInvariant();

    public void SetCurrentColorInternal(Color c) => SetCurrentColor(c);

    /// <summary>
    /// Leaves the field's text alone, so it can run from the text's own listener without disturbing
    /// what is being typed.
    /// </summary>
    public void SetCurrentColor(Color c)
    {
        CurrentColor = ImageToColor.Color = c;
        InputFieldBGImage.Color = OkColor;
        OnColorChanged.Invoke(c);
    }

    public void OnValueChanged(string colorText) => Validate(colorText, TryAccept);

    public override void OnDeselect(PointerEvent pointer)
    {
        // Unreadable text may stand while the field is being edited; on leaving, it gives way to
        // the last accepted colour.
        if (!TryRead(InputField.Text, out _))
            SetCurrentColorExternal(CurrentColor);
    }

    protected override void WhenLoaded()
    {
        InputField.OnValueChanged.AddListener(OnValueChanged);
        InputField.Filter = InputFilter.Alphanumeric;
        // Comes after the listener is added, so that the starting colour is checked and reaches
        // the swatch and OnColorChanged.
        SetCurrentColorExternal(CurrentColor);
    }

    /// <summary>
    /// The field holds its digits without the "#", which is put back for the parser.
    /// </summary>
    private static bool TryRead(string text, out Color color) => Color.TryParseHex($"#{text}", out color);

    private bool TryAccept(string text)
    {
        if (!TryRead(text, out var color))
            return false;
        SetCurrentColor(color);
        return true;
    }
}

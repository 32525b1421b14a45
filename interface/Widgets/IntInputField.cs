/// <summary>A field for a whole number within limits.</summary>
public class IntInputField : ValidatedInputField
{
    public int CurrentNumber = 1;
    public UiText? TextToPreview;
    public readonly SafeEvent<int> OnValueChanged = new();
    public int MinValue = 1;
    public int MaxValue = int.MaxValue;

    /// <summary>Goes through the field, and so is checked like an edit.</summary>
    public void SetCurrentNumberExternal(int c) => InputField.Text = $"{c}";

    public void SetCurrentNumberInternal(int c) => SetCurrentNumber(c);

    /// <summary>
    /// Stores the number as given: the limits are checked in TryRead, on the way in from the field,
    /// and not here.
    /// </summary>
    public void SetCurrentNumber(int c)
    {
        CurrentNumber = c;
        TextToPreview.OrNull()?.Text = $"{c}";
        InputFieldBGImage.Color = OkColor;
        OnValueChanged.Invoke(c);
    }

    public void OnInputValueChanged(string numberText) => Validate(numberText, TryAccept);

    public override void OnDeselect(PointerEvent pointer)
    {
        // Text that is no number, or is outside the limits, is replaced by the last accepted
        // number on leaving.
        if (!TryRead(InputField.Text, out _))
            SetCurrentNumberExternal(CurrentNumber);
    }

    protected override void WhenLoaded()
    {
        InputField.OnValueChanged.AddListener(OnInputValueChanged);
        InputField.Filter = InputFilter.Integer;
        // Needs the listener above, through which the starting number reaches the preview and
        // OnValueChanged.
        SetCurrentNumberExternal(CurrentNumber);
    }

    /// <summary>
    /// Both limits are allowed: from 1 to 10, "10" passes while "0" and "11" fail. Empty text and
    /// numbers too large for an int fail in TryParse, without an exception.
    /// </summary>
    private bool TryRead(string text, out int number) =>
        int.TryParse(text, out number) && number >= MinValue && number <= MaxValue;

    private bool TryAccept(string text)
    {
        if (!TryRead(text, out var number))
            return false;
        SetCurrentNumber(number);
        return true;
    }
}

/// <summary>
/// An input field that is checked as the user types: its background shows whether the text is valid, and leaving it with an
/// invalid text brings the last valid value back.
/// </summary>
public abstract class ValidatedInputField : Component, ISelectionListener
{
    public UiImage InputFieldBGImage = null!;
    public Color OkColor = Color.Green;
    public Color NotOkColor = Color.Red;
    public UiInputField InputField = null!;

    public virtual void OnSelect(PointerEvent pointer)
    {
    }

    public abstract void OnDeselect(PointerEvent pointer);

    /// <summary>
    /// Hands an edit to a function that takes the text if it is valid. The field stays usable whatever that throws.
    /// </summary>
    protected void Validate(string text, Func<string, bool> tryAccept)
    {
        try
        {
            if (!tryAccept(text))
                InputFieldBGImage.Color = NotOkColor;
        }
        catch (Exception exception)
        {
            Log.Error($"Kyv - exception {exception.Message}", this);
        }
    }
}

/// <summary>A step that sets a registered text.</summary>
public class SetTextContentEffect : SequenceEffectBase
{
    private string _textID = "";
    private string _textContent = "";

    public string TextID { get => _textID; set => _textID = value; }

    public string TextContent { get => _textContent; set => _textContent = value; }

    protected override void CustomExecute()
    {
        // With no controller or an unknown ID nothing is written, yet the step still completes and
        // the sequence goes on.
        TextIDMainController.Instance?.Setup(_textID, _textContent);
        Complete();
    }
}

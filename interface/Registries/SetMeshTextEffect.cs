/// <summary>A step that sets a text.</summary>
public class SetMeshTextEffect : SequenceEffectBase
{
    private MeshText _textComponent = null!;
    private string _textContent = "";

    public MeshText TextComponent { get => _textComponent; set => _textComponent = value; }

    public string TextContent { get => _textContent; set => _textContent = value; }

    /// <summary>
    /// A text assigned beforehand is kept; otherwise the owner and its children are searched.
    /// </summary>
    protected override void WhenAdded() => _textComponent ??= Owner.GetInChildren<MeshText>()!;

    protected override void CustomExecute()
    {
        _textComponent.Text = _textContent;
        // Called straight after the text is set, so the step takes no time in its sequence.
        Complete();
    }
}

/// <summary>Registers a text by ID while it is enabled.</summary>
public class TextID : IDElement
{
    private MeshText? _meshText;
    private UiText? _legacyText;

    public MeshText? MeshText { get => _meshText; set => _meshText = value; }

    public UiText? LegacyText { get => _legacyText; set => _legacyText = value; }

    /// <summary>Writes to the mesh text when there is one.</summary>
    public void Setup(string content) => ((TextGraphic?)_meshText.OrNull() ?? _legacyText)?.Text = content;

    protected override void WhenAdded()
    {
        _meshText ??= Owner.Get<MeshText>();
        _legacyText ??= Owner.Get<UiText>();
    }

    protected override void WhenEnabled() => TextIDMainController.Instance?.Register(this);

    protected override void WhenDisabled() => TextIDMainController.Instance?.Unregister(this);
}

/// <summary>Gives its gate the next label of a set, each time that it is enabled.</summary>
public abstract class GateDataControllerBase : Component
{
    private string _dataId = "";
    private SpriteRenderer _spriteRenderer = null!;
    private MeshText _text = null!;

    /// <summary>The set to draw from.</summary>
    public string DataId { get => _dataId; set => _dataId = value; }

    public SpriteRenderer SpriteRenderer { get => _spriteRenderer; set => _spriteRenderer = value; }

    public MeshText Text { get => _text; set => _text = value; }

    protected abstract GateSingleDataBase? Draw(string id);

    protected override void WhenEnabled()
    {
        if (Draw(_dataId) is { } label)
            (_spriteRenderer.Sprite, _text.Text) = (label.Sprite, label.ID);
        else
            Log.Warning($"Gate - the scene has no set of labels named \"{_dataId}\"", Owner);
    }
}

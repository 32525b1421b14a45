/// <summary>A gate that adds rows or columns, labelled with the number of components that this would come to.</summary>
public class TridleGateInfo : Component
{
    public int Value = 1;

    /// <summary>Whether it adds rows rather than columns.</summary>
    public bool ByLength = true;

    private MeshText _valueText = null!;
    private SceneObject _mainObject = null!;
    private TridlePlayerScript? _block;

    public MeshText ValueText { get => _valueText; set => _valueText = value; }

    /// <summary>What goes when the gate is used: usually the pair.</summary>
    public SceneObject MainObject { get => _mainObject; set => _mainObject = value; }

    public void OnPlayerChangeSize(int size, int rows, int columns) =>
        _valueText.Text = $"+{Value * (ByLength ? columns : rows)}";

    public void SelfDestroy()
    {
        Unsubscribe();
        Scene.Retire(_mainObject);
    }

    protected override void WhenStarted()
    {
        _block = TridleLevelLoader.Instance.GetPlayerScript();
        _block.OnPlayerSizeChange.AddListener(OnPlayerChangeSize);
        OnPlayerChangeSize(_block.GetCurrPlayerComponentSize(), _block.Rows.Count, _block.HeadCount);
    }

    protected override void WhenDestroyed() => Unsubscribe();

    private void Unsubscribe() => _block?.OnPlayerSizeChange.RemoveListener(OnPlayerChangeSize);
}

/// <summary>Makes the block grow and gives it a material.</summary>
public class TridlePickupInfo : Component
{
    public int MaterialIndex;
    public int Value = 1;

    /// <summary>Whether the value counts full rows rather than components.</summary>
    public bool GenerateRows = true;

    private MeshText _valueText = null!;

    public MeshText ValueText { get => _valueText; set => _valueText = value; }

    protected override void WhenLoaded() => _valueText.Text = $"+{Value}";
}

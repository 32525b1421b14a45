/// <summary>
/// Writes a pooled text's words to a MeshText, searching the children when none is assigned.
/// </summary>
public class TextDisplayProviderMeshText : TextDisplayProvider
{
    public MeshText TextComponent = null!;

    public override void SetText(string text) => TextComponent.Text = text;

    protected override void WhenAdded() => TextComponent ??= Owner.GetInChildren<MeshText>()!;
}

/// <summary>
/// Shows a pooled text's words in a UiText, taken from the children when unassigned.
/// </summary>
public class TextDisplayProviderLegacyText : TextDisplayProvider
{
    public UiText TextComponent = null!;

    public override void SetText(string text) => TextComponent.Text = text;

    protected override void WhenAdded() => TextComponent ??= Owner.GetInChildren<UiText>()!;
}

/// <summary>Gives a text the current language's font and leaves its content alone.</summary>
public class LocalizationUIFontOnlyAssign : LocalizationAssignBase
{
    /// <summary>Which of the language's fonts to use; negative for its first.</summary>
    public int FontIndex = -1;

    public MeshText Text = null!;

    public void ForceUpdate() => UpdateContent();

    public override void UpdateContent() => UpdateFont();

    public void UpdateFont() => Manager.GetCurrentLanguageFontAsset(FontIndex).ApplyTo(Text);

    protected override void WhenAdded() => Text ??= Owner.Get<MeshText>()!;
}

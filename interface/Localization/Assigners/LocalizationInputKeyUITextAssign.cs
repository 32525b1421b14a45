/// <summary>The caption of an input key: a localised text for "no key", or a key's own name in the default font.</summary>
public class LocalizationInputKeyUITextAssign : LocalizationKeyTextAssignBase
{
    public string NoneKey = "";
    public MeshText Text = null!;

    protected override string Key { get => NoneKey; set => NoneKey = value; }

    public override void SetTextRaw(string text) => Text.Text = text;

    public void SetRawValueExplicit(string rawValue)
    {
        UpdateWithDefaultFont();
        SetTextRaw(rawValue);
    }

    public override void UpdateFont() => Manager.GetCurrentLanguageFontAsset(FontIndex).ApplyTo(Text);

    public void UpdateWithDefaultFont() => Manager.GetDefaultFontAsset().ApplyTo(Text);

    protected override void WhenAdded() => Text ??= Owner.Get<MeshText>()!;
}

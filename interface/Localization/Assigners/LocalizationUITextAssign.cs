/// <summary>Shows a key's text on a plain or a mesh text.</summary>
public class LocalizationUITextAssign : LocalizationKeyTextAssignBase
{
    public string ContentKey = "";
    public bool UseLegacyText = true;
    public UiText? LegacyText;
    public MeshText? MeshText;

    protected override string Key { get => ContentKey; set => ContentKey = value; }

    /// <summary>
    /// Writes to the one target that UseLegacyText selects. If that one is missing it logs an error
    /// and does not fall back to the other.
    /// </summary>
    public override void SetTextRaw(string text)
    {
        TextGraphic? target = UseLegacyText ? LegacyText : MeshText;
        if (target.Exists())
            target.Text = text;
        else if (UseLegacyText)
            Log.Error("LegacyText is null, but UseLegacyText set to true!", this);
        else
            Log.Error("MeshText is null, but UseLegacyText set to false!", this);
    }

    /// <summary>Shows a text as it stands, in the language's font.</summary>
    public void SetRawValueExplicit(string rawValue)
    {
        UpdateFont();
        SetTextRaw(rawValue);
    }

    /// <summary>
    /// Only a mesh text takes the language's font; a plain text keeps the one it has.
    /// </summary>
    public override void UpdateFont()
    {
        if (!UseLegacyText && MeshText.Exists())
            Manager.GetCurrentLanguageFontAsset(FontIndex).ApplyTo(MeshText);
    }

    protected override void WhenAdded()
    {
        // One reference set beforehand is enough to leave both references and the flag as they
        // are.
        if (LegacyText is not null || MeshText is not null)
            return;
        (MeshText, LegacyText) = (Owner.Get<MeshText>(), Owner.Get<UiText>());
        // A plain text wins if the owner has both kinds. With neither, the flag turns false.
        UseLegacyText = LegacyText is not null;
    }
}

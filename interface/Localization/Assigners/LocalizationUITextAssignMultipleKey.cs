/// <summary>Shows several keys and raw pieces, joined with nothing between them.</summary>
public class LocalizationUITextAssignMultipleKey : LocalizationUIFontOnlyAssign
{
    public List<LocalizationPiece> Pieces = [];
    public bool ShouldSubscribeAndSetupOnFirstExternalSetup;
    public int ParamsLength;

    /// <summary>
    /// To be called after changing Pieces, since nothing watches the list.
    /// </summary>
    public void ExternalSetup()
    {
        UpdateContent();
        if (ShouldSubscribeAndSetupOnFirstExternalSetup)
            Setup();
    }

    public void ClearText() => Text.Text = "";

    /// <summary>
    /// Replaces the font-only update, so ForceUpdate and language changes rebuild the whole text as
    /// well.
    /// </summary>
    public override void UpdateContent()
    {
        UpdateFont();
        Text.Text = string.Concat(Pieces.Select(TextOf));
    }

    /// <summary>
    /// Params matter only for keys. The parser trims values, so a space needs its own raw piece: a
    /// key for "Level", then " " and "5", gives "Level 5".
    /// </summary>
    private string TextOf(LocalizationPiece piece) =>
        !piece.IsKey ? piece.KeyOrRawValue
        : piece.Params.Length > 0 ? Manager.GetCurrentLanguageValueForKey(piece.KeyOrRawValue, this, piece.Params)
        : Manager.GetCurrentLanguageValueForKey(piece.KeyOrRawValue, this);

    public class LocalizationPiece
    {
        public string KeyOrRawValue = "";
        public string[] Params = [];
        public bool IsKey;
    }
}

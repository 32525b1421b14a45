/// <summary>Shows the text of one key, with optional format arguments.</summary>
public abstract class LocalizationKeyTextAssignBase : LocalizationAssignBase
{
    public string[] Params = [];

    /// <summary>Which of the language's fonts to use; negative for its first.</summary>
    public int FontIndex = -1;

    public bool ShouldSubscribeAndSetupOnFirstExternalSetup;
    public int ParamsLength;

    /// <summary>Looks each argument up as a key first.</summary>
    public bool LocalizeParameters;

    protected abstract string Key { get; set; }

    /// <summary>Shows another key. Without parameters the previous ones stay.</summary>
    public void SetupKeyAndLocalize(string newKey, string[]? parameters = null, bool localizeParameters = false)
    {
        (Key, LocalizeParameters) = (newKey, localizeParameters);
        if (parameters is { Length: > 0 })
            (Params, ParamsLength) = (parameters, parameters.Length);
        LastLanguageIndexAssigned = Manager.CurrentLanugageIndex;
        UpdateContent();
        if (ShouldSubscribeAndSetupOnFirstExternalSetup)
            Setup();
    }

    public override void UpdateContent()
    {
        UpdateFont();
        var text = Translate(Key);
        if (ParamsLength > 0)
            text = LocalizationRuntimeManager.Format(text,
                LocalizeParameters ? Array.ConvertAll(Params, Translate) : Params, this);
        SetTextRaw(text);
    }

    public void ClearText() => SetTextRaw("");

    public abstract void UpdateFont();

    public abstract void SetTextRaw(string text);

    protected override void WhenEnabled()
    {
        ParamsLength = Params.Length;
        base.WhenEnabled();
    }

    private string Translate(string key) => Manager.GetCurrentLanguageValueForKey(key, this);
}

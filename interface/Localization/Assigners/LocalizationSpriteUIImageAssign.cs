/// <summary>Shows a key's sprite in the current language.</summary>
public class LocalizationSpriteUIImageAssign : LocalizationAssignBase
{
    public string ContentKey = "";
    public UiImage Image = null!;

    /// <summary>
    /// Recording the language here keeps the next enable from assigning the same sprite again. It
    /// does not subscribe to language changes; Setup does that.
    /// </summary>
    public void SetupKeyAndLocalize(string newKey)
    {
        (ContentKey, LastLanguageIndexAssigned) = (newKey, Manager.CurrentLanugageIndex);
        UpdateContent();
    }

    public override void UpdateContent() => Image.Sprite = Manager.GetCurrentLanguageSpriteForKey(ContentKey);

    protected override void WhenAdded() => Image ??= Owner.Get<UiImage>()!;
}

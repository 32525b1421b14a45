namespace Vantorel.Kit;

/// <summary>Hands a key's text to whatever is bound, in every language: for views that keep their words in fields.</summary>
public sealed class LocalizedValue(string key) : LocalizationAssignBase
{
    public readonly InspectorEventString OnText = new();
    public string Key = key;

    public LocalizedValue()
        : this("")
    {
    }

    public override void UpdateContent() => OnText.Invoke(Manager.GetCurrentLanguageValueForKey(Key, this));
}

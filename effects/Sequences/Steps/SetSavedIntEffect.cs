/// <summary>A step that writes an integer to the settings store.</summary>
public class SetSavedIntEffect : SequenceEffectBase
{
    private string _savedKey = "PPKey";
    private int _savedValue;

    public string SavedKey { get => _savedKey; set => _savedKey = value; }

    public int SavedValue { get => _savedValue; set => _savedValue = value; }

    protected override void CustomExecute()
    {
        SettingsStore.SetInt(_savedKey, _savedValue);
        Complete();
    }
}

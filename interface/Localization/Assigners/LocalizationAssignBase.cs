/// <summary>Shows something in the current language, and again when it is enabled under, or hears of, another one.</summary>
public abstract class LocalizationAssignBase : Component
{
    public bool ShouldSubscribeAndSetupInEnable = true;
    public int LastLanguageIndexAssigned = -1;

    private bool _didFirstEnable;

    protected static LocalizationRuntimeManager Manager => LocalizationRuntimeManager.Instance;

    public abstract void UpdateContent();

    /// <summary>Starts following the language. Only the first call counts.</summary>
    public void Setup()
    {
        if (_didFirstEnable)
            return;
        _didFirstEnable = true;
        Manager.OnLanguageChanged.AddListener(OnLanguageChangedListener);
    }

    public void OnLanguageChangedListener(int lastLanguageID, int newLanguageID)
    {
        if (!this.Exists() || !Enabled || newLanguageID == LastLanguageIndexAssigned)
            return;
        LastLanguageIndexAssigned = newLanguageID;
        UpdateContent();
    }

    protected override void WhenEnabled()
    {
        if (!ShouldSubscribeAndSetupInEnable)
            return;
        OnLanguageChangedListener(LastLanguageIndexAssigned, Manager.CurrentLanugageIndex);
        Setup();
    }

    protected override void WhenDestroyed()
    {
        if (_didFirstEnable && LocalizationRuntimeManager.HasRawInstance)
            Manager.OnLanguageChanged.RemoveListener(OnLanguageChangedListener);
    }
}

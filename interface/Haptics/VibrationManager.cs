/// <summary>The player's saved vibration switch. Every haptic goes through here, and only while the switch is on.</summary>
public class VibrationManager : Component
{
    public const string PPKey_CanUseVibration = "PPKey_CanUseVibration";

    private static VibrationManager? _instance;

    public bool CanUseVibration = true;
    public bool EditorLogVibrationsWhileEnabled;
    public bool EditorLogVibrationsWhileDisabled = true;

    /// <summary>
    /// Set when a continuous haptic is requested and cleared only by StopVibrateContinous. It does
    /// not follow the duration, so it stays true after the haptic has run out by itself.
    /// </summary>
    private bool _isVibratingContinuous;

    public static VibrationManager Instance
    {
        get => Scene.Singleton(ref _instance)!;
        set => _instance = value;
    }

    /// <summary>
    /// Saves at once, so a caller such as the listener in VibrationToggle needs no Save of its own.
    /// </summary>
    public void SetCanUseVibration(bool value)
    {
        CanUseVibration = value;
        Save();
    }

    public void Save() => SettingsStore.SetFlag(PPKey_CanUseVibration, CanUseVibration);

    /// <summary>
    /// With no saved flag the default of true applies, so vibration is on until the player turns it
    /// off.
    /// </summary>
    public void Load() => CanUseVibration = SettingsStore.GetFlag(PPKey_CanUseVibration, true);

    public void Vibrate(HapticKind type)
    {
        if (CanUseVibration)
            Haptics.Play(type);
    }

    public void VibrateWarning() => Vibrate(HapticKind.Warning);

    public void VibrateAdvancedHapticPattern(string description, long[] timings, int[] amplitudes, bool fallBackOnOldDevices)
    {
        if (CanUseVibration)
            Haptics.Play(new HapticRequest.Pattern(description, timings, amplitudes, fallBackOnOldDevices));
    }

    public void VibrateContinuous(float intensity, float sharpness, float duration, bool fallBackOnOldDevices)
    {
        if (!CanUseVibration)
            return;
        _isVibratingContinuous = true;
        Haptics.Play(new HapticRequest.Continuous(intensity, sharpness, duration, fallBackOnOldDevices));
    }

    public void StopVibrateContinous()
    {
        // A stop request goes out only after a VibrateContinuous that was let through, and once
        // for it, because the flag is cleared before the request.
        if (!CanUseVibration || !_isVibratingContinuous)
            return;
        _isVibratingContinuous = false;
        Haptics.Play(new HapticRequest.StopContinuous());
    }

    protected override void WhenLoaded()
    {
        _instance = this;
        // The stored flag replaces whatever value CanUseVibration was given beforehand.
        Load();
    }
}

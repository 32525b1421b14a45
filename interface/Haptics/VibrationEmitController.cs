/// <summary>Haptics by ID, with an optional limit on how often any of them may play.</summary>
public class VibrationEmitController : Component
{
    private static VibrationEmitController? _instance;

    public bool UseGlobalTimeLimitBetweenVibrations;
    public float GlobalTimeLimitBetweenVibrations = 0.1f;
    public List<VibrationData> VibrationDataList = [];

    private float _lastVibrationTime = -1;

    public static VibrationEmitController Instance => Scene.Singleton(ref _instance)!;

    /// <summary>An unknown ID plays nothing, but still uses up the turn.</summary>
    public static void Vibrate(string id)
    {
        if (Instance.CanVibrate() && Instance.VibrationDataList.Find(data => data.ID == id) is { } entry)
            VibrationManager.Instance.Vibrate(entry.HapticType);
    }

    public static void Vibrate(HapticKind hapticType)
    {
        if (Instance.CanVibrate())
            VibrationManager.Instance.Vibrate(hapticType);
    }

    /// <summary>Tests the limit, and takes the turn when it is free.</summary>
    public bool CanVibrate()
    {
        if (!UseGlobalTimeLimitBetweenVibrations)
            return true;
        if (_lastVibrationTime > Clock.Now - GlobalTimeLimitBetweenVibrations)
            return false;
        _lastVibrationTime = Clock.Now;
        return true;
    }

    public class VibrationData
    {
        public string ID = "id";
        public HapticKind HapticType = HapticKind.LightImpact;
    }
}

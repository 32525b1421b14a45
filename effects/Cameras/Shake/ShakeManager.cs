/// <summary>
/// Shakes a transform about the local position that it had when this component was enabled. Shakes that overlap add up. An
/// unknown manager or preset is passed over in silence.
/// </summary>
public class ShakeManager : Component
{
    private static readonly Dictionary<string, ShakeManager> _shakeDict = [];
    private static ShakeManager? _lastUsedShakeManager;

    public Transform TransformToShake = null!;

    /// <summary>Makes the manager reachable under its <see cref="ID"/> while it is enabled, unless that is taken.</summary>
    public bool RegisterToPool;
    public string ID = "";

    /// <summary>
    /// Its own preset is the one with <see cref="ShakePresetDataID"/>; when cleared, <see cref="ShakeDataSO"/>.
    /// </summary>
    public bool UseID = true;
    public string ShakePresetDataID = "";
    public ShakePresetDataSO? ShakeDataSO;
    public Vector3 InitialLocalPosition;

    [Transient]
    public bool IsShaking;

    [Transient]
    public List<ShakeRuntimeData> ShakeRuntimeDataList = [];

    static ShakeManager() => Shutdown.Register(_shakeDict.Clear);

    public static void Shake(string managerID) => _shakeDict.GetValueOrDefault(managerID)?.Shake();

    public static void Shake(string managerID, ShakePresetData? preset) => _shakeDict.GetValueOrDefault(managerID)?.Shake(preset);

    public static void Shake(string managerID, ShakePresetDataSO? preset) => Shake(managerID, preset?.ShakeData);

    public static void Shake(string managerID, string shakePresetDataID) => Shake(managerID, FindPreset(shakePresetDataID));

    /// <summary>Shakes the manager that shook last, or else the scene's first.</summary>
    public static void ShakeLastManager(ShakePresetDataSO preset) =>
        Scene.Singleton(ref _lastUsedShakeManager)?.Shake(preset.ShakeData);

    /// <summary>Shakes with its own preset.</summary>
    public void Shake() => Shake((UseID ? FindPreset(ShakePresetDataID) : ShakeDataSO)?.ShakeData);

    public void Shake(ShakePresetData? preset)
    {
        if (preset is null || !Owner.IsActiveInScene)
            return;
        _lastUsedShakeManager = this;
        ShakeRuntimeDataList.Add(new ShakeRuntimeData { Data = preset, Vector = preset.GetVectorValue() });
        if (IsShaking)
            return;
        IsShaking = true;
        StartRoutine(ShakeCRT());
    }

    public void Stop()
    {
        StopRoutine(nameof(ShakeCRT));
        ComeToRest();
    }

    protected override void WhenAdded() => TransformToShake ??= Owner.Transform;

    protected override void WhenEnabled()
    {
        InitialLocalPosition = TransformToShake.LocalPosition;
        if (RegisterToPool)
            _shakeDict.TryAdd(ID, this);
    }

    protected override void WhenDisabled()
    {
        if (IsShaking)
            Stop();
        if (RegisterToPool)
            _shakeDict.Remove(ID);
    }

    private static ShakePresetDataSO? FindPreset(string id) => ShakeRuntimeManager.Instance?.GetShakePresetByID(id);

    private IEnumerator<Wait> ShakeCRT()
    {
        while (true)
        {
            TransformToShake.LocalPosition = InitialLocalPosition + AdvanceLayers();
            if (ShakeRuntimeDataList.Count == 0)
                break;
            yield return Wait.Frame;
        }
        ComeToRest();
    }

    /// <summary>Sums the offsets, moves each shake on by a frame, and drops those that have ended.</summary>
    private Vector3 AdvanceLayers()
    {
        var sum = Vector3.Zero;
        for (var i = ShakeRuntimeDataList.Count - 1; i >= 0; i--)
        {
            var layer = ShakeRuntimeDataList[i];
            sum += layer.CurrentOffset();
            layer.CurrentDuration += Clock.Delta;
            if (layer.CurrentDuration >= layer.Data.Duration)
                ShakeRuntimeDataList.RemoveAt(i);
        }
        return sum;
    }

    private void ComeToRest()
    {
        IsShaking = false;
        ShakeRuntimeDataList.Clear();
        TransformToShake.LocalPosition = InitialLocalPosition;
    }
}

/// <summary>Holds the chosen feature set, merged over the default one, and announces each change. Nothing is saved.</summary>
public class FeatureSetRuntimeManager : Component
{
    private const int DefaultSet = -1;

    private static FeatureSetRuntimeManager? _instance;

    public FeatureSetDataManager FeatureSetDataManager = new();
    public readonly SafeEvent<List<StringPair>> OnFeatureSetChanged = new();
    public List<StringPair> CurrentFeatureList = [];

    private int _currentFeatureSetIndex = DefaultSet;

    public static FeatureSetRuntimeManager Instance
    {
        get
        {
            if (!_instance.Exists())
                Scene.Singleton(ref _instance)?.Initialize();
            return _instance!;
        }
    }

    /// <summary>Does not search.</summary>
    public static FeatureSetRuntimeManager? RawInstance => _instance.OrNull();

    /// <summary>-1 stands for the default set alone.</summary>
    public int CurrentFeatureSetIndex
    {
        get => _currentFeatureSetIndex;
        set
        {
            _currentFeatureSetIndex = value;
            CurrentFeatureList.Clear();
            CurrentFeatureList = value < 0 ? [.. CurrentFeatureSet.KeyValueList] : Merged();
            OnFeatureSetChanged.Invoke(CurrentFeatureList);
        }
    }

    public FeatureSetData CurrentFeatureSet => _currentFeatureSetIndex < 0
        ? FeatureSetDataManager.DefaultFeatureSet
        : FeatureSetDataManager.FeatureSetDataList[_currentFeatureSetIndex];

    public void Initialize() => SetDefaultFeatureSet();

    public void SetDefaultFeatureSet() => CurrentFeatureSetIndex = DefaultSet;

    public void SetNextFeatureSet() => Step(1);

    public void SetPreviousFeatureSet() => Step(-1);

    protected override void WhenLoaded()
    {
        if (_instance.Exists())
            return;
        _instance = this;
        Initialize();
    }

    private static StringPair CopyOf(StringPair pair) => new() { Key = pair.Key, Value = pair.Value };

    /// <summary>Goes round the sets, with the default one between the last and the first.</summary>
    private void Step(int by) => CurrentFeatureSetIndex =
        Scalar.WrapIndex(_currentFeatureSetIndex - DefaultSet + by,
            FeatureSetDataManager.FeatureSetDataList.Count + 1) + DefaultSet;

    /// <summary>
    /// The default set's keys, each once and with the chosen set's value, and then the chosen set's other pairs.
    /// </summary>
    private List<StringPair> Merged()
    {
        var merged = FeatureSetDataManager.DefaultFeatureSet.KeyValueList.DistinctBy(pair => pair.Key).Select(CopyOf).ToList();
        var defaults = merged.ToDictionary(pair => pair.Key);
        foreach (var pair in CurrentFeatureSet.KeyValueList)
        {
            if (defaults.TryGetValue(pair.Key, out var overridden))
                overridden.Value = pair.Value;
            else
                merged.Add(CopyOf(pair));
        }
        return merged;
    }
}

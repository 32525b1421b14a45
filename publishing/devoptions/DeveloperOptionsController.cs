namespace Vantorel.DeveloperOptions;

/// <summary>
/// The menu's data, its visibility and its change events. The menu is built when <see cref="Instance"/> is first asked for.
/// </summary>
public class DeveloperOptionsController : Component
{
    private static DeveloperOptionsController? _instance;

    public DeveloperOptionsDataManager Data = new();
    public DeveloperOptionsView View = null!;
    public bool IsVisible;
    public readonly SafeEvent<bool> OnIsVisibleChanged = new();

    /// <summary>Raised, after its feature's event, for each changed property that is written back into a field.</summary>
    public readonly SafeEvent<DeveloperOptionsDataSerializableBase> OnAnyPropertyChanged = new();

    private readonly Dictionary<string, SafeEvent<string, DeveloperOptionsDataSerializableBase>>
        _onFeaturePropertyValueChangedDict = [];

    public static DeveloperOptionsController Instance
    {
        get
        {
            if (!_instance.Exists())
                Scene.Singleton(ref _instance)?.Initialize();
            return _instance!;
        }
    }

    /// <summary>Neither searches nor builds.</summary>
    public static DeveloperOptionsController? RawInstance => _instance.OrNull();

    public void Initialize() => View.Setup(this);

    public void SetVisible(bool value)
    {
        if (value == IsVisible)
            return;
        IsVisible = value;
        OnIsVisibleChanged.Invoke(value);
    }

    /// <param name="callback">Takes the ID of the property that changed, and the property.</param>
    public void Subscribe(string featureID, Action<string, DeveloperOptionsDataSerializableBase> callback)
    {
        _onFeaturePropertyValueChangedDict.TryAdd(featureID, new());
        _onFeaturePropertyValueChangedDict[featureID].AddListener(callback);
    }

    public void Unsubscribe(string featureID, Action<string, DeveloperOptionsDataSerializableBase> callback) =>
        _onFeaturePropertyValueChangedDict.GetValueOrDefault(featureID)?.RemoveListener(callback);

    public void InvokeFeaturePropertyValueChanged(string featureID, string propertyID,
        DeveloperOptionsDataSerializableBase property)
    {
        _onFeaturePropertyValueChangedDict.GetValueOrDefault(featureID)?.Invoke(propertyID, property);
        if (property.UseReflection)
            OnAnyPropertyChanged.Invoke(property);
    }
}

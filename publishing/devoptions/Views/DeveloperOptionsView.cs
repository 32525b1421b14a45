/*
 * Setup stores the controller, follows its visibility event and calls CreateData, which adds a
 * button and a page for each feature and then picks the first. AddPage fills a page through AddRow
 * and files its root in _featureIDToRootDict, where SetCurrentFeature looks it up to swap pages.
 * Value changes and the close button go out through _controller, so Setup has to run before either
 * is used.
 */
namespace Vantorel.DeveloperOptions;

/// <summary>Builds the menu: for each feature a button and a page of rows, of which one page shows at a time.</summary>
public class DeveloperOptionsView : Component
{
    public readonly SafeEvent<bool> OnSetVisibleChanged = new();
    public DeveloperOptionsViewDataMappingController ViewDataMappingController = null!;
    public UiCanvas Canvas = null!;
    public UiButton CloseButton = null!;
    public Transform FeatureRootTransform = null!;
    public Transform PropertyRootTransform = null!;
    public SceneObject FeatureButtonTemplate = null!;

    /// <summary>One page, with a <see cref="DeveloperOptionsFeatureView"/> on its root.</summary>
    public SceneObject PropertyRootTemplate = null!;

    public string CurrentFeatureID = "";

    private readonly Dictionary<string, SceneObject> _featureIDToRootDict = [];
    private DeveloperOptionsController _controller = null!;

    public void Setup(DeveloperOptionsController controller)
    {
        _controller = controller;
        controller.OnIsVisibleChanged.AddListener(SetVisibleCallback);
        CreateData();
    }

    public void CreateData()
    {
        foreach (var feature in _controller.Data.FeatureList)
        {
            AddButton(feature);
            AddPage(feature);
        }
        if (_controller.Data.FeatureList is [var first, ..])
            SetCurrentFeature(first.ID);
    }

    public void SetCurrentFeature(string id)
    {
        // The old page is hidden before the new one is shown, so choosing the current page again
        // leaves it visible. An ID without a page hides the old one and shows nothing.
        _featureIDToRootDict.GetValueOrDefault(CurrentFeatureID)?.SetActive(false);
        CurrentFeatureID = id;
        _featureIDToRootDict.GetValueOrDefault(id)?.SetActive(true);
    }

    /// <summary>
    /// Only asks the controller; the canvas itself follows when OnIsVisibleChanged reaches
    /// SetVisibleCallback.
    /// </summary>
    public void SetVisibleToController(bool value) => _controller.SetVisible(value);

    public void SetVisibleCallback(bool value) => Canvas.Enabled = value;

    public void OnPropertyValueChangedListener(string featureID, string propertyID,
        DeveloperOptionsDataSerializableBase property) =>
        _controller.InvokeFeaturePropertyValueChanged(featureID, propertyID, property);

    protected override void WhenLoaded()
    {
        Canvas.Enabled = false;
        CloseButton.OnButtonDown(() => SetVisibleToController(false));
    }

    private void AddButton(DeveloperOptionsDataSO feature)
    {
        var button = Scene.Copy(FeatureButtonTemplate, FeatureRootTransform);
        button.GetInChildren<UiText>()!.Text = feature.TitleText;
        button.GetInChildren<UiButton>()!.OnButtonDown(() => SetCurrentFeature(feature.ID));
    }

    private void AddPage(DeveloperOptionsDataSO feature)
    {
        var page = Scene.Copy(PropertyRootTemplate, PropertyRootTransform).Require<DeveloperOptionsFeatureView>();
        page.Setup(feature);
        // Feature IDs must be unique, as Add throws on a repeated key. For the same reason
        // CreateData can't run twice over the same features.
        _featureIDToRootDict.Add(feature.ID, page.RootTransform.Owner);
        foreach (var property in feature.PropertyList)
            AddRow(feature.ID, property, page.RootTransform);
        page.RootTransform.Owner.SetActive(false);
    }

    private void AddRow(string featureID, DeveloperOptionsDataSerializableBase property, Transform page)
    {
        // The lookup compares the full name of the runtime class, so a subclass needs a mapping of
        // its own. Without one, only this row is left out and the rest of the page is still built.
        if (ViewDataMappingController.GetTemplateForType(property.GetType()) is not { } template)
        {
            Log.Error($"Template not found in ViewDataMappingController for property type {property.GetType().FullName}", this);
            return;
        }
        var (row, propertyID) = (Scene.Copy(template, page).Require<DeveloperOptionsPropertyViewBase>(), property.ID);
        row.Setup(property);
        // Attached after Setup, so events raised while the row is being filled are not passed on
        // to the controller.
        row.OnCurrentValueChanged.AddListener(() => OnPropertyValueChangedListener(featureID, propertyID, property));
    }
}

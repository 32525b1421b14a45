/*
 * Keeps one feature's properties in list order and finds them by ID, where the first match wins
 * and null entries are passed over.
 */
namespace Vantorel.DeveloperOptions;

/// <summary>One feature's tuning values: a page of the menu.</summary>
public class DeveloperOptionsDataSO : DataAsset
{
    public string ID = "ID";
    public string ViewID = "Default";
    public string TitleText = "";
    public string DescriptionText = "";
    public List<DeveloperOptionsDataSerializableBase> PropertyList = [];

    public DeveloperOptionsDataSerializableBase? GetPropertyByID(string id) => PropertyList.Find(property => property?.ID == id);

    /// <summary>
    /// An unknown ID is ignored, but a value of the wrong type throws in the property's cast.
    /// </summary>
    public void SetPropertyValue(string id, object? value) => GetPropertyByID(id)?.SetCurrentValueFromObject(value);

    public void ResetAllProperties() => PropertyList.ForEach(property => property?.ResetToDefault());
}

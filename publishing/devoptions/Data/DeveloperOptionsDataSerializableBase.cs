namespace Vantorel.DeveloperOptions;

/// <summary>One tuning value of the developer options menu. Nothing of it is saved between runs.</summary>
public abstract class DeveloperOptionsDataSerializableBase
{
    public string ID = "";
    public string TitleText = "";
    public string DescriptionText = "";

    /// <summary>A change is also written into a field of a component in the scene.</summary>
    public bool UseReflection;

    /// <summary>The full name of that component's class, and the name of its public field.</summary>
    public List<string> ReflectionNamesList = [];

    public abstract void ResetToDefault();

    public abstract object? GetCurrentValueAsObject();

    /// <summary>Takes a value of the property's own type, and applies no limits.</summary>
    public abstract void SetCurrentValueFromObject(object? value);
}

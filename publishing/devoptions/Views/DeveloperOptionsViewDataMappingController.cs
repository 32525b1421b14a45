namespace Vantorel.DeveloperOptions;

/// <summary>Which row template serves which class of value.</summary>
public class DeveloperOptionsViewDataMappingController : Component
{
    public List<ViewDataMapping> ViewDataMappingList = [];

    public SceneObject? GetTemplateForType(Type type) => ViewDataMappingList.Find(row => row.TypeName == type.FullName)?.Template;

    /// <param name="TypeName">The full name of a value class.</param>
    public record ViewDataMapping(string TypeName, SceneObject Template);
}

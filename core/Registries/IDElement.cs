/// <summary>
/// Carries the ID under which something on its object is registered, so that data can name it without a reference.
/// </summary>
public abstract class IDElement : Component
{
    private string _id = "";

    public string ID { get => _id; set => _id = value; }

    /// <summary>Adds an element to a registry's map. A second element with the same ID is refused with an error.</summary>
    public static void AddUnique<T>(Dictionary<string, T> map, T element, Component registry) where T : IDElement
    {
        if (map.TryAdd(element.ID, element))
            return;
        Log.Error(
            $"{registry.GetType().Name} - duplicate {typeof(T).Name} ID \"{element.ID}\" "
            + $"on game object \"{element.Owner.Name}\" and \"{map[element.ID].Owner.Name}\"",
            element);
    }
}

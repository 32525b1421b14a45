/// <summary>Switches a list of objects on and off, passing over those that are gone.</summary>
public class ObjectActivateEffect : Component
{
    public List<SceneObject> ObjectList = [];

    public void SetActive() => SetActive(true);

    public void SetInactive() => SetActive(false);

    public void SetActive(bool value)
    {
        foreach (var entry in ObjectList)
            entry.OrNull()?.SetActive(value);
    }

    public void ToggleActive()
    {
        foreach (var entry in ObjectList)
            entry.OrNull()?.SetActive(!entry.IsActive);
    }
}

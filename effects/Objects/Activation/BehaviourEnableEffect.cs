/// <summary>Enables and disables a list of components, passing over those that are gone.</summary>
public class BehaviourEnableEffect : Component
{
    public List<Component> BehaviourList = [];

    public void SetEnabled() => SetEnabled(true);

    public void SetDisabled() => SetEnabled(false);

    public void SetEnabled(bool value)
    {
        foreach (var entry in BehaviourList)
            entry.OrNull()?.Enabled = value;
    }

    public void ToggleEnabled()
    {
        foreach (var entry in BehaviourList)
            entry.OrNull()?.Enabled = !entry.Enabled;
    }
}

/// <summary>Shows the next or a random word of a list, at a root or over an object in the world.</summary>
public class SpawnFloatingTextEffect : Component
{
    /// <summary>
    /// May be left empty, as may the template; FloatingTextUI then supplies its own defaults.
    /// </summary>
    public UiRect? RootTransform;
    public SceneObject? Template;
    public bool UseRandomSampling;
    public Transform? WorldToScreenTransform;
    public List<string> TextList = ["Nice!", "Cool!", "Great!", "Awesome!"];

    private int _currentIndex;

    public void Spawn()
    {
        // The index is raised before use, so four words come in the order 1, 2, 3, 0. The list
        // must not be empty, as the remainder by 0 throws.
        var word = UseRandomSampling ? TextList.GetAtRandomIndex() : TextList[++_currentIndex % TextList.Count];
        if (WorldToScreenTransform.Exists())
            SpawnOnReferenceWorldToScreenPosition(word);
        else
            Spawn(word);
    }

    public void Spawn(string text) => FloatingTextUI.Instance.SpawnScreenSpaceFloatingText(text, RootTransform, Template);

    /// <summary>
    /// Needs WorldToScreenTransform to be set, which only Spawn without arguments checks.
    /// </summary>
    public void SpawnOnReferenceWorldToScreenPosition(string text)
    {
        var point = CameraManager.Instance.Camera.WorldToScreen(WorldToScreenTransform!.Position);
        FloatingTextUI.Instance.SpawnScreenSpaceFloatingText(text, point, RootTransform, Template);
    }
}

/// <summary>
/// Spawns floating texts. A missing template means the word template and a missing root the middle of the screen. It destroys
/// none of them: a template cleans up from its own completion event.
/// </summary>
public class FloatingTextUI : Component
{
    private static FloatingTextUI? _instance;

    public SceneObject FloatingTextWordTemplate = null!;
    public UiRect FloatingTextScreenMiddleRoot = null!;

    public static FloatingTextUI Instance => Scene.Singleton(ref _instance)!;

    public SceneObject SpawnWorldSpaceFloatingText(string text, Vector3 startPosition, SceneObject? template = null) =>
        Release(Prepare(text, template, startPosition, null));

    /// <summary>At the root's origin.</summary>
    public SceneObject SpawnScreenSpaceFloatingText(string text, UiRect? rootTransform = null, SceneObject? template = null) =>
        SpawnScreenSpaceFloatingText(text, RootOr(rootTransform).Position, rootTransform, template);

    public SceneObject SpawnScreenSpaceFloatingText(
        string text, Vector3 startPosition, UiRect? rootTransform = null, SceneObject? template = null) =>
        Release(Prepare(text, template, startPosition, RootOr(rootTransform)));

    /// <summary>Flies to where the end transform is now.</summary>
    public SceneObject SpawnScreenSpaceFloatingText(
        string text, UiRect? rootTransform, SceneObject? template, Vector3 startPos, Vector3 startOffset, Vector3 endOffset,
        UiRect endPositionTransform)
    {
        var floating = Prepare(text, template, startPos + startOffset, RootOr(rootTransform));
        floating.FlyTo(endPositionTransform.Position + endOffset);
        return floating.Owner;
    }

    private static SceneObject Release(FloatingText floating)
    {
        floating.Enabled = true;
        return floating.Owner;
    }

    private UiRect RootOr(UiRect? root) => root.OrNull() ?? FloatingTextScreenMiddleRoot;

    private FloatingText Prepare(string text, SceneObject? template, Vector3 position, UiRect? parent)
    {
        var floating = FloatingText.CopyAtRest(template.OrNull() ?? FloatingTextWordTemplate, position, parent);
        floating.SetText(text);
        return floating;
    }
}

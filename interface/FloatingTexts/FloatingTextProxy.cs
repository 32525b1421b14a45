/// <summary>
/// Spawns through the scene's <see cref="FloatingTextUI"/> when it has one, and through the pooled controller otherwise.
/// </summary>
public class FloatingTextProxy : Component
{
    private static FloatingTextProxy? _instance;

    /// <summary>
    /// Null when the scene has no such component, which sends each spawn to the pooled controller.
    /// </summary>
    private FloatingTextUI? _floatingTextUI;
    private FloatingTextController _floatingTextController = null!;

    /// <summary>
    /// Spawning has to go through this getter, since it alone fills in the two spawners; a proxy
    /// placed in the scene has neither until it is first read here.
    /// </summary>
    public static FloatingTextProxy Instance
    {
        get
        {
            if (_instance.Exists())
                return _instance;
            _instance = Scene.Find<FloatingTextProxy>() ?? Scene.Create("FloatingTextProxy").Add(new FloatingTextProxy());
            // Looked up only when the proxy itself is found or created, so a FloatingTextUI added
            // to the scene later goes unnoticed while this proxy lives.
            _instance._floatingTextUI = FloatingTextUI.Instance;
            _instance._floatingTextController = FloatingTextController.Instance;
            return _instance;
        }
    }

    /// <summary>
    /// A missing FloatingTextUI makes the first call yield null, and only then does the controller
    /// spawn. The object returned belongs to the pool in that case, so callers should not destroy
    /// it.
    /// </summary>
    public SceneObject SpawnWorldSpaceFloatingText(string text, Vector3 startPosition, SceneObject? template = null) =>
        _floatingTextUI.OrNull()?.SpawnWorldSpaceFloatingText(text, startPosition, template)
        ?? _floatingTextController.SpawnWorldSpaceFloatingText(text, startPosition, template).Owner;

    /// <summary>Through the pooled controller, the text travels from the root's anchored position to the origin.</summary>
    public SceneObject SpawnScreenSpaceFloatingText(string text, UiRect rootTransform, SceneObject? template = null) =>
        _floatingTextUI.OrNull()?.SpawnScreenSpaceFloatingText(text, rootTransform, template)
        ?? _floatingTextController.SpawnScreenSpaceFloatingTextFull(
            text, template, null, null, rootTransform, rootTransform.AnchoredPosition.XY0).Owner;

    /// <summary>
    /// The start is a fixed point on both routes. The end differs: the pooled flight is given the
    /// end transform itself, while FloatingTextUI reads its position once.
    /// </summary>
    public SceneObject SpawnScreenSpaceFloatingText(
        string text, UiRect? rootTransform, SceneObject? template, Vector3 startPos, Vector3 startOffset, Vector3 endOffset,
        UiRect endPositionTransform) =>
        _floatingTextUI.OrNull()?.SpawnScreenSpaceFloatingText(
            text, rootTransform, template, startPos, startOffset, endOffset, endPositionTransform)
        ?? _floatingTextController.SpawnScreenSpaceFloatingTextFull(
            text, template, null, endPositionTransform, rootTransform, startPos, startOffset, endPositionOffset: endOffset).Owner;
}

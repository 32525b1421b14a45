/// <summary>Settings from which a test scene spawns floating texts. It does nothing by itself.</summary>
public class FloatingTextControllerDebug : Component
{
    public FloatingTextController? Controller;
    public string DebugText = "1";
    public Vector3 DebugScreenSpaceStartPositionNormalized;
    public Vector3 DebugScreenSpaceEndPositionNormalized;
    public UiRect? DebugScreenSpaceStartRectTransform;
    public UiRect? DebugScreenSpaceEndRectTransform;
    public Vector3 DebugWorldSpaceStartPosition;
    public Vector3 DebugWorldSpaceEndPosition;
    public Transform? DebugWorldSpaceStartTransform;
    public Transform? DebugWorldSpaceEndTransform;

    protected override void WhenAdded() => Controller ??= FloatingTextController.Instance;
}

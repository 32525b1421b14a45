/// <summary>Keeps its transform in the scene's cache from its start until it is destroyed.</summary>
public class TransformCacheElement : Component
{
    public string ID = "";
    public Transform Transform = null!;
    public UiRect? RectTransform;

    protected override void WhenAdded()
    {
        Transform ??= Owner.Transform;
        RectTransform ??= Transform as UiRect;
    }

    protected override void WhenStarted()
    {
        if (RectTransform.Exists())
            TransformCacheController.Instance?.Register(ID, RectTransform);
        else
            TransformCacheController.Instance?.Register(ID, Transform);
    }

    protected override void WhenDestroyed() => TransformCacheController.Instance?.Unregister(ID);
}

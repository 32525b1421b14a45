/// <summary>Remembers a part of a transform's local pose, and puts it back in every frame.</summary>
public abstract class LocalPoseKeeper : Component
{
    public Transform MyTransform = null!;

    /// <summary>Acts among the frame hooks. Without this it acts late enough to override animation.</summary>
    public bool UseUpdate = true;

    /// <summary>Remembers once. Without this it remembers anew with each enabling.</summary>
    public bool CacheInStart = true;

    public abstract void Apply();

    protected abstract void Remember();

    protected override void WhenAdded() => MyTransform ??= Owner.Transform;

    protected override void WhenEnabled()
    {
        if (!CacheInStart)
            Remember();
    }

    protected override void WhenStarted()
    {
        if (CacheInStart)
            Remember();
    }

    protected override void EachFrame()
    {
        if (UseUpdate)
            Apply();
    }

    protected override void EachLateFrame()
    {
        if (!UseUpdate)
            Apply();
    }
}

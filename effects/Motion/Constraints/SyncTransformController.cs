/// <summary>Copies one transform's world pose to another in each frame, while both exist.</summary>
public class SyncTransformController : Component
{
    public Transform? Source;
    public Transform? Target;
    public bool SyncPosition = true;
    public bool SyncRotation = true;

    protected override void EachFrame()
    {
        if (!Source.Exists() || !Target.Exists())
            return;
        if (SyncPosition)
            Target.Position = Source.Position;
        if (SyncRotation)
            Target.Rotation = Source.Rotation;
    }
}

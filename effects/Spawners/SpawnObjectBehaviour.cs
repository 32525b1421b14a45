/// <summary>Copies a template under a root, or without one to where the template itself stands.</summary>
public class SpawnObjectBehaviour : Component
{
    public SceneObject? TemplateToInstantiate;
    public Transform? RootTransform;
    public Vector3 PositionOffset;

    /// <summary>The offset is in the root's space. Otherwise it is a world position.</summary>
    public bool IsPositionOffsetLocal = true;

    public void Execute()
    {
        if (!TemplateToInstantiate.Exists())
        {
            Log.Error("Template to instantiate is null", this);
        }
        else if (RootTransform.Exists())
        {
            var position = IsPositionOffsetLocal ? RootTransform.PointToWorld(PositionOffset) : PositionOffset;
            Scene.Copy(TemplateToInstantiate, position, Quaternion.Identity, RootTransform);
        }
        else
        {
            Scene.Copy(TemplateToInstantiate);
        }
    }
}

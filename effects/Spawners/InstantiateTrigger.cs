/// <summary>Lets an event copy a template into the scene.</summary>
public class InstantiateTrigger : Component
{
    public SceneObject Template = null!;
    public Transform? OptionalParentTransform;

    /// <summary>At this object's position, unturned and without a parent.</summary>
    public void Execute() => Scene.Copy(Template, Owner.Transform.Position, Quaternion.Identity);

    /// <summary>In the pose of a reference, under the optional parent.</summary>
    public void Execute(Transform reference) =>
        Scene.Copy(Template, reference.Position, reference.Rotation, OptionalParentTransform.OrNull());
}

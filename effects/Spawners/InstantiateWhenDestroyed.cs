/// <summary>Leaves a copy of a template where its object was destroyed.</summary>
public class InstantiateWhenDestroyed : Component
{
    public SceneObject Template = null!;

    protected override void WhenDestroyed() => Scene.Copy(Template, Owner.Transform.Position, Quaternion.Identity);
}

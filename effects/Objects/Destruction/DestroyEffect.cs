/// <summary>Lets an event destroy an object at the end of the frame.</summary>
public class DestroyEffect : Component
{
    public void DestroyThisObject() => Scene.Destroy(Owner);

    public void DestroyCustomObject(SceneObject target) => Scene.Destroy(target);
}

/// <summary>Something that axes and blasts break, through a trigger tagged <see cref="Grindolt_Tags.Obstacle"/>.</summary>
public class Grindolt_Destroyable : Component
{
    /// <summary>The intact model.</summary>
    public SceneObject ToDestroy = null!;

    /// <summary>The broken model.</summary>
    public SceneObject Destroyed = null!;

    public virtual void Destroy() { }

    public virtual void DestroyByExplosion(Vector3 explosionPos, float force, float radius) { }
}

/// <summary>A spawned object that can remove itself in the way that its spawner wants.</summary>
public interface IDespawnable
{
    /// <summary>Receives the spawner's own removal.</summary>
    void Setup(Action<SceneObject> despawnAction);

    void ExecuteDespawn();
}

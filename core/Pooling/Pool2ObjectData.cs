/// <summary>The pool's record of the instances of one template name.</summary>
public class Pool2ObjectData
{
    /// <summary>The game time at which an instance was last queued.</summary>
    public float LastUsageTime;
    public readonly HashSet<Transform> Spawned = [];
    public readonly Queue<Transform> Despawned = [];

    public bool IsSpawnedEmpty => Spawned.Count == 0;

    internal void Return(Transform instance)
    {
        Spawned.Remove(instance);
        LastUsageTime = Clock.Now;
        Despawned.Enqueue(instance);
    }

    internal void Clear()
    {
        Spawned.Clear();
        Despawned.Clear();
    }
}

/// <summary>Destroys every <see cref="GameplayRegisteredObject"/> when the level stops or is unset.</summary>
public class GameplayRegisteredObjectManager : GameplayBehaviourBase
{
    private static GameplayRegisteredObjectManager? _instance;

    public HashSet<GameplayRegisteredObject> StopUnregisterObjectHashSet = [];
    public HashSet<GameplayRegisteredObject> UnsetupUnregisterObjectHashSet = [];

    public static GameplayRegisteredObjectManager? Instance => Scene.Singleton(ref _instance);

    public void Register(GameplayRegisteredObject member) => SetOf(member).Add(member);

    public void Unregister(GameplayRegisteredObject member) => SetOf(member).Remove(member);

    public override void Setup() { }

    public override void Stop() => DestroyAll(StopUnregisterObjectHashSet);

    public override void Unsetup(bool isQuittingGameplay)
    {
        // Catches members that are still registered when no stop came first, or that registered
        // after it; otherwise this set is already empty.
        DestroyAll(StopUnregisterObjectHashSet);
        DestroyAll(UnsetupUnregisterObjectHashSet);
    }

    private static void DestroyAll(HashSet<GameplayRegisteredObject> members)
    {
        // Scene.Destroy acts at the end of the frame, so the members' own Unregister calls come
        // after this loop and the clearing, and find nothing to remove.
        foreach (var member in members)
            Scene.Destroy(member.Owner);
        members.Clear();
    }

    /// <summary>
    /// The flag is read anew on each call, so it must keep its value between Register and
    /// Unregister for both to reach the same set.
    /// </summary>
    private HashSet<GameplayRegisteredObject> SetOf(GameplayRegisteredObject member) =>
        member.ShouldBeDestroyedOnStop ? StopUnregisterObjectHashSet : UnsetupUnregisterObjectHashSet;
}

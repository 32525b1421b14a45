/// <summary>A fight. Whoever has a collider on its own object inside this one's trigger sphere takes part.</summary>
public class PlemmonEnemyEncounter : PlemmonEncounter
{
    public List<PlemmonEnemy> Enemies { get; } = [];

    public List<PlemmonFriendly> Friendlies { get; } = [];

    public List<PlemmonPlatform> Puzzles { get; } = [];

    public override void Disable()
    {
        base.Disable();
        Owner.Require<SphereCollider>().Enabled = false;
    }

    protected override void WhenTriggerEntered(Collider other)
    {
        Enlist(Enemies, other.Owner);
        Enlist(Friendlies, other.Owner);
        Enlist(Puzzles, other.Owner);
    }

    // Each is struck off once, so a second entry would keep the fight going for ever.
    private static void Enlist<T>(List<T> list, SceneObject entering) where T : Component
    {
        if (entering.Get<T>() is { } member && !list.Contains(member))
            list.Add(member);
    }
}

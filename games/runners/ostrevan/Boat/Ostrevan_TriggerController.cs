/// <summary>Turns what the boat runs into into the reactions of a table. Each collider that it answers counts once.</summary>
public class Ostrevan_TriggerController : Component
{
    /// <summary>Whatever has this in its name throws a ragdoll overboard, with or without a row.</summary>
    public const string LavaName = "Lava";

    private Ostrevan_LvlController _lvlController = null!;

    public List<TriggerData> TriggerDataList = [];
    public ParticleSystem BoatHitVFX = null!;

    protected override void WhenStarted() => _lvlController = Scene.Find<Ostrevan_LvlController>()!;

    protected override void WhenTriggerEntered(Collider other)
    {
        var thing = other.Owner;
        Log.Info(thing.Name, Owner);
        foreach (var row in TriggerDataList)
        {
            if (!thing.HasTag(row.Tag) || !thing.Name.Contains(row.Name, StringComparison.Ordinal))
                continue;
            row.OnEnterTrigger.Invoke();
            other.Enabled = false;
            if (row.DisableOther)
                thing.SetActive(false);
        }

        if (thing.Name.Contains(LavaName, StringComparison.Ordinal))
            TakeLavaHit(other);
    }

    private void TakeLavaHit(Collider lava)
    {
        var point = lava.ClosestPoint(Owner.Transform.Position);
        lava.Enabled = false;
        _lvlController.LaunchStickmans(point);
        BoatHitVFX.Owner.Transform.Position = point;
        BoatHitVFX.Play();
    }
}

/// <summary>A barrel that blows up once, killing the enemies and breaking the obstacles around it.</summary>
public class Grindolt_TrapExplosive : Component
{
    private const float SweepHeight = 1;
    private const int ForceSpread = 1000;

    /// <summary>
    /// Enemies take this give or take ForceSpread, so 5000 becomes something from 4000 to 6000.
    /// Obstacles take it unchanged.
    /// </summary>
    public float ExplosionForce;

    /// <summary>How far it kills. It pushes the pieces twice as far.</summary>
    public float ExplosionRadius;

    public SceneObject TrapModel = null!;
    public SceneObject ExplodeObj = null!;
    public BoxCollider MyCollider = null!;

    private bool _hasExploded;

    public void Explode()
    {
        if (_hasExploded)
            return;
        // Set before the sweep, so a call that comes back here while the blast runs does nothing.
        _hasExploded = true;
        // Off before the sweep, so that the barrel's own collider is not among the hits.
        MyCollider.Enabled = false;
        TrapModel.SetActive(false);
        ExplodeObj.SetActive(true);

        List<RayHit> hits = [];
        Physics.CastSphereAll(Owner.Transform.Position, ExplosionRadius, Vector3.Up, hits, SweepHeight, includeStart: true);
        foreach (var hit in hits)
            Blast(hit.Collider.Owner);
    }

    protected override void WhenDrawingGizmos()
    {
        Gizmos.Color = Color.Red;
        Gizmos.WireSphere(Owner.Transform.Position, ExplosionRadius);
    }

    /// <summary>
    /// The tag is read from the object that owns the collider. One with neither tag, or without the
    /// matching component, is left alone.
    /// </summary>
    private void Blast(SceneObject caught)
    {
        var (centre, reach) = (Owner.Transform.Position, 2 * ExplosionRadius);
        if (caught.HasTag(Grindolt_Tags.Enemy))
            caught.Get<Grindolt_Enemy>()?.DieByExplosion(ExplosionForce + Dice.Range(-ForceSpread, ForceSpread), reach, centre);
        else if (caught.HasTag(Grindolt_Tags.Obstacle))
            caught.Get<Grindolt_Destroyable>()?.DestroyByExplosion(centre, ExplosionForce, reach);
    }
}

/// <summary>Erupts once, when the boat enters its trigger, and drops projectiles at random around its own position.</summary>
public class Ostrevan_VolcanoGranades : Component
{
    private const float DropHeight = 0.1f;

    /// <summary>Half the size of the impact area: x across the course, y along it.</summary>
    public Vector2 HitBox;

    public int NumberOfHits;

    /// <summary>Seconds, at random from x to y; exactly x when y is 0.</summary>
    public Vector2 TimeBetweenHits;

    public SceneObject Projectile = null!;
    public BoxCollider ThisTrigger = null!;

    protected override void WhenTriggerEntered(Collider other)
    {
        if (!Enabled || !other.Owner.HasTag(OstrevanTags.Player))
            return;
        StartRoutine(StartFiring());
        ThisTrigger.Enabled = false;
        Enabled = false;
    }

    private IEnumerator<Wait> StartFiring()
    {
        for (var i = 0; i < NumberOfHits; i++)
        {
            var offset = new Vector3(Dice.Range(-HitBox.X, HitBox.X), DropHeight, Dice.Range(-HitBox.Y, HitBox.Y));
            Scene.Copy(Projectile, Owner.Transform.Position + offset, Quaternion.Identity, Owner.Transform);
            yield return Wait.Seconds(
                TimeBetweenHits.Y == 0f ? TimeBetweenHits.X : Dice.Range(TimeBetweenHits.X, TimeBetweenHits.Y));
        }
    }
}

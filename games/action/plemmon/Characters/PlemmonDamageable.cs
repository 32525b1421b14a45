/// <summary>Anything that the water can hit. It belongs on the object of the body, or of the collider if there is none.</summary>
public abstract class PlemmonDamageable : Component
{
    /// <summary>Seconds from a death in the sea to the removal of what died.</summary>
    public const float DestroyDelay = 3;

    public bool IsAlive { get; private set; } = true;

    public bool IsInWater { get; set; }

    public abstract void Knock(float force);

    public virtual void Die(Vector3 deathPosition, bool destroy)
    {
        if (!IsAlive)
            return;
        IsAlive = false;
        if (destroy)
            Scene.Destroy(Owner, DestroyDelay);
    }
}

/// <summary>Kills and removes what falls into its trigger, with one splash for each. It needs a layer of its own.</summary>
public class PlemmonSea : Component
{
    /// <summary>The surface is looked for from this far above a victim to as far below it.</summary>
    private const float SurfaceProbeReach = 10;

    private const float SplashLift = 0.01f;
    private const float SplashSeconds = 5;

    private SceneObject _fallingSplashTemplate = null!;

    public SceneObject FallingSplashTemplate { get => _fallingSplashTemplate; set => _fallingSplashTemplate = value; }

    protected override void WhenTriggerEntered(Collider other)
    {
        if (other.Owner.GetInParents<PlemmonDamageable>() is not { } victim)
            return;
        var position = other.Owner.Transform.Position;
        if (victim.IsAlive)
            victim.Die(position, destroy: true);
        else
            Scene.Destroy(victim.Owner, PlemmonDamageable.DestroyDelay);

        if (victim.IsInWater)
            return;
        victim.IsInWater = true;
        var splash = Scene.Copy(_fallingSplashTemplate, SurfaceAt(position), Quaternion.Identity, Owner.Transform);
        Scene.Destroy(splash, SplashSeconds);
    }

    private Vector3 SurfaceAt(Vector3 position)
    {
        var above = position + Vector3.Up * SurfaceProbeReach;
        return Physics.CastRay(above, Vector3.Down, out var hit, 2 * SurfaceProbeReach, LayerMask.Of(Owner.Layer))
            ? hit.Point + Vector3.Up * SplashLift
            : position;
    }
}

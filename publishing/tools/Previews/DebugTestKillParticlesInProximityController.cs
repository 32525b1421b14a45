/// <summary>Removes the particles that come near a target.</summary>
public class DebugTestKillParticlesInProximityController : Component
{
    public ParticleSystem PS = null!;
    public Transform TargetTransform = null!;
    public float TargetRadius = 3;

    private Particle[] _particles = [];

    protected override void WhenStarted() => _particles = new Particle[PS.MaxParticles];

    protected override void EachFrame()
    {
        // Only the first part of the buffer, as long as the count returned, holds current
        // particles.
        var alive = _particles.AsSpan(0, PS.ReadParticles(_particles));
        // By reference, so that the new lifetime lands in the buffer and not in a copy.
        foreach (ref var particle in alive)
        {
            // Compares squares to spare a root: a radius of 3 is tested as 9, and a particle
            // exactly on it stays.
            if (Vector3.DistanceSquared(particle.Position, TargetTransform.Position) < TargetRadius * TargetRadius)
                particle.StartLifetime = 0;
        }
        PS.WriteParticles(alive);
    }
}

namespace Vantorel.Engine;

public sealed partial class ParticleSystem
{
    /// <summary>Units between a surface and a particle that has struck it, so that its next ray starts outside.</summary>
    private const float Clearance = 0.01f;

    /// <summary>The layers whose solid colliders stop particles. Each particle then costs a ray a frame.</summary>
    public LayerMask CollidesWith = LayerMask.None;

    /// <summary>The share of its speed into a surface with which a particle comes back out.</summary>
    public float Bounciness = 0.3f;

    /// <summary>The share of its whole lifetime that each impact costs a particle; at 1 it dies where it strikes.</summary>
    public float ImpactWear;

    [Transient] private readonly List<SceneObject> _struck = [];

    private void Fly(ref Particle particle, float seconds)
    {
        var step = particle.Velocity * seconds;
        if (CollidesWith == LayerMask.None || !TryStrike(ref particle, step))
            particle.Position += step;
    }

    private bool TryStrike(ref Particle particle, Vector3 step)
    {
        var (transform, isLocal) = (Owner.Transform, Space == ParticleSpace.Local);
        var (from, way) = isLocal
            ? (transform.PointToWorld(particle.Position), transform.OffsetToWorld(step))
            : (particle.Position, step);
        if (way.IsNearZero || !Physics.CastRay(from, way, out var hit, way.Length(), CollidesWith, hitTriggers: false))
            return false;

        var resting = hit.Point + hit.Normal * Clearance;
        var normal = isLocal ? transform.DirectionToLocal(hit.Normal) : hit.Normal;
        particle.Position = isLocal ? transform.PointToLocal(resting) : resting;
        particle.Velocity -= normal * (Vector3.Dot(particle.Velocity, normal) * (1 + Bounciness));
        particle.Age += ImpactWear * particle.StartLifetime;

        var other = hit.Body?.Owner ?? hit.Collider.Owner;
        if (!_struck.Contains(other))
            _struck.Add(other);
        return true;
    }

    private void ReportHits()
    {
        foreach (var other in _struck)
        {
            if (other.Exists())
                Owner.Raise(Hook.WhenParticlesHit, static (component, struck) => component.RunParticlesHit(struck), other);
        }

        _struck.Clear();
    }
}

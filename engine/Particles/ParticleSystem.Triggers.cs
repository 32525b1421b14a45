namespace Vantorel.Engine;

public enum ParticleCrossing
{
    Entered,
    Left,
}

public sealed partial class ParticleSystem
{
    /// <summary>
    /// Colliders, solid or not, that together make a region. Particles whose centres enter or leave it are reported to
    /// <see cref="Component.WhenParticlesCrossedTriggers"/>.
    /// </summary>
    public List<Collider?> Triggers = [];

    [Transient] private readonly List<int> _entered = [];
    [Transient] private readonly List<int> _left = [];

    /// <summary>Puts a collider into a slot of <see cref="Triggers"/>, adding empty slots before it if need be.</summary>
    public void SetTrigger(int slot, Collider? collider)
    {
        while (Triggers.Count <= slot)
            Triggers.Add(null);
        Triggers[slot] = collider;
    }

    /// <summary>Fills a list with the particles that crossed this way in the latest frame, and says how many they are.</summary>
    public int ReadCrossing(ParticleCrossing crossing, List<Particle> particles)
    {
        particles.Clear();
        foreach (var index in IndicesOf(crossing))
            particles.Add(_particles[index]);
        return particles.Count;
    }

    /// <summary>Writes back what <see cref="ReadCrossing"/> gave, in the same order and inside the same hook.</summary>
    public void WriteCrossing(ParticleCrossing crossing, List<Particle> particles)
    {
        var indices = IndicesOf(crossing);
        for (var i = 0; i < Math.Min(indices.Count, particles.Count); i++)
            _particles[indices[i]] = particles[i];
        _reach = null;
    }

    private List<int> IndicesOf(ParticleCrossing crossing) => crossing == ParticleCrossing.Entered ? _entered : _left;

    /// <summary>The crossings are indices, which mean nothing once particles have gone.</summary>
    private void ForgetCrossings()
    {
        _entered.Clear();
        _left.Clear();
    }

    private void ReportCrossings()
    {
        ForgetCrossings();
        if (Triggers.Count == 0)
            return;

        using var region = BorrowedList<(Collider Collider, Bounds Bounds)>.Take();
        foreach (var trigger in Triggers)
        {
            if (trigger is { IsActiveAndEnabled: true })
                region.Items.Add((trigger, trigger.Bounds));
        }

        var toWorld = SimulationToWorld;
        for (var i = 0; i < Count; i++)
        {
            ref var particle = ref _particles[i];
            var isInside = Holds(region.Items, Vector3.Transform(particle.Position, toWorld));
            if (isInside != particle.IsInTrigger)
                (isInside ? _entered : _left).Add(i);
            particle.IsInTrigger = isInside;
        }

        if (_entered.Count + _left.Count > 0)
            Owner.Raise(Hook.WhenParticlesCrossedTriggers, static (component, _) => component.RunParticlesCrossedTriggers(), 0);
    }

    private static bool Holds(List<(Collider Collider, Bounds Bounds)> region, Vector3 point)
    {
        const float Tolerance = 1e-3f;
        foreach (var (collider, bounds) in region)
        {
            if (bounds.Contains(point) && Vector3.Distance(collider.ClosestPoint(point), point) < Tolerance)
                return true;
        }

        return false;
    }
}

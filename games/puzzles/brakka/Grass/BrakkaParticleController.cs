/// <summary>Tints the particles of its object's system as they enter and leave that system's triggers.</summary>
public class BrakkaParticleController : Component
{
    public Color HighlightColor = Color.White;

    /// <summary>
    /// Kept between callbacks, so that the lists are reused.
    /// </summary>
    [Transient] private readonly List<Particle> _enter = [];
    [Transient] private readonly List<Particle> _exit = [];
    private ParticleSystem _ps = null!;

    /// <summary>
    /// Needs the system that WhenEnabled finds, so call it only after this component has been
    /// enabled.
    /// </summary>
    public void SetData(int index, Collider collider) => _ps.SetTrigger(index, collider);

    protected override void WhenEnabled() => _ps = Owner.Require<ParticleSystem>();

    protected override void WhenParticlesCrossedTriggers()
    {
        Tint(ParticleCrossing.Entered, _enter, HighlightColor);
        Tint(ParticleCrossing.Left, _exit, Color.Blue);
    }

    private void Tint(ParticleCrossing crossing, List<Particle> particles, Color color)
    {
        _ps.ReadCrossing(crossing, particles);
        // The indexer returns a copy of the particle, so the tinted one has to be stored back
        // before WriteCrossing passes the list on.
        for (var i = 0; i < particles.Count; i++)
            particles[i] = particles[i] with { StartColor = color };
        _ps.WriteCrossing(crossing, particles);
    }
}

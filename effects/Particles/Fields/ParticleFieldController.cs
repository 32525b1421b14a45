/// <summary>
/// Treats a particle system as a field of long-lived things, such as blades of grass, that react to a target. A pass reads the
/// particles into a buffer that is made once, changes some and writes them back. Positions are in the system's own space.
/// </summary>
public abstract class ParticleFieldController : Component
{
    private Particle[]? _particles;

    public ParticleSystem PS = null!;
    public Transform? TargetTransform;
    public float TargetRadius = 3f;

    /// <summary>Made at the start, or by an earlier pass.</summary>
    public Particle[] Particles => EnsureBuffer();

    /// <summary>Replaces the buffer, for instance by that of another controller of the same field.</summary>
    public void SetParticles(Particle[] buffer) => _particles = buffer;

    protected override void WhenStarted() => EnsureBuffer();

    protected Span<Particle> ReadField() => Particles.AsSpan(0, PS.ReadParticles(Particles));

    private Particle[] EnsureBuffer() => _particles ??= new Particle[PS.MaxParticles];
}

namespace Vantorel.Engine;

/// <summary>
/// Emits, moves and draws particles. It emits nothing by itself until given a <see cref="Rate"/>, a
/// <see cref="RatePerDistance"/> or <see cref="Bursts"/>; <see cref="Emit(int)"/> works whether or not it is playing.
/// With no material its particles are soft discs. Disabling it stops it and clears its particles.
/// </summary>
public sealed partial class ParticleSystem : Renderer
{
    /// <summary>Seconds that one run lasts. Burst times count from its start.</summary>
    public float Duration = 1;

    public bool Loops = true;
    public bool PlaysWhenEnabled = true;

    /// <summary>Whether it keeps running while game time stands still.</summary>
    public bool UsesRealTime;

    public float SimulationSpeed = 1;
    public ParticleSpace Space = ParticleSpace.World;

    /// <summary>Nothing more is emitted while this many are alive.</summary>
    public int MaxParticles = 1000;

    /// <summary>
    /// For fields such as grass: particles never expire, so each keeps its index. One whose start lifetime is 0 is hidden,
    /// and one that has outlived it stays as it was at the end of its life.
    /// </summary>
    public bool KeepsParticles;

    /// <summary>Switches the rates and bursts; explicit emits and living particles are not affected.</summary>
    public bool EmissionEnabled = true;

    /// <summary>Particles a second.</summary>
    public float Rate;

    /// <summary>Particles for each unit that the object travels.</summary>
    public float RatePerDistance;

    public List<ParticleBurst> Bursts = [];
    public EmitterShape Shape = EmitterShape.Sphere();

    /// <summary>Seconds.</summary>
    public ParticleValue StartLifetime = 1;

    /// <summary>Units a second.</summary>
    public ParticleValue StartSpeed = 2;

    /// <summary>The width of a billboard in units, or the scale of a mesh.</summary>
    public ParticleValue StartSize = 0.3f;

    public ParticleColor StartColor = Color.White;

    /// <summary>Degrees about each of <see cref="SpinAxes"/>.</summary>
    public ParticleValue StartRotation;

    /// <summary>Degrees a second about each of <see cref="SpinAxes"/>.</summary>
    public ParticleValue Spin;

    /// <summary>
    /// 1 for each axis that particles turn about. Billboards use z; <see cref="Vector3.One"/> makes meshes tumble.
    /// </summary>
    public Vector3 SpinAxes = Vector3.Forward;

    /// <summary>Downward pull in units a second squared; a negative one makes smoke rise.</summary>
    public float Gravity;

    /// <summary>How fast the air slows particles, as a rate a second: at 3, a burst has all but stopped after one.</summary>
    public float Drag;

    /// <summary>Multiplies the start colour from birth (0) to death (1). Without one, soft discs fade out as they die.</summary>
    public Gradient? ColorOverLife;

    /// <summary>Multiplies the start size from birth (0) to death (1).</summary>
    public Curve? SizeOverLife;

    /// <summary>Multiplies the spin from birth (0) to death (1).</summary>
    public Curve? SpinOverLife;

    public ParticleStyle Style = ParticleStyle.Billboard;

    /// <summary>A stretched particle is longer by the distance that it covers in this many seconds.</summary>
    public float Stretch = 0.05f;

    /// <summary>What each particle looks like. Giving one selects <see cref="ParticleStyle.Mesh"/>.</summary>
    public Mesh? Mesh
    {
        get => _mesh;
        set => (_mesh, Style) = (value, value is null ? ParticleStyle.Billboard : ParticleStyle.Mesh);
    }

    private Mesh? _mesh;
}

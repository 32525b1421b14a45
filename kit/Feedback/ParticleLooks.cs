/*
 * Builds the base systems for Bursts and Plumes in a chain: Balls, Pieces, Pictures or Rings makes
 * a new system with its look and life, then Moving and Burning change that same system and return
 * it. The sizes and speeds passed in are those at size 1; callers scale them afterwards.
 */
namespace Vantorel.Kit;

/// <summary>The few kinds of particle that all the kit's effects are made of.</summary>
internal static class ParticleLooks
{
    /// <summary>
    /// An uneven triangle 0.65 wide and 1 tall, so a particle's size is about the length of its
    /// splinter.
    /// </summary>
    public static Mesh Splinter =>
        Stock.Of(static () => Shapes.Extrude([new(-0.3f, -0.4f), new(0, 0.6f), new(0.35f, -0.25f)], 0.05f));

    /// <summary>Lit, but so faintly shaded that a white cloud stays white.</summary>
    private static Material Soft => Stock.Of(static () =>
        new Material(Shader.Lit) { Gloss = 0, Emission = new Color(0.09f, 0.08f, 0.06f) });

    public static ParticleSystem Balls(ParticleValue lifetime, ParticleValue size, ParticleValue speed) => new()
    {
        Mesh = Shapes.Sphere(sides: 10),
        Material = Soft,
        StartLifetime = lifetime,
        StartSize = size,
        StartSpeed = speed,
        SizeOverLife = SwellAndShrink(),
        CastsShadows = false,
        ReceivesShadows = false,
    };

    /// <summary>
    /// Pieces keep their full size for the first 65% of their life, then shrink to nothing, so that
    /// none pops out of sight.
    /// </summary>
    public static ParticleSystem Pieces(Mesh mesh, ParticleValue lifetime, ParticleValue size, ParticleValue speed) => new()
    {
        Mesh = mesh,
        Material = Soft,
        StartLifetime = lifetime,
        StartSize = size,
        StartSpeed = speed,
        StartRotation = (0, 360),
        Spin = (-480, 480),
        SpinAxes = Vector3.One,
        SizeOverLife = Curve.Lines((0.65f, 1), (1, 0)),
        ReceivesShadows = false,
    };

    /// <summary>
    /// The image is handed to Stock.Of as an argument because the material depends on it and a
    /// static lambda cannot capture it.
    /// </summary>
    public static ParticleSystem Pictures(Sprite image, ParticleValue lifetime, ParticleValue size, ParticleValue speed) => new()
    {
        Material = Stock.Of(image, static image =>
            new Material(Shader.Unlit) { Texture = image.Texture, Blending = Blending.Transparent, IsTwoSided = true }),
        StartLifetime = lifetime,
        StartSize = size,
        StartSpeed = speed,
        StartRotation = (-20, 20),
        Spin = (-60, 60),
        SizeOverLife = SwellAndShrink(),
    };

    /// <summary>
    /// With no speed the ring stays where it was emitted; its growth comes from the size curve
    /// alone, while the gradient fades it out.
    /// </summary>
    public static ParticleSystem Rings(ParticleStyle style, float lifetime, float size) => new()
    {
        Style = style,
        Material = ParticleMaterials.Ring,
        StartLifetime = lifetime,
        StartSize = size,
        StartSpeed = 0,
        SizeOverLife = Curve.EaseOut(0.2f),
        ColorOverLife = new Gradient(Color.White, Color.White.WithAlpha(0.7f), Color.White.WithAlpha(0)),
    };

    /// <summary>
    /// Sets all three values, so a gravity or drag left out becomes 0, and a second call replaces
    /// what the first one set.
    /// </summary>
    public static ParticleSystem Moving(this ParticleSystem system, EmitterShape from, float gravity = 0, float drag = 0)
    {
        (system.Shape, system.Gravity, system.Drag) = (from, gravity, drag);
        return system;
    }

    /// <summary>Makes the particles glow yellow, then orange and red, and end as smoke.</summary>
    public static ParticleSystem Burning(this ParticleSystem system)
    {
        // Unlit and white, so that the gradient's colours show without shading.
        system.Material = SharedMaterials.Unlit(Color.White);
        system.ColorOverLife =
            new Gradient(Palette.Yellow.Lighter(0.5f), Palette.Gold, Palette.Orange, Palette.Red, Palette.Slate);
        return system;
    }

    /// <summary>
    /// A particle of size 0.5 that lives 0.5 seconds starts at 0.2, is full after 0.1 seconds and
    /// ends at 0.
    /// </summary>
    private static Curve SwellAndShrink() => Curve.Through((0, 0.4f), (0.2f, 1), (0.55f, 0.8f), (1, 0));
}

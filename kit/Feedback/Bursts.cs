/*
 * Pairs each effect's look, made by a private static method, with a count, a colour and a size in
 * a Burst. Calling a public word builds no particle system, except for Confetti, which makes a
 * whole object. CueStage keeps one system for each method named here and sets just its colour,
 * start size and start speed before an emit. So bursts of one method may differ in those and in
 * their count, while a different shape, gravity, drag or lifetime needs a method of its own.
 */
namespace Vantorel.Kit;

/// <summary>
/// The kit's particle effects, for a <see cref="Cue"/> to play. At size 1 each suits something about a unit across.
/// </summary>
public static class Bursts
{
    /// <summary>Round clouds that billow out and shrink away.</summary>
    public static Burst Puff(Color? color = null, float size = 1) => new(Clouds, 10, color ?? Color.White, size);

    /// <summary>Clouds that run along the ground, as from a landing.</summary>
    public static Burst Dust(Color? color = null, float size = 1) => new(LowClouds, 14, color ?? Color.White, size);

    /// <summary>
    /// Takes no colour, because the colours come from the gradient over life that Burning sets in
    /// Flames.
    /// </summary>
    public static Burst Fireball(float size = 1) => new(Flames, 22, Color.White, size);

    public static Burst Sparkle(Color? color = null, float size = 1) => new(Twinkles, 9, color ?? Palette.Yellow, size);

    /// <summary>Quick streaks, as from a blow.</summary>
    public static Burst Sparks(Color? color = null, float size = 1) => new(Streaks, 12, color ?? Palette.Gold, size);

    public static Burst Stars(Color? color = null, float size = 1) => new(RisingStars, 6, color ?? Palette.Gold, size);

    public static Burst Hearts(Color? color = null, float size = 1) => new(RisingHearts, 6, color ?? Palette.Pink, size);

    public static Burst Splash(Color? color = null, float size = 1) => new(Drops, 20, color ?? Palette.Sky, size);

    /// <summary>Chunks that tumble and fall.</summary>
    public static Burst Debris(Color color, float size = 1) => new(Chunks, 14, color, size);

    /// <summary>Thin splinters: glass, ice, leaves.</summary>
    public static Burst Shards(Color color, float size = 1) => new(Splinters, 16, color, size);

    /// <summary>A shock ring or a ripple on the ground.</summary>
    public static Burst Ring(Color? color = null, float size = 1) => new(GroundRings, 1, color ?? Color.White, size);

    /// <summary>A ring that faces the camera.</summary>
    public static Burst Halo(Color? color = null, float size = 1) => new(UprightRings, 1, color ?? Color.White, size);

    /// <summary>Confetti shot into the air.</summary>
    public static Burst Popper(float size = 1) => new(Paper, 50, Festive, size);

    /// <summary>Rains over the whole view when it is a child of the camera. Start it with its system's <c>Play()</c>.</summary>
    public static SceneObject Confetti() => Node("Confetti").With(new AtTopOfView(), new ParticleSystem
    {
        PlaysWhenEnabled = false,
        Loops = false,
        UsesRealTime = true,
        Duration = 1.6f,
        Bursts = { new(70) },
        Rate = 70,
        Space = ParticleSpace.Local,
        Shape = EmitterShape.Box(1.3f, 0.2f, 0.6f).Pointing(Vector3.Down),
        Mesh = Shapes.Quad(1, 0.6f),
        Material = SharedMaterials.Translucent,
        CastsShadows = false,
        StartLifetime = 3.2f,
        StartSpeed = (0.65f, 1.6f),
        StartSize = (0.035f, 0.06f),
        StartColor = Festive,
        StartRotation = (0, 360),
        Spin = (-420, 420),
        SpinAxes = Vector3.One,
        SizeOverLife = Curve.Lines((0.85f, 1), (1, 0)),
    });

    /// <summary>
    /// Yellow goes in first and the whole of Palette.Bright after it, spread into a new collection
    /// at each read.
    /// </summary>
    private static ParticleColor Festive => ParticleColor.OneOf(Palette.Yellow, [.. Palette.Bright]);

    /// <summary>
    /// Negative gravity lifts the clouds, and the strong drag brakes their fast start. A burst's
    /// size scales neither: Puff at 0.55 has sizes of about 0.22 to 0.41 and speeds of 1.4 to 2.75,
    /// but the same lifetime, gravity and drag.
    /// </summary>
    private static ParticleSystem Clouds() => ParticleLooks.Balls(lifetime: (0.35f, 0.6f), size: (0.4f, 0.75f), speed: (2.5f, 5))
        .Moving(EmitterShape.Sphere(), gravity: -3, drag: 6);

    private static ParticleSystem LowClouds() =>
        ParticleLooks.Balls(lifetime: (0.3f, 0.5f), size: (0.25f, 0.45f), speed: (3.5f, 5))
            .Moving(EmitterShape.Circle(0.1f).Pointing(Vector3.Up), gravity: -4, drag: 6);

    /// <summary>
    /// Burning has to come after Balls, since it replaces the material that Balls sets.
    /// </summary>
    private static ParticleSystem Flames() =>
        ParticleLooks.Balls(lifetime: (0.4f, 0.8f), size: (0.55f, 1.1f), speed: (2.5f, 8.5f))
            .Moving(EmitterShape.Sphere(), gravity: -7, drag: 5).Burning();

    /// <summary>
    /// No drag is given, so gravity alone bends the path of the drops and brings them down.
    /// </summary>
    private static ParticleSystem Drops() => ParticleLooks.Balls(lifetime: (0.5f, 0.8f), size: (0.14f, 0.34f), speed: (3.5f, 8))
        .Moving(EmitterShape.Cone(30, 0.2f).Pointing(Vector3.Up), gravity: 18);

    private static ParticleSystem Twinkles() =>
        ParticleLooks.Pictures(Icons.Twinkle, lifetime: (0.35f, 0.6f), size: (0.28f, 0.55f), speed: (5, 8.5f))
            .Moving(EmitterShape.Sphere(), gravity: -2, drag: 5);

    /// <summary>
    /// A named method for each picture, and not a lambda that captures the picture. CueStage looks
    /// systems up by delegate: two delegates of one static method are equal, but a capturing lambda
    /// made anew at each call would match no earlier one, and each play would add another system.
    /// </summary>
    private static ParticleSystem RisingStars() => Rising(Icons.Star);

    private static ParticleSystem RisingHearts() => Rising(Icons.Heart);

    private static ParticleSystem Rising(Sprite picture) =>
        ParticleLooks.Pictures(picture, lifetime: (0.6f, 0.9f), size: (0.3f, 0.52f), speed: (5, 9))
            .Moving(EmitterShape.Cone(75).Pointing(Vector3.Up), gravity: -2, drag: 5);

    /// <summary>
    /// The box has three different sides, so that its tumbling can be seen.
    /// </summary>
    private static ParticleSystem Chunks() =>
        ParticleLooks.Pieces(Shapes.Box(1, 0.6f, 0.8f), lifetime: (0.6f, 0.95f), size: (0.16f, 0.38f), speed: (3, 7.5f))
            .Moving(EmitterShape.Cone(65, 0.3f).Pointing(Vector3.Up), gravity: 18);

    private static ParticleSystem Splinters() =>
        ParticleLooks.Pieces(ParticleLooks.Splinter, lifetime: (0.5f, 0.9f), size: (0.22f, 0.5f), speed: (2, 6))
            .Moving(EmitterShape.Cone(100, 0.3f).Pointing(Vector3.Up), gravity: 12, drag: 1);

    /// <summary>
    /// Fast at the start and then braked by drag, the paper goes up quickly and comes down slowly.
    /// Its lifetime of up to 1.9 seconds is the longest of the bursts, so that it has time to fall.
    /// </summary>
    private static ParticleSystem Paper() =>
        ParticleLooks.Pieces(Shapes.Box(1, 0.04f, 0.6f), lifetime: (1.2f, 1.9f), size: (0.16f, 0.26f), speed: (6, 15))
            .Moving(EmitterShape.Cone(28).Pointing(Vector3.Up), gravity: 7, drag: 3);

    /// <summary>
    /// Built without ParticleLooks: mesh, material, shape and gravity keep the defaults of a new
    /// system. The streaks thin out to 0.3 of their size instead of vanishing, which their short
    /// life hides.
    /// </summary>
    private static ParticleSystem Streaks() => new()
    {
        Style = ParticleStyle.Stretched,
        Stretch = 0.07f,
        StartLifetime = (0.2f, 0.35f),
        StartSize = (0.12f, 0.2f),
        StartSpeed = (7, 12),
        Drag = 6,
        SizeOverLife = Curve.Linear(1, 0.3f),
    };

    /// <summary>
    /// The flat style also makes CueStage lift the ring by 0.05, so that it does not flicker in the
    /// floor.
    /// </summary>
    private static ParticleSystem GroundRings() => ParticleLooks.Rings(ParticleStyle.Flat, lifetime: 0.55f, size: 3.2f);

    private static ParticleSystem UprightRings() => ParticleLooks.Rings(ParticleStyle.Billboard, lifetime: 0.3f, size: 1.9f);
}

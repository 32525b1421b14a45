/*
 * Shows particle settings side by side, one system per grid cell. Build wraps each system in a
 * labelled node and takes all but the first from a factory method that returns a new
 * ParticleSystem at each call. Two cells also carry Motion.Turning: the comet needs movement to
 * emit by distance, and the halo needs it to show what local space does. The methods share nothing
 * but the colours and the heart outline.
 */
namespace Vantorel.Playtest;

public sealed class ParticlesGallery : Gallery
{
    /// <summary>
    /// Mask for Grass. The drawing is 200 pixels wide and is read at 80 pixels per unit, so the
    /// heart spans about 2.5 units.
    /// </summary>
    private const string Heart = """
        <svg xmlns="http://www.w3.org/2000/svg" width="200" height="200" viewBox="0 0 20 20">
          <path d="M10 19C-6 8 4-4 10 5C16-4 26 8 10 19Z"/>
        </svg>
        """;

    private static readonly Color Water = Color.Hex("#2fa8f5");
    private static readonly Color Flame = Color.Hex("#ff5a26");
    private static readonly Color Gold = Color.Hex("#ffc928");

    public override string Description => "Particle styles, emitter shapes, rates, bursts and changes over life.";

    public override IReadOnlyList<float> ShotSeconds => [2.4f];

    protected override IEnumerable<SceneObject> Build() =>
    [
        Stage(eye: new(0, 20, -21), target: new(0, 0.3f, -0.4f), fieldOfView: 32),
        Grid(2, 3.4f,
            Node("Default").At(0, 1, 0).With(new ParticleSystem { Rate = 30, StartSpeed = 1 }),
            Node("Stretched").With(Fountain()),
            Node("Colour over life").At(0, 0.2f, 0).With(Fire()),
            Node("Mesh burst").With(Confetti()),
            Node("Flat").At(0, 0.02f, 0).With(Ripples()),
            Node("Over distance").With(Motion.Turning(240), Node("Comet").At(1, 0.6f, 0).With(Comet())),
            Node("Sprite mask").With(Grass()),
            Node("Local space").At(0, 0.5f, 0).With(Motion.Turning(120), Halo())),
    ];

    /// <summary>
    /// A drop that leaves straight up at 5 to 6 units a second against a gravity of 9.8 is back at
    /// its starting height after 2 * 5 / 9.8 = 1.02 to 1.22 seconds. The lifetime of 1.2 ends it at
    /// about that point, so change speed, gravity and lifetime together.
    /// </summary>
    private static ParticleSystem Fountain() => new()
    {
        Rate = 120,
        Shape = EmitterShape.Cone(14).Pointing(Vector3.Up),
        Style = ParticleStyle.Stretched,
        StartSpeed = (5, 6),
        StartSize = 0.1f,
        StartLifetime = 1.2f,
        StartColor = ParticleColor.Between(Water, Color.Hex("#a9e2ff")),
        Gravity = 9.8f,
    };

    /// <summary>
    /// Gravity is negative, so the flames speed up as they rise. The gradient ends at alpha 0,
    /// which hides the moment when a particle is removed.
    /// </summary>
    private static ParticleSystem Fire() => new()
    {
        Rate = 60,
        Shape = EmitterShape.Box(0.6f, 0, 0.6f).Pointing(Vector3.Up),
        StartSpeed = (1, 2),
        StartSize = (0.5f, 0.8f),
        Gravity = -1,
        ColorOverLife = new Gradient(Gold, Flame, Flame.Shaded(0.4f).WithAlpha(0)),
        SizeOverLife = Curve.Linear(1, 0.2f),
    };

    /// <summary>
    /// The size falls from 1 at 0.7 of the life to 0 at its end: with a life of 1.2 seconds, a
    /// piece shrinks from 0.84 seconds on.
    /// </summary>
    private static ParticleSystem Confetti() => new()
    {
        Bursts = { new(60) },
        Shape = EmitterShape.Cone(30).Pointing(Vector3.Up),
        Mesh = Shapes.Box(1, 0.1f, 0.6f),
        StartSpeed = (3, 8),
        StartSize = 0.2f,
        StartLifetime = 1.2f,
        StartColor = ParticleColor.OneOf(Water, Flame, Gold),
        Spin = (-500, 500),
        SpinAxes = Vector3.One,
        Gravity = 6,
        Drag = 2,
        SizeOverLife = Curve.Lines((0.7f, 1), (1, 0)),
    };

    /// <summary>
    /// The rings have no speed and spread only by SizeOverLife. At 2.5 a second and 1.5 seconds
    /// each, three or four overlap at a time.
    /// </summary>
    private static ParticleSystem Ripples() => new()
    {
        Rate = 2.5f,
        Style = ParticleStyle.Flat,
        Material = ParticleMaterials.Ring,
        StartSpeed = 0,
        StartSize = 2.6f,
        StartLifetime = 1.5f,
        StartColor = Water,
        SizeOverLife = Curve.EaseOut(),
    };

    /// <summary>
    /// Emission follows the path of the node, which sits 1 unit off the axis of its turning parent:
    /// one turn covers about 6.28 units and so gives about 126 particles.
    /// </summary>
    private static ParticleSystem Comet() => new()
    {
        RatePerDistance = 20,
        StartSpeed = 0.2f,
        StartColor = Color.Hex("#b44df0"),
        SizeOverLife = Curve.Linear(1, 0.2f),
    };

    /// <summary>
    /// One burst without a loop, no speed, and particles that are kept: the blades are sown once
    /// and stay where they are.
    /// </summary>
    private static ParticleSystem Grass() => new()
    {
        Loops = false,
        KeepsParticles = true,
        Bursts = { new(700) },
        Shape = EmitterShape.Mask(Sprite.FromSvg(Heart).With(pixelsPerUnit: 80)).Pointing(Vector3.Down),
        Mesh = new Model("Blade").Add(Shapes.Cone(0.12f, sides: 3), Color.Gray).FadingTo(Color.White).At(0, 0.5f, 0).Build(),
        StartSpeed = 0,
        StartSize = (0.25f, 0.4f),
        StartRotation = (-15, 15),
        SpinAxes = Vector3.One,
        StartColor = ParticleColor.Between(Color.Hex("#4cc94a"), Color.Hex("#b2ee55")),
    };

    /// <summary>
    /// Local space makes the particles turn with their node. They have no speed of their own, so
    /// that turning is their only movement, and they swell and shrink in place.
    /// </summary>
    private static ParticleSystem Halo() => new()
    {
        Rate = 50,
        Space = ParticleSpace.Local,
        Shape = EmitterShape.Circle(1, rimOnly: true).Pointing(Vector3.Up),
        StartSpeed = 0,
        StartColor = Flame,
        SizeOverLife = Curve.Through((0, 0), (0.3f, 1), (1, 0)),
    };
}

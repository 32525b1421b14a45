/*
 * Ties the sounds and particles to string IDs, so that the components which trigger them need no
 * reference to the players. Players builds one node with an entry for each ID, and Sound makes a
 * component that knows only the ID it calls for. A new ID therefore needs both a constant and an
 * entry in Players.
 */
namespace Vantorel.Games.Corvitt;

/// <summary>The sounds and particles that racers and feathers call for by ID.</summary>
internal static class Effects
{
    public const string Flap = nameof(Flap);
    public const string DistantFlap = nameof(DistantFlap);
    public const string Bubbling = nameof(Bubbling);
    public const string Splash = nameof(Splash);
    public const string Plop = nameof(Plop);
    public const string Pickup = nameof(Pickup);
    public const string DistantPickup = nameof(DistantPickup);

    /// <summary>
    /// The IDs from here on belong to emitters, and those above to sounds.
    /// </summary>
    public const string LostFeathers = nameof(LostFeathers);
    public const string Dust = nameof(Dust);
    public const string Drops = nameof(Drops);
    public const string Spray = nameof(Spray);
    public const string Ripple = nameof(Ripple);
    public const string Sparkle = nameof(Sparkle);
    public const string Halo = nameof(Halo);

    /// <summary>
    /// A ready-made cue that is used directly, without an ID or an entry in Players.
    /// </summary>
    public static Cue Footfall { get; } = new(Sounds.Land, Bursts.Ring());

    public static SceneObject Players() => Node(nameof(Effects)).With(
        ByID.Sound(Flap, Sounds.Whoosh),
        ByID.Sound(DistantFlap, Synth.Clip(DistantFlap, Tone.Noise(0.25f).Swelling(0.1f).Muffled(400, 1600).WithVolume(0.12f))),
        ByID.Sound(Bubbling, Synth.Clip(Bubbling,
        [
            Tone.Noise(1.5f).Held(0.3f, 0.5f).Muffled(220).WithVolume(0.3f),
            .. Tone.Sine(130, 0.12f).SweptTo(260).WithVolume(0.14f).Playing("C3 G3 E3 A3 D3", 0.27f),
        ])),
        ByID.Sound(Splash, Sounds.Splash),
        ByID.Sound(Plop, Synth.Clip(Plop, Tone.Sine(420, 0.14f).SweptTo(140).WithVolume(0.08f))),
        ByID.Sound(Pickup, Sounds.Coin),
        ByID.Sound(DistantPickup, Synth.Clip(DistantPickup, Tone.Sine(520, 0.07f).SweptTo(780).WithVolume(0.08f))),
        ByID.Emitter(LostFeathers, Moult(), count: 2),
        ByID.Emitter(Dust, Bursts.Dust()),
        ByID.Emitter(Drops, Bursts.Splash(Palette.Gold, 1.3f)),
        ByID.Emitter(Spray, Bursts.Splash(Color.White)),
        ByID.Emitter(Ripple, Bursts.Ring(size: 1.4f)),
        ByID.Emitter(Sparkle, Bursts.Sparkle(Palette.Yellow)),
        ByID.Emitter(Halo, Bursts.Halo(Palette.Gold, 0.8f)));

    public static PlayAudioPitched Sound(string id) => new() { PitchBridgeID = id };

    /// <summary>
    /// The rate is zero, so feathers come only when the emitter is called for, two at a time. The
    /// plume is a unit long, which makes the start size its length. It keeps that size for 60% of
    /// its life and then shrinks to nothing; with a life of 0.6 seconds, the shrinking starts at
    /// 0.36.
    /// </summary>
    private static ParticleSystem Moult() => new()
    {
        Mesh = Models.Plume, Material = Surfaces.Shiny, Rate = 0, Shape = EmitterShape.Sphere(0.7f),
        StartLifetime = (0.6f, 0.9f), StartSize = (0.4f, 0.6f), StartSpeed = (0.8f, 1.8f), Gravity = 2,
        StartRotation = (0, 360), Spin = (-260, 260), SpinAxes = Vector3.One, SizeOverLife = Curve.Lines((0.6f, 1), (1, 0)),
        CastsShadows = false,
    };
}

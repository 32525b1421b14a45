/*
 * Builds the hose's stream, a jet for show and the splash of the sea out of shared particle,
 * colour and sound recipes. Stream and Display both start from Jet, and Stream then adds
 * collisions, mist, sound and the component that drives it. DropAt works out the jet's fall from
 * the same speed and gravity that Jet gives its drops, so the sum and the picture stay in step as
 * long as both use these constants.
 */
namespace Vantorel.Games.Plemmon;

/// <summary>How the water looks and sounds.</summary>
internal static class Water
{
    /// <summary>Units. Stops lie further than this from each other's switches.</summary>
    private const float Reach = 15;

    /// <summary>
    /// Units per second. With it a drop lives for reach / Speed, which for the weapon is 15 / 24,
    /// or 0.625 seconds.
    /// </summary>
    private const float Speed = 24;
    /// <summary>
    /// DropAt takes it as an acceleration: at 12 units a drop has flown for 0.5 seconds and sunk by
    /// 4 / 2 * 0.25, or 0.5 units. The mist gets twice as much, so it falls away from the jet.
    /// </summary>
    private const float Gravity = 4;

    private static readonly Color Deep = Color.Hex("#2aa4ff");
    private static readonly Color Pale = Color.Hex("#b8ecff");

    /// <summary>
    /// Made once and shared by the streams. The layer muffled at 2200 gives the hiss, and the one
    /// at 400 the rumble below it.
    /// </summary>
    private static SoundClip Hiss { get; } = Synth.Loop("Hose", 1,
        Tone.Noise(1.2f).Held(0.2f, 0.2f).Muffled(2200).WithVolume(0.3f),
        Tone.Noise(1.2f).Held(0.2f, 0.2f).Muffled(400).WithVolume(0.35f));

    private static SoundClip[] Plunges { get; } = [Sounds.Splash, Plunge(420), Plunge(300)];

    /// <summary>
    /// The emission is strongest in blue and keeps some colour in the drops where little light
    /// falls on them.
    /// </summary>
    private static Material Wet => Stock.Of(static () =>
        new Material(Shader.Lit) { Gloss = 0.8f, Emission = new Color(0.08f, 0.12f, 0.14f) });

    /// <summary>How far the jet has sunk after some distance.</summary>
    public static float DropAt(float distance) => Gravity / 2 * MathF.Pow(distance / Speed, 2);

    /// <summary>The weapon. It leaves along its object's +z.</summary>
    public static SceneObject Stream(float force)
    {
        // Only the weapon's jet collides and waits to be started; the one in Display keeps the
        // defaults of Jet. The impact mask below is wider than the collision mask: it adds the sea
        // and the backdrop, which the drops themselves fly through.
        var jet = Jet(Reach);
        (jet.CollidesWith, jet.ImpactWear, jet.PlaysWhenEnabled) = (PlemmonLayers.StopsWater, 1, false);
        // It has to be kept from starting by itself just as the jet is, or it would spray from a
        // holstered hose.
        var mist = Mist();
        mist.PlaysWhenEnabled = false;
        return Node("Stream").As(out var stream).With(
            jet,
            Node("Mist").With(mist),
            new SoundSource { Clip = Hiss, Loops = true }.As(out var sound),
            new AudioSourceScaleVolumeBySettings(),
            new PlemmonWaterStream
            {
                AudioSource = sound, StreamEffect = jet, RaycastDirection = stream.Transform,
                ImpactTemplate = Template("Impact").With(Spray(loops: false)), ImpactMask = PlemmonLayers.ShowsSplash,
                ImpactForce = force,
            });
    }

    /// <summary>A jet for show, which ends in a splash.</summary>
    public static IAttachable Display(float reach) =>
        Bundle(Jet(reach), Node("Spray").At(0, 0, reach / 1.5f).Turned(yaw: 180).With(Spray(loops: true)));

    /// <summary>What the sea throws up when something falls in.</summary>
    public static SceneObject SeaSplash() => Template("Splash").With(
        new SoundSource().As(out var source),
        new AudioSourceScaleVolumeBySettings(),
        new PlemmonPlayRandomAudioClip { Source = source, Clips = Plunges },
        new Cue(Bursts.Splash(Color.White, 2.4f), Bursts.Splash(Pale, 1.7f), Bursts.Ring(size: 2.4f)).OnEnabling());

    /// <summary>Long, overlapping drops that swell as they fly.</summary>
    private static ParticleSystem Jet(float reach) => new()
    {
        Mesh = Stock.Of(static () => new Model("Drop").Add(Shapes.Sphere(sides: 8), Color.White).Scaled(1, 1, 3.2f).Build()),
        Material = Wet,
        Rate = 300,
        Shape = EmitterShape.Cone(0.9f, 0.008f),
        StartSpeed = (Speed * 0.96f, Speed * 1.04f),
        StartLifetime = reach / Speed,
        StartSize = (0.2f, 0.34f),
        SizeOverLife = Curve.Lines((0, 0.27f), (0.35f, 0.85f), (0.85f, 1.2f), (1, 0.3f)),
        StartColor = ParticleColor.OneOf(Deep, Deep.Lighter(0.1f), Deep.Lighter(0.2f), Deep.Lighter(0.3f), Deep.Lighter(0.55f)),
        Gravity = Gravity,
        CastsShadows = false,
        ReceivesShadows = false,
    };

    /// <summary>White streaks that peel off the jet.</summary>
    private static ParticleSystem Mist() => new()
    {
        Style = ParticleStyle.Stretched,
        Stretch = 0.025f,
        Rate = 110,
        Shape = EmitterShape.Cone(4.5f, 0.02f),
        StartSpeed = (Speed * 0.4f, Speed * 0.85f),
        StartLifetime = (0.2f, 0.4f),
        StartSize = (0.03f, 0.07f),
        Gravity = 2 * Gravity,
    };

    /// <summary>
    /// One flag sets both looping and starting: the looping spray of Display runs by itself, while
    /// the one in the impact template waits to be played. A single run lasts 0.1 seconds at 170 a
    /// second, so about 17 drops. They shrink to nothing by the end of their lives, so none pops
    /// out of sight.
    /// </summary>
    private static ParticleSystem Spray(bool loops) => new()
    {
        Mesh = Shapes.Sphere(sides: 8),
        Material = Wet,
        Duration = 0.1f,
        Loops = loops,
        PlaysWhenEnabled = loops,
        Rate = 170,
        Shape = EmitterShape.Cone(80, 0.15f),
        StartSpeed = (2, 5),
        StartLifetime = (0.3f, 0.55f),
        StartSize = (0.1f, 0.32f),
        SizeOverLife = Curve.Lines((0.3f, 1), (1, 0)),
        StartColor = ParticleColor.OneOf(Color.White, Pale, Deep.Lighter()),
        Gravity = 12,
        CastsShadows = false,
        ReceivesShadows = false,
    };

    /// <summary>
    /// The tone drops to a third of its pitch, from 420 to 140 hertz for instance, under a longer
    /// burst of noise that grows duller.
    /// </summary>
    private static SoundClip Plunge(float hertz) =>
        Synth.Clip("Plunge", Tone.Sine(hertz, 0.16f).SweptTo(hertz / 3), Tone.Noise(0.5f).Swelling(0.05f).Muffled(2600, 500));
}

/*
 * Links sounds and particles to the rules through string IDs. Shared builds one object that
 * registers an effect under each ID, while Sound, DelayedSound and Emitter give other objects
 * components that carry only the ID. Both sides must therefore use the same constant. The cues
 * stand apart from this: they bundle sounds, bursts and shakes directly and need no ID.
 */
namespace Vantorel.Games.Fasko;

/// <summary>The sounds and particles that the rules call for by ID, and the cues that go with them.</summary>
internal static class FaskoEffects
{
    public const string Dust = "Dust";
    public const string Stars = "Stars";
    public const string Skid = "Skid";
    public const string Punch = "Punch";
    public const string Slide = "Slide";
    public const string Land = "Land";
    public const string Thud = "Thud";
    public const string Crash = "Crash";

    /// <summary>
    /// Like the other cues, it is built once and then shared by all who play it.
    /// </summary>
    public static Cue Alarm { get; } = new(Sounds.Tick, Bursts.Halo(Palette.Red, 0.5f));

    public static Cue TakeOff { get; } = new(Sounds.Boing, Bursts.Ring(Palette.Green, 0.6f), Bursts.Dust(size: 0.4f));

    public static Cue Spring { get; } = new(Sounds.Shoot, Bursts.Ring(Palette.Gold, 0.6f)) { Shake = Cue.Nudge / 2 };

    /// <summary>
    /// The property holds what Raised returns, after the shake has been set on the new cue.
    /// </summary>
    public static Cue Collapse { get; } = new Cue(Bursts.Puff(Palette.Sand, 0.45f)) { Shake = Cue.Nudge }.Raised(0.4f);

    public static Cue Downed { get; } =
        new Cue(Sounds.Pop, Bursts.Stars(size: 0.4f), Bursts.Halo(Palette.Gold, 0.4f)) { Climbs = true }.Raised(0.8f);

    public static Cue Caught { get; } =
        new Cue(Bursts.Sparks(size: 0.8f), Bursts.Halo(Palette.Red)) { Shake = Cue.Jolt }.Raised(0.7f);

    /// <summary>
    /// Each ID declared above needs its entry here: the first three are particles, the other five
    /// sounds. A new constant must be added to the list too.
    /// </summary>
    public static SceneObject Shared() => Node("Effects").With(
        ByID.Emitter(Dust, Bursts.Dust(size: 0.6f)),
        ByID.Emitter(Stars, Bursts.Stars(size: 0.5f)),
        ByID.Emitter(Skid, Bursts.Sparks(Palette.Teal, 0.7f)),
        ByID.Sound(Punch, Sounds.Hit),
        ByID.Sound(Slide, Sounds.Whoosh),
        ByID.Sound(Land, Sounds.Land),
        ByID.Sound(Thud, Sounds.Thud),
        ByID.Sound(Crash, Sounds.Crash));

    /// <summary>Gives an object something that plays the sound of an ID.</summary>
    public static PlayAudioPitched Sound(this SceneObject owner, string id) =>
        owner.Add(new PlayAudioPitched { PitchBridgeID = id });

    /// <summary>
    /// Adds two components to the owner: the player for the ID, and the delayed one that holds it.
    /// </summary>
    public static FaskoDelayedAudioPlay DelayedSound(this SceneObject owner, string id) =>
        owner.Add(new FaskoDelayedAudioPlay { Audio = owner.Sound(id) });

    public static ParticleSystemEmitInvoker Emitter(this SceneObject owner, string id) =>
        owner.Add(new ParticleSystemEmitInvoker { ID = id });
}

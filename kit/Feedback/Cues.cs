/*
 * Combines sounds, bursts and shakes into cues for CueStage to play. The properties are made once,
 * so all their users share one Cue object. The methods build a new cue at each call, so keep the
 * result where it is played often. Sizes given to a method scale its bursts but leave sound and
 * shake as they are.
 */
namespace Vantorel.Kit;

/// <summary>Ready answers to what happens in most games. A size of 1 suits something about a unit across.</summary>
public static class Cues
{
    /// <summary>
    /// Climbs raises the pitch while coins follow within 0.9 real seconds of each other: three
    /// taken 0.3 seconds apart sound at 0, 2 and 4 semitones.
    /// </summary>
    public static Cue Coin { get; } = new(Sounds.Coin, Bursts.Sparkle(Palette.Gold), Bursts.Halo(Palette.Gold)) { Climbs = true };

    public static Cue Good { get; } =
        new(Sounds.Good, Bursts.Stars(Palette.Green), Bursts.Sparkle(), Bursts.Halo(Palette.Green, 1.4f));

    public static Cue Bad { get; } =
        new(Sounds.Bad, Bursts.Puff(Palette.Red), Bursts.Halo(Palette.Red, 1.4f)) { Shake = Cue.Jolt };

    public static Cue PowerUp { get; } =
        new(Sounds.PowerUp, Bursts.Stars(size: 1.4f), Bursts.Sparkle(size: 1.5f), Bursts.Ring(Palette.Gold));

    public static Cue Hit { get; } =
        new(Sounds.Hit, Bursts.Sparks(), Bursts.Puff(size: 0.55f), Bursts.Halo()) { Shake = Cue.Nudge };

    public static Cue Thud { get; } = new(Sounds.Thud, Bursts.Dust(size: 1.3f), Bursts.Ring()) { Shake = Cue.Nudge };

    public static Cue Jump { get; } = new(Sounds.Jump, Bursts.Dust(size: 0.7f));

    public static Cue Land { get; } = new(Sounds.Land, Bursts.Dust());

    public static Cue Bounce { get; } = new(Sounds.Boing, Bursts.Ring(), Bursts.Stars(size: 0.8f));

    public static Cue Celebrate { get; } = new(Sounds.Sparkle, Bursts.Popper(), Bursts.Stars());

    /// <summary>Something was collected. A run of them climbs in pitch.</summary>
    public static Cue Pickup(Color color, float size = 1) =>
        new(Sounds.Pop, Bursts.Sparkle(color, size), Bursts.Halo(color, size)) { Climbs = true };

    /// <summary>Something appears or disappears in a cloud.</summary>
    public static Cue Poof(Color? color = null, float size = 1) => new(Sounds.Pop, Bursts.Puff(color, size));

    /// <summary>
    /// The colour goes to the debris alone; the puff stays white. At size 2 the debris has size 2
    /// and the puff 1.6.
    /// </summary>
    public static Cue Smash(Color color, float size = 1) =>
        new(Sounds.Crash, Bursts.Debris(color, size), Bursts.Puff(size: 0.8f * size)) { Shake = Cue.Jolt };

    public static Cue Shatter(Color color, float size = 1) =>
        new(Sounds.Glass, Bursts.Shards(color, size), Bursts.Sparkle(Color.White, size));

    /// <summary>
    /// Both splashes name the same method and so share one system, 20 drops each. That works
    /// because CueStage sets colour and size anew before each emit. A null colour becomes the
    /// default of Bursts.Splash.
    /// </summary>
    public static Cue Splash(Color? color = null, float size = 1) =>
        new(Sounds.Splash, Bursts.Splash(color, size), Bursts.Splash(Color.White, 0.7f * size), Bursts.Ring(size: size));

    /// <summary>
    /// At size 2 the sparks have size 3 and the ring 3.2, but the shake is a Quake at any size.
    /// </summary>
    public static Cue Explosion(float size = 1) =>
        new(Sounds.Boom, Bursts.Fireball(size), Bursts.Sparks(size: 1.5f * size), Bursts.Ring(size: 1.6f * size))
        {
            Shake = Cue.Quake,
        };
}

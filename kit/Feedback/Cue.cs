namespace Vantorel.Kit;

/// <summary>
/// An answer to something that happened: a sound, particles and a shake of the camera. They are played by the scene, so they
/// outlive whatever caused them. Each <c>On</c> word gives a component that plays the cue at its object's place:
/// <code>
/// Template("Crate").With(
///     new Breakable().As(out var crate),
///     Cues.Smash(Palette.Wood).On(crate.OnBroken),
///     new Cue(Sounds.Knock, Bursts.Dust()) { Shake = Cue.Nudge }.OnImpact());
/// </code>
/// </summary>
public sealed class Cue(SoundClip? sound, params Burst[] bursts) : Asset
{
    public const float Nudge = 0.07f;
    public const float Jolt = 0.16f;
    public const float Quake = 0.38f;

    public Cue(params Burst[] bursts) : this(null, bursts)
    {
    }

    public SoundClip? Sound => sound;

    public ReadOnlySpan<Burst> Bursts => bursts;

    public float Volume { get; init; } = 1;

    /// <summary>Whether the sound climbs a scale when it is played again and again, as for a row of coins.</summary>
    public bool Climbs { get; init; }

    /// <summary>Units of camera shake, such as <see cref="Nudge"/>, <see cref="Jolt"/> or <see cref="Quake"/>.</summary>
    public float Shake { get; init; }

    /// <summary>From the place where it is played to where the particles start, in the world: from feet to chest, say.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>An event that carries a position binds this directly: <c>OnPicked = { Cues.Coin.Play }</c>.</summary>
    public void Play(Vector3 position) => CueStage.Instance.Play(this, position);

    /// <summary>The same cue with its particles starting higher up.</summary>
    public Cue Raised(float height) =>
        new(sound, bursts) { Volume = Volume, Climbs = Climbs, Shake = Shake, Offset = Offset + Vector3.Up * height };

    /// <summary>Plays on an inspector event of any kind.</summary>
    public CuePlayer On<T>(InspectorEventBase<T> happening)
    {
        var player = OnCall();
        happening.Bind(player.Play);
        return player;
    }

    /// <summary>Plays on a run-time event: <c>cue.On(boat, it => it.OnCrashed)</c>.</summary>
    public CuePlayer On<TSource>(TSource source, Func<TSource, SafeEvent> happening) where TSource : Component =>
        new CueOnEvent<Action> { Cue = this, Source = source, Find = it => happening((TSource)it), Adapt = play => play };

    /// <inheritdoc cref="On{TSource}(TSource, Func{TSource, SafeEvent})"/>
    public CuePlayer On<TSource, T>(TSource source, Func<TSource, SafeEvent<T>> happening) where TSource : Component =>
        new CueOnEvent<Action<T>>
        {
            Cue = this,
            Source = source,
            Find = it => happening((TSource)it),
            Adapt = play => _ => play(),
        };

    /// <summary>Plays when a state turns true that no event tells of: <c>cue.When(door, it => it.IsOpen)</c>.</summary>
    public CuePlayer When<TSource>(TSource source, Func<TSource, bool> holds) where TSource : Component =>
        new CueOnCondition { Cue = this, Source = source, Holds = it => holds((TSource)it) };

    /// <summary>Plays only when its <see cref="CuePlayer.Play"/> is called: for listing among an event's bindings.</summary>
    public CuePlayer OnCall() => new() { Cue = this };

    /// <summary>Plays each time that its object is switched on or comes into the scene.</summary>
    public CuePlayer OnEnabling() => new CueOnEnabling { Cue = this };

    /// <summary>Plays when its object is destroyed, switched off or pooled, but not when the level is cleared.</summary>
    public CuePlayer OnVanishing() => new CueOnVanishing { Cue = this };

    /// <summary>Plays where another object, with this tag if one is given, enters a trigger or is entered as one.</summary>
    public CuePlayer OnTouch(string? tag = null) => new CueOnTouch { Cue = this, Tag = tag };

    /// <summary>Plays at the point of each solid contact that is met at some units a second or more.</summary>
    public CuePlayer OnImpact(float leastSpeed = 2, string? tag = null) =>
        new CueOnImpact { Cue = this, LeastSpeed = leastSpeed, Tag = tag };
}

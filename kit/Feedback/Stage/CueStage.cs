namespace Vantorel.Kit;

/// <summary>
/// Plays all the cues of a scene, which gets one when it first needs it. It has one particle system for each kind of burst and a
/// fixed number of voices, so playing makes no objects and next to no garbage, and leaves <see cref="Dice"/> alone.
/// </summary>
internal sealed class CueStage : Component
{
    private const int MostParticlesOfAKind = 240;

    private static CueStage? _instance;

    private readonly Dictionary<Func<ParticleSystem>, Emitter> _emitters = [];
    private readonly List<(Cue Cue, Vector3 Position)> _waiting = [];
    private int _lastClearingFrame = int.MinValue;

    public static CueStage Instance => _instance = _instance.OrNull() ?? Create();

    public CueVoices Voices { get; init; } = null!;

    public CueShaker Shaker { get; init; } = null!;

    public void Play(Cue cue, Vector3 position)
    {
        foreach (ref readonly var burst in cue.Bursts)
            Emit(burst, position + cue.Offset);
        if (cue.Sound is { } sound)
            Voices.Play(sound, cue.Volume, cue.Climbs);
        if (cue.Shake > 0)
            Shaker.Shake(cue.Shake);
    }

    /// <summary>Plays a moment later, by when it is known whether the whole level or scene was going too.</summary>
    public void PlayUnlessCleared(Cue cue, Vector3 position) => _waiting.Add((cue, position));

    protected override void WhenLoaded()
    {
        if (GameplayManager.Instance.OrNull() is not { } gameplay)
            return;
        gameplay.OnUnsetup.AddListener(_ => Clear());
        gameplay.OnMenuEntered.AddListener(_ => Clear());
        gameplay.OnGameStart.AddListener(_ => _lastClearingFrame = Clock.Frame);
    }

    protected override void EachLateFrame()
    {
        // What is destroyed goes after the late hooks, so it is heard of a frame after the clearing.
        if (_lastClearingFrame < Clock.Frame - 1)
        {
            foreach (var (cue, position) in _waiting)
                Play(cue, position);
        }
        _waiting.Clear();
    }

    private static CueStage Create() => Scene.Create("Cues",
        new CueVoices().As(out var voices),
        Node("Shake").With(new ShakeManager(), new CueShaker().As(out var shaker)),
        new CueStage { Voices = voices, Shaker = shaker }).Require<CueStage>();

    private void Clear()
    {
        _lastClearingFrame = Clock.Frame;
        foreach (var emitter in _emitters.Values)
            emitter.System.Clear();
    }

    private void Emit(in Burst burst, Vector3 position)
    {
        if (!_emitters.TryGetValue(burst.Make, out var emitter))
            emitter = _emitters[burst.Make] = AddEmitter(burst.Make());
        var system = emitter.System;
        system.StartColor = burst.Color;
        (system.StartSize, system.StartSpeed) = (emitter.Size * burst.Size, emitter.Speed * burst.Size);

        // A ring that lay exactly in the floor would flicker.
        system.Owner.Transform.Position = system.Style == ParticleStyle.Flat ? position + Vector3.Up * 0.05f : position;
        system.Emit(burst.Count);
    }

    private Emitter AddEmitter(ParticleSystem system)
    {
        system.MaxParticles = Math.Min(system.MaxParticles, MostParticlesOfAKind);
        Node("Burst").With(system).Transform.SetParent(Owner.Transform);
        return new Emitter(system, system.StartSize, system.StartSpeed);
    }

    private sealed record Emitter(ParticleSystem System, ParticleValue Size, ParticleValue Speed);
}

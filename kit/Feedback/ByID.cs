namespace Vantorel.Kit;

/// <summary>Sounds and particles for rules that call for them by an ID. Each is an object, found while it is active.</summary>
public static class ByID
{
    /// <summary>Answers <see cref="AudioSingleEffectPitchBridge.Play(string)"/>, a little higher or lower each time.</summary>
    public static SceneObject Sound(string id, SoundClip clip) => Node(id).With(new AudioSingleEffectPitchBridge
    {
        MyID = id, Clip = clip, PitchRange = new(0.93f, 1.07f),
        AudioSourceTemplate = Template("Voice").With(new SoundSource(), new AudioSourcePooled()).Require<AudioSourcePooled>(),
    });

    /// <summary>Answers <see cref="ParticleSystemEmit.Emit(string)"/> with one of the kit's bursts.</summary>
    public static SceneObject Emitter(string id, Burst burst) => Emitter(id, burst.MakeOwn(), burst.Count);

    /// <summary>Answers with a game's own particles. An emit at a position moves the object there.</summary>
    public static SceneObject Emitter(string id, ParticleSystem particles, int count = 1) =>
        Node(id).With(particles, new ParticleSystemEmit { ID = id, DefaultEmitCount = count });
}

namespace Vantorel.Engine;

/// <summary>Adds all playing voices into one stream for the host's loudspeaker, once a frame and on the game's thread.</summary>
internal static class SoundMixer
{
    private const int BlockSamples = 1024;
    private const float Ceiling = 0.98f;

    /// <summary>How fast the limiter lets go: from silence to full volume in a quarter of a second.</summary>
    private const float RecoveryPerSample = 4f / SoundClip.SampleRate;

    private static readonly Roster<Voice> Voices = new();
    private static readonly Stack<Voice> Spare = [];

    private static float _limiterGain = 1f;

    static SoundMixer() => Shutdown.Register(() =>
    {
        Voices.Clear();
        Spare.Clear();
        _limiterGain = 1f;
    });

    public static Voice Begin(SoundSource source, SoundClip clip, float volumeScale, bool isOneShot)
    {
        var voice = Spare.Count > 0 ? Spare.Pop() : new Voice();
        voice.Begin(source, clip, volumeScale, isOneShot);
        Voices.Add(voice);
        return voice;
    }

    public static void RunFrame(ISoundPort? loudspeaker)
    {
        foreach (var voice in Voices)
        {
            voice.FollowClock(Clock.RealDelta);
            if (!voice.IsSpent(loudspeaker is not null))
                continue;
            Voices.Remove(voice);
            Spare.Push(voice);
        }

        if (loudspeaker is not null)
            Feed(loudspeaker);
    }

    private static void Feed(ISoundPort loudspeaker)
    {
        Span<float> buffer = stackalloc float[BlockSamples];
        for (var wanted = loudspeaker.SamplesWanted; wanted > 0; wanted -= BlockSamples)
        {
            var block = buffer[..Math.Min(wanted, BlockSamples)];
            block.Clear();
            foreach (var voice in Voices)
                voice.AddTo(block);
            Limit(block);
            loudspeaker.Submit(block);
        }
    }

    /// <summary>
    /// Turns the whole mix down as far as its peaks need and slowly up again, which keeps the shape of the wave.
    /// </summary>
    private static void Limit(Span<float> block)
    {
        foreach (ref var sample in block)
        {
            _limiterGain = MathF.Min(_limiterGain + RecoveryPerSample, Ceiling / MathF.Max(MathF.Abs(sample), Ceiling));
            sample *= _limiterGain;
        }
    }
}

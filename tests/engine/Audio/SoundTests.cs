/*
 * Checks playback and synthesis by measuring the samples themselves. Listen runs a scenario in a
 * headless game whose sound port is a Microphone, which collects whatever the game submits.
 * Frequency, Loudness and LargestStep then reduce the recording to numbers that can be compared.
 * Synthesised clips are measured directly, with no game involved.
 */
namespace Vantorel.Tests;

public class SoundTests
{
    /// <summary>
    /// One second long with a peak of 1, so the recorded peak equals volume times scale.
    /// </summary>
    private static readonly SoundClip ConcertA = Synth.Clip("A", Tone.Sine(Note.Hertz("A4"), 1).WithVolume(1).Held(0, 0));

    [Theory]
    [InlineData(1f, 1f, 0.5f)]
    [InlineData(1.5f, 0.5f, 0.4f)]
    public void The_loudspeaker_gets_the_pitch_and_volume_that_were_asked_for(float pitch, float volume, float scale)
    {
        var heard = Listen(new SoundSource { Pitch = pitch, Volume = volume }, (game, source) =>
        {
            source.PlayOnce(ConcertA, scale);
            game.RunFor(0.5f);
        });
        Near.Equal(440 * pitch, Frequency(heard), 3);
        Near.Equal(volume * scale, heard.Max(), 0.005f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Playing_follows_real_time_and_pitch_with_or_without_a_loudspeaker(bool hasLoudspeaker)
    {
        using var game = new HeadlessGame(new Host { Sound = hasLoudspeaker ? new Microphone() : null });
        var source = new SoundSource { Clip = ConcertA, Pitch = 2, PlaysWhenEnabled = true };
        Scene.Add(Node("Speaker").With(source));
        // Stopping game time must not stop sound. The one-second clip at pitch 2 lasts 0.5 seconds
        // of real time, so it still plays at 0.45 and has ended by 0.55.
        Clock.Scale = 0;
        game.RunFor(0.45f);
        Assert.True(source.IsPlaying);
        game.RunFor(0.1f);
        Assert.False(source.IsPlaying);

        source.Loops = true;
        source.Play();
        game.RunFor(3);
        Assert.True(source.IsPlaying);
        source.Owner.SetActive(false);
        // A source on an inactive object ignores the request to play.
        source.PlayOnce(ConcertA);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Starting_turning_down_restarting_and_destroying_make_no_click()
    {
        // A constant level makes any abrupt start, stop or volume change show up as one large step
        // between neighbouring samples.
        var steady = new SoundClip("Steady", 0.1f, samples => Array.Fill(samples, 0.9f));
        var heard = Listen(new SoundSource { Clip = steady }, (game, source) =>
        {
            source.Play();
            // The clip lasts 0.1 seconds, so it also ends by itself here before looping is turned
            // on.
            game.RunFor(0.2f);
            source.Loops = true;
            Action[] changes = [source.Play, () => source.Volume = 0.2f, source.Play, () => Scene.Destroy(source)];
            foreach (var change in changes)
            {
                change();
                game.RunFor(0.25f);
            }
        });
        // The peak must stay at 0.9 through both restarts, so the outgoing and incoming sound may
        // not add up to more than one of them.
        Assert.Equal((0, 0.9f, 0), (MathF.Round(heard[0], 1), heard.Max(), heard[^1]));
        // At 0.02 per sample, going from 0.9 to silence takes at least 45 samples.
        Assert.InRange(LargestStep(heard), 0, 0.02f);
    }

    [Fact]
    public void Many_sounds_at_once_are_turned_down_and_keep_their_shape()
    {
        var heard = Listen(new SoundSource(), (game, source) =>
        {
            for (var i = 0; i < 10; i++)
                source.PlayOnce(ConcertA);
            game.RunFor(0.5f);
        });
        // Ten equal sines add up to a peak of 10, which has to be brought down to at most 1.
        Assert.InRange(heard.Max(MathF.Abs), 0.9f, 1);
        // A sine with peak 1 has a loudness of about 0.707. Cutting off the tops instead of
        // lowering the whole would push it towards 1, the value of a square wave.
        Near.Equal(MathF.Sqrt(0.5f), Loudness(heard), 0.04f);
    }

    [Fact]
    public void The_synthesiser_plays_tunes_sweeps_and_seamless_loops()
    {
        // Each step lasts half a second: C4, a rest, then F#5. The chunks below are cut to that
        // length.
        var tune = Synth.Clip("Tune", Tone.Square(1, 0.5f).Playing("C4 - F#5", 0.5f)).Samples.ToArray();
        var steps = tune.Chunk(SoundClip.SampleRate / 2).ToArray();
        Near.Equal(261.6f, Frequency(steps[0]), 3);
        Assert.Equal(0, Loudness(steps[1]));
        Near.Equal(740, Frequency(steps[2]), 3);
        Near.Equal(0, tune[^1]);

        var sweep = Synth.Clip("Sweep", Tone.Saw(200, 1).SweptTo(800)).Samples.ToArray();
        // The sweep rises by equal ratios, so halfway it is at 400, the geometric mean of 200 and
        // 800; a linear one would be at 500.
        Near.Equal(400, Frequency(sweep[21_600..26_400]), 12);

        var hum = Synth.Loop("Hum", 0.5f, Tone.Sine(100, 0.6f).Held(0.1f, 0.1f)).Samples.ToArray();
        // Two copies end to end expose the seam, where a jump would be heard on every repeat.
        Assert.InRange(LargestStep([.. hum, .. hum]), 0, 0.01f);
        // The start must be as loud as the middle, or the loop would pulse.
        Near.Equal(Loudness(hum[12_000..14_400]), Loudness(hum[..2400]), 0.01f);

        var thud = Synth.Clip("Thud", Tone.Noise(0.3f).Muffled(300)).Samples.ToArray();
        Assert.InRange(thud.Max(), 0.15f, 1);
        Assert.InRange(Frequency(thud), 50, 600);
    }

    private static float[] Listen(SoundSource source, Action<HeadlessGame, SoundSource> play)
    {
        var microphone = new Microphone();
        using var game = new HeadlessGame(new Host { Sound = microphone });
        Scene.Add(Node("Speaker").With(source));
        play(game, source);
        return [.. microphone.Heard];
    }

    /// <summary>
    /// Counts the upward zero crossings and scales them to one second. A crossing lost at the edge
    /// of a half-second recording shifts the result by 2 Hz, hence the tolerance of 3.
    /// </summary>
    private static float Frequency(float[] samples) =>
        samples.Zip(samples.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0)
        * (float)SoundClip.SampleRate / samples.Length;

    /// <summary>
    /// Root mean square; an empty array makes Average throw.
    /// </summary>
    private static float Loudness(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));

    private static float LargestStep(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max();

    private sealed class Microphone : ISoundPort
    {
        public List<float> Heard { get; } = [];

        /// <summary>
        /// Asks for the samples that real time has made due and that have not yet arrived, so the
        /// recording keeps the length of the time played.
        /// </summary>
        public int SamplesWanted => (int)(Clock.RealNow * SoundClip.SampleRate) - Heard.Count;

        public void Submit(ReadOnlySpan<float> samples) => Heard.AddRange(samples);
    }
}

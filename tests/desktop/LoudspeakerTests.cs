/*
 * Plays a beep through the real loudspeaker code while SDL's disk driver writes the samples to a
 * file in place of a sound card. RecordTo must run before Beep, because the driver is chosen when
 * the audio opens.
 */
using System.Runtime.InteropServices;
using Vantorel.Desktop;
using static SDL.SDL3;

namespace Vantorel.Tests;

public sealed class LoudspeakerTests : IDisposable
{
    /// <summary>
    /// 500 waves a second for 0.2 seconds make 100 waves.
    /// </summary>
    private static readonly SoundClip HundredWaves = Synth.Clip("Beep", Tone.Sine(500, 0.2f).Held(0, 0));

    private readonly string _recording = Path.GetTempFileName();

    public void Dispose()
    {
        // The hint belongs to the whole process and would otherwise reach later tests.
        SDL_ResetHint(SDL_HINT_AUDIO_DRIVER);
        File.Delete(_recording);
    }

    [Fact]
    public void Every_wave_of_a_sound_reaches_the_device()
    {
        RecordTo(_recording);
        Assert.Empty(Beep());

        var heard = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(_recording)).ToArray();
        Near.Equal(0.5f, heard.Max(), 0.01f);
        // Counts the steps upward through 0.1, one for each wave. A level above zero keeps silence
        // out of the count.
        Assert.InRange(heard.Zip(heard.Skip(1)).Count(pair => pair.First < 0.1f && pair.Second >= 0.1f), 98, 104);
    }

    /// <summary>
    /// The first path cannot be opened; the second opens, but each write to it fails as if the disk
    /// were full.
    /// </summary>
    [Theory]
    [InlineData("/no/such/device")]
    [InlineData("/dev/full")]
    public void A_device_that_is_missing_or_fails_means_silence_and_at_most_one_line(string device)
    {
        RecordTo(device);
        Assert.InRange(Beep().Count, 0, 1);
    }

    private static void RecordTo(string path)
    {
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "disk");
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, path);
    }

    private static List<LogEntry> Beep()
    {
        using var loudspeaker = new Loudspeaker();
        using var game = new HeadlessGame(new Host { Sound = loudspeaker, Clock = new SystemClock() });
        Scene.Add(Node("Speaker").With(new SoundSource { Clip = HundredWaves, PlaysWhenEnabled = true }.As(out var source)));
        game.RunUntil(() => !source.IsPlaying);
        // Leaves time for sound that is still queued to reach the device after the source has
        // stopped.
        game.RunFor(0.6f);
        return game.Entries;
    }
}

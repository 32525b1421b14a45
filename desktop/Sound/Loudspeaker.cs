using SDL;
using static SDL.SDL3;

namespace Vantorel.Desktop;

/// <summary>The machine's default sound device. Having none, or losing it, means one line in the log and then silence.</summary>
public sealed unsafe class Loudspeaker : ISoundPort, IDisposable
{
    // What is queued must outlast a frame, and is also how late a sound is heard. So the queue starts short, grows
    // whenever slow frames let it run dry, and shrinks back by a few samples a frame.
    private const int ShortestQueue = SoundClip.SampleRate * 50 / 1000;
    private const int LongestQueue = SoundClip.SampleRate * 150 / 1000;
    private const int QueueGrowth = SoundClip.SampleRate * 20 / 1000;
    private const int QueueShrinkage = 4;

    private bool _hasSubsystem;
    private SDL_AudioStream* _stream;
    private int _queueLength = ShortestQueue;

    public Loudspeaker()
    {
        AlsaMessages.Silence();
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        _hasSubsystem = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = SoundClip.SampleRate };
        if (_hasSubsystem)
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (_stream is null || !SDL_ResumeAudioStreamDevice(_stream))
            FallSilent();
    }

    public int SamplesWanted => _stream is null ? 0 : Math.Max(_queueLength - SamplesQueued, 0);

    private int SamplesQueued => SDL_GetAudioStreamQueued(_stream) / sizeof(float);

    public void Submit(ReadOnlySpan<float> samples)
    {
        if (_stream is null)
            return;
        var change = SamplesQueued == 0 ? QueueGrowth : -QueueShrinkage;
        _queueLength = Math.Clamp(_queueLength + change, ShortestQueue, LongestQueue);
        fixed (float* first = samples)
        {
            if (!SDL_PutAudioStreamData(_stream, (nint)first, samples.Length * sizeof(float)))
                FallSilent();
        }
    }

    public void Dispose()
    {
        CloseStream();
        if (_hasSubsystem)
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _hasSubsystem = false;
    }

    private void FallSilent()
    {
        Log.Warning($"Playing without sound: {SDL_GetError()}");
        CloseStream();
    }

    private void CloseStream()
    {
        if (_stream is not null)
            SDL_DestroyAudioStream(_stream);
        _stream = null;
    }
}

using Korvo.Engine.Hosting;
using SDL;
using static SDL.SDL3;

namespace Korvo.Platform;

sealed unsafe class SdlAudio(SDL_AudioStream* stream) : IAudioSink, IDisposable
{
    const int BytesPerFrame = 2 * sizeof(float);

    // Fed from a thread of its own, it needs only to outlast the pause of a collection, and is too little to be heard as a delay.
    const int FramesAhead = IAudioSink.SampleRate * 70 / 1000;

    // The mixer's thread may still be feeding the stream when the host closes, as after a fault that skipped the stage's end.
    readonly Lock gate = new();

    public bool IsDevice => true;

    public bool IsDry
    {
        get
        {
            lock (gate)
                return stream is not null && SDL_GetAudioStreamQueued(stream) == 0;
        }
    }

    public int FramesWanted
    {
        get
        {
            lock (gate)
                return stream is null ? 0 : Math.Max(0, FramesAhead - SDL_GetAudioStreamQueued(stream) / BytesPerFrame);
        }
    }

    /// <summary>None without a sound device.</summary>
    public static SdlAudio? Open()
    {
        // Asked for a sound card where there is none, ALSA fills the console with complaints. A driver asked for by name, as the
        // disk driver is for a recording, is kept.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd") && SDL_GetHint(SDL_HINT_AUDIO_DRIVER) is null)
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");

        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = IAudioSink.SampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (stream is null)
            return null;

        SDL_ResumeAudioStreamDevice(stream);
        return new SdlAudio(stream);
    }

    public void Write(ReadOnlySpan<float> samples)
    {
        lock (gate)
        {
            fixed (float* first = samples)
            {
                if (stream is not null)
                    SDL_PutAudioStreamData(stream, (nint)first, samples.Length * sizeof(float));
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            SDL_DestroyAudioStream(stream);
            stream = null;
        }
    }
}

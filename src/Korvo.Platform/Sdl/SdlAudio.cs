using Korvo.Engine.Hosting;
using SDL;
using static SDL.SDL3;

namespace Korvo.Platform;

sealed unsafe class SdlAudio(SDL_AudioStream* stream) : IAudioSink, IDisposable
{
    const int BytesPerFrame = 2 * sizeof(float);

    // Enough to outlast a few slow frames, and too little to be heard as a delay.
    const int FramesAhead = IAudioSink.SampleRate * 70 / 1000;

    /// <summary>How often, in nanoseconds, a loop that sleeps must wake to keep the device fed: half the sound it holds.</summary>
    public const ulong Topping = 1_000_000_000UL * FramesAhead / IAudioSink.SampleRate / 2;

    public int FramesWanted => Math.Max(0, FramesAhead - SDL_GetAudioStreamQueued(stream) / BytesPerFrame);

    /// <summary>None without a sound device.</summary>
    public static SdlAudio? Open()
    {
        // Asked for a sound card where there is none, ALSA fills the console with complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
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
        fixed (float* first = samples)
            SDL_PutAudioStreamData(stream, (nint)first, samples.Length * sizeof(float));
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);
}

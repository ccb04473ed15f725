using Korvo.Platform;
using Korvo.Playtest;
using Korvo.Tools.Audio;
using SDL;
using static SDL.SDL3;

namespace Korvo.Tests.Audio;

/// <summary>The mix as the real device plays it, recorded through SDL's disk driver and read as the playtest tool reads it.</summary>
public sealed class DiskRecordingTests : IDisposable
{
    // The device holds 70 ms and its driver takes 1024 frames, 23 ms, at a time. A loop-fed mix leaves a hole of some 200 ms in
    // every stall, and one in three is enough to fail, so even a driver thread held up for most of a stall still shows one.
    // The test lasts under 2 s, so that a starved mixing thread, rare even under heavy load, is unlikely in so short a time.
    const int Stalls = 3;
    static readonly TimeSpan Stall = TimeSpan.FromMilliseconds(300), Between = TimeSpan.FromMilliseconds(200);

    readonly string root = Packaged.Root;
    readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public DiskRecordingTests()
    {
        Packaged.Root = folder;
        Directory.CreateDirectory(Packaged.PathOf("Audio"));
    }

    public void Dispose()
    {
        SDL_ResetHint(SDL_HINT_AUDIO_DRIVER);
        SDL_ResetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE);
        Packaged.Root = root;
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void TheDevicePlaysOnWithoutAHoleWhileTheLoopStalls()
    {
        string file = Path.Combine(folder, "mix.raw");
        int timesRanDry;
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "disk");
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, file);
        try
        {
            using (var device = SdlAudio.Open() ?? throw new InvalidOperationException($"No disk driver: {SDL_GetError()}"))
            using (var mixer = new Mixer(device))
            {
                var voice = mixer.CreateVoice();
                voice.Sound = Tone(seconds: 4);
                voice.Play();
                for (int stall = 0; stall < Stalls; stall++)
                {
                    Loop(mixer, Between);
                    Thread.Sleep(Stall);
                }

                Loop(mixer, Between);
                Assert.True(voice.IsPlaying);
                timesRanDry = mixer.TimesRanDry;
            }
        }
        finally
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        }

        var tape = SoundTape.Read(file);
        Assert.InRange(tape.Seconds, (Stalls * Stall + Between).TotalSeconds, 10);
        Assert.Equal((0, 0L, 0), (tape.Holes.Count, tape.Clipped, timesRanDry));
    }

    /// <summary>Frames of the loop at 60 a second, for as long as given.</summary>
    static void Loop(Mixer mixer, TimeSpan length)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (clock.Elapsed < length)
        {
            mixer.Advance(1f / 60);
            Thread.Sleep(16);
        }
    }

    /// <summary>A low tone near full scale, which the knee bends but must not clip.</summary>
    static Sound Tone(int seconds)
    {
        string name = Guid.NewGuid().ToString();
        float[] wave = [.. Enumerable.Range(0, seconds * Signal.Rate).Select(i => 0.95f * MathF.Sin(MathF.Tau * 97 * i / Signal.Rate))];
        File.WriteAllBytes(Packaged.PathOf(SoundFormat.PathOf(name)), SoundWriter.Encode(new Stereo(wave, wave)));
        return name;
    }
}

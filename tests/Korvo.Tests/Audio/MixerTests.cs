/*
 * Tests the mixer through two sinks: Tape, which keeps the samples written to it, and Device,
 * which keeps its own clock and is fed from another thread. Start sets a voice playing and Run
 * advances the mixer in ticks of a 60th of a second, so 30 ticks are half a second of sound. The
 * sounds are real files, written by Hum into a temporary package folder. That folder and the log
 * sink are static, so the constructor replaces them and Dispose puts them back.
 */
using Korvo.Engine.Hosting;
using Korvo.Tools.Audio;

namespace Korvo.Tests.Audio;

public sealed class MixerTests : IDisposable
{
    const float Tick = 1f / 60;

    readonly string root = Packaged.Root;
    readonly Action<LogLevel, string> log = Log.Sink;
    readonly List<string> logged = [];
    readonly Tape tape = new();

    public MixerTests()
    {
        Packaged.Root = Directory.CreateTempSubdirectory().FullName;
        Directory.CreateDirectory(Packaged.PathOf("Audio"));
        Log.Sink = (_, message) => logged.Add(message);
    }

    public void Dispose()
    {
        // The folder must be deleted while Packaged.Root still names it; after the next line the
        // root is the earlier one again.
        Directory.Delete(Packaged.Root, recursive: true);
        (Packaged.Root, Log.Sink) = (root, log);
    }

    /// <summary>
    /// The pause must not move the position. With 30 and 29 ticks played the one-second hum is at
    /// 59/60 s and still sounds; two more take it past its end, where it stops, goes back to 0 and
    /// cannot be resumed.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AVoiceKeepsTimeWithOrWithoutADevice(bool hasDevice)
    {
        var mixer = new Mixer(hasDevice ? tape : null);
        var voice = Start(mixer, Hum());
        Run(mixer, 30);
        voice.Pause();
        Run(mixer, 30);
        Assert.Equal(0.5, voice.Position, 0.001);

        voice.Resume();
        Run(mixer, 29);
        Assert.True(voice.IsPlaying);

        Run(mixer, 2);
        voice.Resume();
        Assert.Equal((false, 0f, 1f), (voice.IsPlaying, voice.Position, voice.Sound!.Length));
    }

    [Fact]
    public void NothingDoneToAVoiceClicks()
    {
        var mixer = new Mixer(tape);
        var voice = Start(mixer, Hum());
        Action[] changes = [() => voice.Volume = 0.1f, () => voice.Volume = 1, voice.Pause, voice.Resume, voice.Play, voice.Stop];
        foreach (var change in changes)
        {
            Run(mixer, 4);
            change();
        }

        Run(mixer, 6);
        Assert.InRange(tape.Samples.Max(), 0.49, 0.51);
        // Samples of the two channels alternate, so skipping two compares each with the next in
        // its own channel. A voice cut off or started at full level would show as a large step.
        Assert.InRange(tape.Samples.Zip(tape.Samples.Skip(2), (a, b) => Math.Abs(a - b)).Max(), 0, 0.015);
        Assert.Equal(0, tape.Samples[^1]);
    }

    /// <summary>
    /// The rate is volume per second. After 15 ticks, a quarter second, rate 2 has reached half
    /// volume, which brings the hum's peak of 0.5 down to 0.25; rate 4 has just arrived at full
    /// volume, and rate 0 goes there without a fade.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5)]
    [InlineData(2, 0.25)]
    [InlineData(4, 0.5)]
    public void AVoiceFadesAtItsOwnRateAsItPlays(float rate, double loudAfterAQuarterSecond)
    {
        var mixer = new Mixer(tape);
        var voice = mixer.CreateVoice();
        (voice.Sound, voice.Volume) = (Hum(), 0);
        voice.Play();
        (voice.Volume, voice.FadeRate) = (1, rate);
        Run(mixer, 15);
        // A 50th of the sample rate is 10 ms of two channels, about one period of the 97 Hz hum,
        // so the maximum is close to the current peak.
        Assert.InRange(tape.Samples.TakeLast(IAudioSink.SampleRate / 50).Max(), loudAfterAQuarterSecond - 0.02, loudAfterAQuarterSecond + 0.01);
    }

    [Fact]
    public void ManyVoicesNeitherClipNorAllocate()
    {
        var mixer = new Mixer(tape);
        var hum = Hum();
        for (int i = 0; i < 6; i++)
            Start(mixer, hum);

        // The first ticks run before counting starts, so that the cost of starting the voices is
        // left out.
        Run(mixer, 2);
        // The runtime may still load a type or swap in faster code during a run, which allocates once; a mix that allocates does
        // so in every run, so the least of three is what the mix itself costs.
        long least = long.MaxValue;
        for (int attempt = 0; attempt < 3; attempt++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            Run(mixer, 40);
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.Equal(0, least);
        // Six hums in step would add up to 3, so the mix must be held just under full scale.
        Assert.InRange(tape.Samples.Max(Math.Abs), 0.95, 1);
    }

    [Fact]
    public void ADeviceIsFedOnAThreadOfItsOwnThatTheLoopNeitherHoldsUpNorMakesAllocate()
    {
        var device = new Device();
        using (var mixer = new Mixer(device))
        {
            var hum = Hum();
            var voices = Enumerable.Range(0, 4).Select(_ => Start(mixer, hum)).ToArray();
            Run(mixer, 1);

            // The loop stalls, as in a long load, and the device plays on all the same.
            long written = device.FramesWritten;
            Thread.Sleep(300);
            // The stall is 0.3 s long, and at least 0.2 s of sound must have been written in it.
            Assert.InRange(device.FramesWritten - written, IAudioSink.SampleRate / 5, IAudioSink.SampleRate);
            Assert.InRange(device.Loudest, 0.9f, 1);

            // What the loop asks of the voices, a new start, a pause, a change of volume and a stop, costs the mixing thread nothing.
            Action<Voice>[] changes = [voice => voice.Play(), voice => voice.Pause(), voice => voice.Resume(), voice => voice.Volume /= 2, voice => voice.Stop()];
            long least = long.MaxValue;
            for (int attempt = 0; attempt < 3; attempt++)
            {
                long before = device.Allocated;
                for (int frame = 0; frame < 40; frame++)
                {
                    // With five changes and four voices, 20 frames go through every pairing, and
                    // 40 do so twice.
                    changes[frame % changes.Length](voices[frame % voices.Length]);
                    Run(mixer, 1);
                    Thread.Sleep(2);
                }

                least = Math.Min(least, device.Allocated - before);
            }

            Assert.Equal(0, least);
            Assert.NotEqual(Environment.CurrentManagedThreadId, device.Thread);

            // The voice's time is the device's, which went on while the loop stood still.
            voices[0].Play();
            Run(mixer, 1);
            Thread.Sleep(200);
            Run(mixer, 1);
            // The two ticks make up only 0.03 s, so a position of 0.15 s or more must come from
            // the device.
            Assert.InRange(voices[0].Position, 0.15, 0.99);
        }

        // Checked after the mixer is disposed, so trouble logged while it shuts down counts too.
        Assert.Empty(logged);
    }

    [Fact]
    public void ASinkFoundDryIsCountedOnlyWhenItWasLeftSounding()
    {
        var sink = new Tape { IsDry = true };
        var mixer = new Mixer(sink);
        var voice = mixer.CreateVoice();
        Run(mixer, 5);
        Assert.Equal(0, mixer.TimesRanDry);

        // The feed that starts the voice finds the sink as silence left it; each one after finds the voice run out.
        (voice.Sound, voice.Volume) = (Hum(), 1);
        voice.Play();
        Run(mixer, 5);
        Assert.Equal(4, mixer.TimesRanDry);
    }

    /// <summary>
    /// Null deletes the file, and a number cuts it to that many bytes. The voice is started twice
    /// and run for 30 ticks, yet one message that names the sound is all that may be logged.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(3)]
    [InlineData(3000)]
    public void AMissingOrDamagedSoundIsLoggedOnceAndStops(int? bytesLeft)
    {
        var sound = Hum();
        string file = Packaged.PathOf(SoundFormat.PathOf(sound.Name));
        if (bytesLeft is { } count)
            File.WriteAllBytes(file, File.ReadAllBytes(file)[..count]);
        else
            File.Delete(file);

        var mixer = new Mixer(tape);
        var voice = Start(mixer, sound);
        voice.Play();
        Run(mixer, 30);
        Assert.False(voice.IsPlaying);
        Assert.Contains(sound.Name, Assert.Single(logged));
    }

    /// <summary>One second of a low tone at half of full scale.</summary>
    static Sound Hum()
    {
        // A new name for each call keeps the files of different sounds apart.
        string name = Guid.NewGuid().ToString();
        float[] wave = [.. Enumerable.Range(0, Signal.Rate).Select(i => MathF.Sin(MathF.Tau * 97 * i / Signal.Rate) / 2)];
        File.WriteAllBytes(Packaged.PathOf(SoundFormat.PathOf(name)), SoundWriter.Encode(new Stereo(wave, wave)));
        return name;
    }

    static Voice Start(Mixer mixer, Sound sound)
    {
        var voice = mixer.CreateVoice();
        voice.Sound = sound;
        voice.Play();
        return voice;
    }

    static void Run(Mixer mixer, int ticks)
    {
        for (int i = 0; i < ticks; i++)
            mixer.Advance(Tick);
    }

    /// <summary>Plays by its own clock and keeps 20 ms; tells how much its feeding thread has allocated.</summary>
    sealed class Device : IAudioSink
    {
        readonly System.Diagnostics.Stopwatch clock = System.Diagnostics.Stopwatch.StartNew();
        /// <summary>
        /// Written on the mixer's thread and read by the test, hence the interlocked and volatile
        /// access.
        /// </summary>
        long written, allocated;
        float loudest;

        public bool IsDevice => true;

        /// <summary>
        /// Asks for what its clock has played plus 20 ms, less what it already has: at 1 s with
        /// 1.01 s written, that is 0.01 s more.
        /// </summary>
        public int FramesWanted => (int)Math.Max(0, (clock.Elapsed.TotalSeconds + 0.02) * IAudioSink.SampleRate - FramesWritten);

        public long FramesWritten => Interlocked.Read(ref written);

        public long Allocated => Interlocked.Read(ref allocated);

        public float Loudest => Volatile.Read(ref loudest);

        public int Thread { get; private set; }

        public void Write(ReadOnlySpan<float> samples)
        {
            foreach (float sample in samples)
                Volatile.Write(ref loudest, Math.Max(loudest, Math.Abs(sample)));
            Interlocked.Add(ref written, samples.Length / 2);
            // The count belongs to the calling thread, so it must be taken here, inside the
            // mixer's call.
            Interlocked.Exchange(ref allocated, GC.GetAllocatedBytesForCurrentThread());
            Thread = Environment.CurrentManagedThreadId;
        }
    }

    sealed class Tape : IAudioSink
    {
        /// <summary>
        /// Has room for 4 s of two channels, so that a test which counts allocations does not see
        /// the list grow.
        /// </summary>
        public List<float> Samples { get; } = new(8 * IAudioSink.SampleRate);

        /// <summary>
        /// Takes one tick's worth of frames at each feed, which keeps the tape in step with Run.
        /// </summary>
        public int FramesWanted => IAudioSink.SampleRate / 60;

        public bool IsDry { get; init; }

        public void Write(ReadOnlySpan<float> samples) => Samples.AddRange(samples);
    }
}

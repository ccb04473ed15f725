using Korvo.Engine.Hosting;

namespace Korvo.Engine;

/// <summary>Plays one sound at a time on a <see cref="Mixer"/>. At the sound's end it stops and its position returns to 0.</summary>
public sealed class Voice
{
    /// <summary>The share of the way to the wanted volume made in each sample frame: most of it within 10 ms.</summary>
    const float Glide = 1f / 256;

    SoundReader? reader;
    int frame;
    bool isPaused;
    float gain;
    Vector2 lastOutput, tail;

    internal Voice()
    {
    }

    /// <summary>Giving it another sound, or none, stops the voice.</summary>
    public Sound? Sound
    {
        get;
        set
        {
            if (field != value)
                Stop();

            field = value;
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set => field = value > 0 ? Math.Min(value, 1) : 0; } = 1;

    /// <summary>
    /// The volume a second at which the voice makes its way to a new <see cref="Volume"/> as it plays; at 0 it is there within a
    /// few milliseconds. A fade made so needs no frames of the game's while it lasts.
    /// </summary>
    public float FadeRate { get; set => field = Math.Max(0, value); }

    /// <summary>Seconds from the start of the sound.</summary>
    public float Position => (float)frame / IAudioSink.SampleRate;

    /// <summary>False while paused.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Starts from the beginning.</summary>
    public void Play()
    {
        Stop();
        IsPlaying = Sound is { Frames: > 0 };
        gain = Volume;
    }

    public void Pause()
    {
        isPaused |= IsPlaying;
        Silence();
    }

    public void Resume()
    {
        IsPlaying |= isPaused;
        isPaused = false;
    }

    public void Stop()
    {
        Silence();
        isPaused = false;
        frame = 0;
        reader?.Dispose();
        reader = null;
    }

    /// <summary>Moves on without making a sound.</summary>
    internal void Skip(int frames)
    {
        if (IsPlaying && (frame += frames) >= Sound!.Frames)
            Stop();
    }

    internal void AddTo(Span<Vector2> output)
    {
        for (int i = 0; i < output.Length && tail != Vector2.Zero; i++)
            output[i] += tail = tail.LengthSquared() < 1e-12f ? Vector2.Zero : tail * (1 - Glide);

        if (!IsPlaying)
            return;

        reader ??= Sound!.Open();

        if (reader is not null)
            Mix(reader, output[..Math.Min(output.Length, Sound!.Frames - frame)]);

        Skip(output.Length);
    }

    void Mix(SoundReader source, Span<Vector2> output)
    {
        float step = FadeRate / IAudioSink.SampleRate;
        foreach (ref var sum in output)
        {
            if (step > 0)
                gain = gain < Volume ? Math.Min(Volume, gain + step) : Math.Max(Volume, gain - step);
            else
                gain = Math.Abs(Volume - gain) < 1e-4f ? Volume : gain + (Volume - gain) * Glide;
            sum += lastOutput = source.Read() * gain;
        }

        if (!source.IsCutShort)
            return;

        Log.Error($"The file of {Sound} is cut short.");
        Stop();
    }

    void Silence()
    {
        // A wave that is cut off clicks, so its last value is left to die away.
        tail += lastOutput;
        lastOutput = Vector2.Zero;
        gain = 0;
        IsPlaying = false;
    }
}

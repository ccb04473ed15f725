using System.Runtime.InteropServices;
using Korvo.Engine.Hosting;

namespace Korvo.Engine;

/// <summary>Adds up its voices for the sound device. Without a device it only keeps their time.</summary>
public sealed class Mixer(IAudioSink? sink)
{
    /// <summary>Above this level the sum is bent towards full scale, which it never passes.</summary>
    const float Knee = 0.8f;

    readonly List<Voice> voices = [];
    readonly Vector2[] buffer = new Vector2[1024];
    double framesOwed;

    /// <summary>A voice plays, so a sound device must be kept fed.</summary>
    public bool IsSounding => voices.Exists(static voice => voice.IsPlaying);

    /// <summary>The seconds until the first playing voice comes to its sound's end, which the game may be waiting for.</summary>
    public double NextEnd
    {
        get
        {
            double next = double.MaxValue;
            foreach (var voice in voices)
            {
                if (voice.IsPlaying)
                    next = Math.Min(next, voice.Sound!.Length - voice.Position);
            }

            return Math.Max(0, next);
        }
    }

    public Voice CreateVoice()
    {
        voices.Add(new Voice());
        return voices[^1];
    }

    /// <summary>
    /// Called once a frame, and between frames while the loop sleeps, with no time, to keep a device fed. A device sets the pace
    /// itself; <paramref name="seconds"/> counts when there is none.
    /// </summary>
    public void Advance(float seconds)
    {
        if (sink is null)
            Skip(seconds);
        else
            for (int wanted = sink.FramesWanted; wanted > 0; wanted -= buffer.Length)
                sink.Write(Mix(buffer.AsSpan(0, Math.Min(wanted, buffer.Length))));
    }

    void Skip(float seconds)
    {
        framesOwed += (double)seconds * IAudioSink.SampleRate;
        int frames = (int)framesOwed;
        framesOwed -= frames;
        foreach (var voice in voices)
            voice.Skip(frames);
    }

    Span<float> Mix(Span<Vector2> frames)
    {
        frames.Clear();
        foreach (var voice in voices)
            voice.AddTo(frames);

        var samples = MemoryMarshal.Cast<Vector2, float>(frames);
        foreach (ref float sample in samples)
            if (Math.Abs(sample) > Knee)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((Math.Abs(sample) - Knee) / (1 - Knee)), sample);

        return samples;
    }
}

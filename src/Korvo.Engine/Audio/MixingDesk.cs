using System.Runtime.InteropServices;
using Korvo.Engine.Hosting;

namespace Korvo.Engine;

/// <summary>The mixing side of a <see cref="Mixer"/>: takes the voices' orders, and adds them up for the device. It allocates nothing.</summary>
sealed class MixingDesk
{
    /// <summary>Above this level the sum is bent towards full scale, which it never passes.</summary>
    const float Knee = 0.8f;

    readonly Vector2[] buffer = new Vector2[1024];
    MixedVoice[] voices = [];
    int timesRanDry;

    public Relay<VoiceOrder> Orders { get; } = new(1024);

    public Relay<SpentReader> Spent { get; } = new(256);

    /// <summary>A new voice's mixing side, which the mixing thread sees before any order for it.</summary>
    public void Add() => Volatile.Write(ref voices, [.. voices, new MixedVoice()]);

    public long Where(int voice) => voices[voice].Where;

    /// <summary>After a feed: no voice played or died away in it, nor will until the next order.</summary>
    public bool IsQuiet { get; private set; } = true;

    /// <summary>
    /// The feeds that found the sink dry after one that left it sounding: each a hole in what was heard, as its feeder was held up.
    /// Written by the feeding thread alone.
    /// </summary>
    public int TimesRanDry => Volatile.Read(ref timesRanDry);

    /// <summary>Mixes as much as the sink wants, after the orders that have come.</summary>
    public void Feed(IAudioSink sink)
    {
        // Asked before the orders are taken: a voice that has only now started had nothing in the sink to run out of.
        if (!IsQuiet && sink.IsDry)
            Volatile.Write(ref timesRanDry, timesRanDry + 1);

        // Read after each order, as one may be for a voice that was added after the last look.
        while (Orders.TryTake(out var order))
            Volatile.Read(ref voices)[order.Voice].Take(order, Spent);

        var mixed = Volatile.Read(ref voices);
        for (int wanted = sink.FramesWanted; wanted > 0; wanted -= buffer.Length)
            sink.Write(Mix(mixed, buffer.AsSpan(0, Math.Min(wanted, buffer.Length))));
        IsQuiet = Array.TrueForAll(mixed, static voice => voice.IsQuiet);
    }

    Span<float> Mix(MixedVoice[] mixed, Span<Vector2> frames)
    {
        frames.Clear();
        foreach (var voice in mixed)
            voice.AddTo(frames, Spent);

        var samples = MemoryMarshal.Cast<Vector2, float>(frames);
        foreach (ref float sample in samples)
            if (Math.Abs(sample) > Knee)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((Math.Abs(sample) - Knee) / (1 - Knee)), sample);

        return samples;
    }
}

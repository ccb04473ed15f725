namespace Korvo.Engine;

/// <summary>What a <see cref="Voice"/> wants of the mixing side: set whenever one of its values changes.</summary>
/// <param name="Generation">Counts the voice's starts and stops; a new one starts again from the beginning.</param>
/// <param name="Reader">The sound to play, with a new generation that plays; the mixing side owns it from then on.</param>
readonly record struct VoiceOrder(int Voice, int Generation, Sound? Sound, SoundReader? Reader, float Volume, bool IsPaused);

/// <summary>A reader that the mixing side is done with, for the loop to close.</summary>
readonly record struct SpentReader(Sound Sound, SoundReader Reader);

/// <summary>
/// A voice as the mixing side plays it: its reader, where it is, and a gain that glides to the wanted volume. It tells where it is
/// through <see cref="Where"/>, which the loop reads.
/// </summary>
sealed class MixedVoice
{
    /// <summary>The share of the way to the wanted volume made in each sample frame: most of it within 10 ms.</summary>
    const float Glide = 1f / 256;

    /// <summary>In <see cref="Where"/>, the position of a sound that has played to its end.</summary>
    public const int Ended = -1;

    SoundReader? reader;
    Sound? sound;
    int generation = -1;
    int frame;
    bool isPlaying;
    float volume, gain;
    Vector2 lastOutput, tail;
    long where;

    /// <summary>The generation in the high half, the frame reached or <see cref="Ended"/> in the low, written in one piece.</summary>
    public long Where => Volatile.Read(ref where);

    /// <summary>It neither plays nor dies away.</summary>
    public bool IsQuiet => !isPlaying && tail == Vector2.Zero;

    public void Take(in VoiceOrder order, Relay<SpentReader> spent)
    {
        volume = order.Volume;
        if (order.Generation != generation)
        {
            Stop(spent);
            (generation, sound, reader, frame) = (order.Generation, order.Sound, order.Reader, 0);
            gain = volume;
            isPlaying = reader is not null && !order.IsPaused;
            Tell();
        }
        else if (order.IsPaused && isPlaying)
            Silence();
        else if (!order.IsPaused && reader is not null)
            isPlaying = true;
    }

    public void AddTo(Span<Vector2> output, Relay<SpentReader> spent)
    {
        for (int i = 0; i < output.Length && tail != Vector2.Zero; i++)
            output[i] += tail = tail.LengthSquared() < 1e-12f ? Vector2.Zero : tail * (1 - Glide);

        if (!isPlaying)
            return;

        var source = reader!;
        foreach (ref var sum in output[..Math.Min(output.Length, source.Frames - frame)])
        {
            gain = Math.Abs(volume - gain) < 1e-4f ? volume : gain + (volume - gain) * Glide;
            sum += lastOutput = source.Read() * gain;
        }

        frame += output.Length;
        if (frame >= source.Frames || source.IsCutShort)
            Stop(spent);
        Tell();
    }

    void Stop(Relay<SpentReader> spent)
    {
        Silence();
        frame = Ended;
        if (reader is not null)
            spent.TryPut(new SpentReader(sound!, reader));
        reader = null;
    }

    void Silence()
    {
        // A wave that is cut off clicks, so its last value is left to die away.
        tail += lastOutput;
        lastOutput = Vector2.Zero;
        gain = 0;
        isPlaying = false;
    }

    void Tell() => Volatile.Write(ref where, (long)generation << 32 | (uint)frame);
}

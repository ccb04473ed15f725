/*
 * Holds a sound as two sample arrays that are changed in place: Add mixes a mono sound in, Decode
 * fills a new sound from a reader, and WriteWave rounds the floats to 16 bits. Frames follows Left
 * alone, so Right must be as long.
 */
using Korvo.Engine;

namespace Korvo.Tools.Audio;

/// <summary>A whole sound in memory.</summary>
public sealed record Stereo(float[] Left, float[] Right)
{
    public Stereo(int frames) : this(new float[frames], new float[frames])
    {
    }

    public int Frames => Left.Length;

    public double Seconds => (double)Frames / Signal.Rate;

    public float[][] Channels => [Left, Right];

    public float Peak() => Math.Max(Left.Peak(), Right.Peak());

    public static Stereo Decode(SoundReader reader)
    {
        var sound = new Stereo(reader.Frames);
        for (int i = 0; i < sound.Frames; i++)
        {
            var frame = reader.Read();
            (sound.Left[i], sound.Right[i]) = (frame.X, frame.Y);
        }

        return reader.IsCutShort ? throw new InvalidDataException("The sound is cut short.") : sound;
    }

    /// <summary>Mixes in one channel of sound, placed from -1 (left) to 1 (right).</summary>
    public void Add(float[] samples, int start, float gain, double pan)
    {
        // SinCos gives the sine first. Pan -1 makes the angle 0, all left; pan 0 makes it a
        // quarter of pi, about 0.707 on each side, so the total power is the same at every
        // position.
        var (right, left) = Math.SinCos((Math.Clamp(pan, -1, 1) + 1) * Math.PI / 4);
        Left.Add(samples, start, gain * (float)left);
        Right.Add(samples, start, gain * (float)right);
    }

    /// <summary>Writes a 16-bit WAVE file.</summary>
    public void WriteWave(Stream stream)
    {
        // BinaryWriter takes the field width from the type: a short writes two bytes, an int four.
        const short Uncompressed = 1, ChannelCount = 2, FrameBytes = 4, SampleBits = 16;
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        // Counts the bytes after this field: 36 of header, then the samples.
        writer.Write(36 + Frames * FrameBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(Uncompressed);
        writer.Write(ChannelCount);
        writer.Write(Signal.Rate);
        writer.Write(Signal.Rate * FrameBytes);
        writer.Write(FrameBytes);
        writer.Write(SampleBits);
        writer.Write("data"u8);
        writer.Write(Frames * FrameBytes);
        for (int i = 0; i < Frames; i++)
        {
            writer.Write(Quantize(Left[i]));
            writer.Write(Quantize(Right[i]));
        }
    }

    /// <summary>
    /// Clamping first keeps a sample beyond full scale from overflowing the short; the lowest
    /// result is -32767.
    /// </summary>
    static short Quantize(float sample) => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue);
}

/*
 * Decodes a packaged sound forwards only, one stereo frame for each Read. The constructor checks
 * the header, and Read decodes a block of both channels whenever the last is used up. Everything
 * comes through ReadBits, so fields must be read in exactly the order they are stored, and each
 * predictor carries its latest samples and error average into the next block.
 */
using static Korvo.Engine.SoundFormat;

namespace Korvo.Engine;

/// <summary>Decodes <see cref="SoundFormat"/> a block at a time, straight from its stream.</summary>
public sealed class SoundReader : IDisposable
{
    readonly Stream stream;
    readonly SoundPredictor mid = new(), side = new();
    /// <summary>
    /// Starts as if a block were used up, so the first Read decodes one.
    /// </summary>
    int next = BlockFrames;
    ulong bits;
    int bitCount;

    /// <exception cref="InvalidDataException">The stream holds something else.</exception>
    public SoundReader(Stream stream)
    {
        this.stream = stream;
        bool isSigned = ReadBits(32) == Signature;
        Frames = ReadBits(32);
        if (isSigned && Frames >= 0)
            return;

        stream.Dispose();
        throw new InvalidDataException("Not a sound file.");
    }

    public int Frames { get; }

    /// <summary>The stream ended before the sound did. The rest reads as silence.</summary>
    public bool IsCutShort { get; private set; }

    public static SoundReader Open(string file) => new(File.OpenRead(file));

    /// <summary>The next frame: left and right.</summary>
    public Vector2 Read()
    {
        if (next == BlockFrames)
        {
            float step = Step(ReadBits(StepBits));
            ReadBlock(mid, step);
            ReadBlock(side, step);
            next = 0;
        }

        float m = mid.Block[next], s = side.Block[next++];
        return IsCutShort ? Vector2.Zero : new Vector2(m + s, m - s);
    }

    public void Dispose() => stream.Dispose();

    void ReadBlock(SoundPredictor channel, float step)
    {
        Span<int> codes = stackalloc int[Order];
        foreach (ref int code in codes)
            code = ReadBits(CoefficientBits);

        channel.StartBlock(codes);
        for (int i = 0; i < BlockFrames; i++)
            channel.Accept(channel.Predict(), ReadError(channel.RiceBits), step);
    }

    int ReadError(int riceBits)
    {
        int high = 0;
        while (ReadBits(1) == 0)
            high++;

        // With 2 Rice bits, the bits 00101 give two zeros and a low part of 1, so folded is 9. Odd
        // values are negative: 9 becomes -5, and 8 becomes 4.
        int folded = (high << riceBits | ReadBits(riceBits)) & 0xFFFFFF;
        return folded >> 1 ^ -(folded & 1);
    }

    int ReadBits(int count)
    {
        for (; bitCount < count; bitCount += 8)
        {
            int read = stream.ReadByte();
            IsCutShort |= read < 0;
            // At the stream's end the -1 becomes 255, whose one bits end the count of zeros in
            // ReadError; zero bits would keep it looping.
            bits = bits << 8 | (byte)read;
        }

        bitCount -= count;
        return (int)(bits >> bitCount & (1UL << count) - 1);
    }
}

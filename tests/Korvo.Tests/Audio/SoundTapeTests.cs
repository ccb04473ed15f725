using Korvo.Playtest;

namespace Korvo.Tests.Audio;

public sealed class SoundTapeTests
{
    const int Rate = 44100;

    [Fact]
    public void OnlyADropOutIsAHoleAndOnlyFullScaleClips()
    {
        var tape = new List<float>();
        Silence(tape, 3000);                        // the device opening
        Tone(tape, 20000);
        int cut = tape.Count;
        Silence(tape, 2048);                        // a dry device, cut off at a zero crossing of the left channel
        Tone(tape, 9000);
        Silence(tape, 1000);                        // too short for a device buffer
        Tone(tape, 9000, fadeOut: true);
        Silence(tape, 5000);                        // nothing sounds between two sounds
        Tone(tape, 9000, fadeIn: true, fadeOut: true);
        int comeBack = tape.Count;
        Silence(tape, 3072);                        // a quiet edge before, and the sound back at once after
        Tone(tape, 9000);
        tape.AddRange([0.999f, -0.999f, 1, -1.25f]);
        Tone(tape, 4000);
        Silence(tape, 8000);                        // the recording stops

        var found = SoundTape.Read(new MemoryStream([.. tape.SelectMany(BitConverter.GetBytes)]));
        Assert.Equal([(cut / 2, 2048), (comeBack / 2, 3072)], found.Holes);
        Assert.Equal((tape.Count / 2, 2L, 1), (found.Frames, found.Clipped, found.Pauses));
    }

    static void Silence(List<float> tape, int frames) => tape.AddRange(new float[2 * frames]);

    /// <summary>Left a sine that starts at zero, right a cosine; a fade takes a tenth of a second.</summary>
    static void Tone(List<float> tape, int frames, bool fadeIn = false, bool fadeOut = false)
    {
        for (int i = 0; i < frames; i++)
        {
            float phase = MathF.Tau * 441 * i / Rate;
            float gain = Math.Min(fadeIn ? i / (Rate / 10f) : 1, fadeOut ? (frames - i) / (Rate / 10f) : 1);
            tape.AddRange([0.4f * Math.Min(gain, 1) * MathF.Sin(phase), 0.4f * Math.Min(gain, 1) * MathF.Cos(phase)]);
        }
    }
}

/*
 * Checks the audio tools from score text to packaged sound: that notes come out at the right pitch
 * and time, that encoding is repeatable and close to its source, that faults name their place, and
 * that the audio check notices a spoilt sound. Parse turns text into the one source it must hold,
 * and Strength measures how much of a pitch is present.
 */
using Korvo.Tools.Audio;

namespace Korvo.Tests.Audio;

public sealed class AudioSourceTests
{
    /// <summary>
    /// Four beats at tempo 240 make each bar one second long. The pans put the flute to the right
    /// and the harp to the left, so each can be heard in its own channel.
    /// </summary>
    const string Duet = """
        score duet bar=4 tempo=240 slowing=0
        player flute flute tune pan=0.5
        player harp harp rooted from=C, pan=-0.5  1 3 45:2
        chords A Dm | Bb
        tune A A4 | bb3 -
        play A flute harp
        """;

    [Fact]
    public void AScoreSoundsItsNotesInTuneAndInTime()
    {
        var sound = Parse(Duet).Render();
        (float[], int, int)[] notes = [(sound.Right, 0, 69), (sound.Right, 1, 82), (sound.Left, 0, 50), (sound.Left, 1, 58)];
        foreach (var (channel, second, key) in notes)
        {
            // The window skips the attack and ends at 0.7 s, inside the 0.75 s that a note of
            // three steps out of four lasts.
            float[] bar = channel[Signal.Frames(second + 0.1)..Signal.Frames(second + 0.7)];
            // Of 21 pitches within a semitone either way, a tenth apart, the written one must be
            // the strongest.
            Assert.Equal(0, Enumerable.Range(-10, 21).MaxBy(tenths => Strength(bar, Signal.Hertz(key + tenths / 10.0))));
        }
    }

    [Fact]
    public void PackagingIsRepeatableCompactAndClean()
    {
        var sound = Parse(Duet).Render();
        byte[] bytes = SoundWriter.Encode(sound);
        // The score is rendered afresh, so both rendering and encoding must repeat to the byte.
        Assert.Equal(bytes, SoundWriter.Encode(Parse(Duet).Render()));
        Assert.InRange(bytes.Length, 0, sound.Frames);

        using var reader = new SoundReader(new MemoryStream(bytes));
        var heard = Stereo.Decode(reader);
        Assert.Equal(sound.Frames, heard.Frames);
        // Measures the loudness of the coding error against that of the source.
        foreach (var (before, after) in sound.Channels.Zip(heard.Channels))
            Assert.InRange(Loudness.Of([.. before.Zip(after, (a, b) => a - b)]) - Loudness.Of(before), -90, -45);
    }

    [Theory]
    [InlineData("A4 |", "A3 |", "(5): the bar 'A3' has 3 steps")]
    [InlineData("bb3", "h3", "(5): 'h' is not a note")]
    [InlineData("Dm", "Dx", "(4): 'Dx' is not a chord")]
    [InlineData("45:2", "45", "(3): a figure must fill one bar")]
    [InlineData("pan=0.5", "pun=0.5", "(2): player has no option 'pun'")]
    [InlineData("Dm | Bb", "Dm", "(6): A needs chords")]
    [InlineData("A flute", "A fife", "(6): there is no player 'fife'")]
    public void AFaultIsNamedByFileAndLine(string sound, string faulty, string message) =>
        Assert.StartsWith("sfx/test.txt" + message, Assert.Throws<InvalidDataException>(() => Parse(Duet.Replace(sound, faulty))).Message);

    [Fact]
    public void TheCheckHearsWhatIsWrong()
    {
        var source = Parse("recipe knock\nwood c e gap=0.1\nnoise length=0.2 hertz=900..300 level=-6");
        var sound = source.Render();
        Assert.Empty(AudioCheck.Faults(source, sound));

        var spoilt = sound with { Left = [.. sound.Left.Select(sample => 4 * sample + 1)] };
        Assert.Equal(4, AudioCheck.Faults(source, spoilt).Count());
    }

    static AudioSource Parse(string text) => Assert.Single(AudioSource.Parse("sfx/test.txt", text));

    /// <summary>
    /// Turns each sample by the pitch's phase and sums them: a tone at that pitch adds up, while
    /// others largely cancel.
    /// </summary>
    static double Strength(float[] samples, double hertz) => samples.Index()
        .Aggregate(Complex.Zero, (sum, at) => sum + at.Item * Complex.FromPolarCoordinates(1, Math.Tau * hertz * at.Index / Signal.Rate))
        .Magnitude;
}

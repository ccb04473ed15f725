namespace Korvo.Tools.Audio;

/// <summary>How loud a sound seems, in decibels below full scale, with the bass counting less and the treble more.</summary>
public static class Loudness
{
    const int SliceFrames = Signal.Rate / 20;
    const int SlicesHeardAsOne = 4;
    const int LongSound = 10 * Signal.Rate;

    /// <summary>A short sound is as loud as its loudest fifth of a second; a long one, as its average without the pauses.</summary>
    public static double Of(params float[][] channels)
    {
        double[] slices = new double[channels[0].Length / SliceFrames + SlicesHeardAsOne];
        foreach (float[] channel in channels)
        {
            Filter bass = new(60, 0.5), treble = new(1500, 0.5);
            for (int i = 0; i < channel.Length; i++)
            {
                float sample = bass.High(channel[i]);
                sample += 0.58f * (sample - treble.Low(sample));
                slices[i / SliceFrames] += sample * sample / SliceFrames;
            }
        }

        double[] moments =
            [.. Enumerable.Range(0, slices.Length - SlicesHeardAsOne + 1).Select(i => slices[i..(i + SlicesHeardAsOne)].Average())];
        double pause = moments.Average() / 10;
        double power = channels[0].Length < LongSound ? moments.Max() : moments.Where(moment => moment >= pause).Average();
        return Signal.Decibels(Math.Sqrt(power)) - 0.7;
    }
}

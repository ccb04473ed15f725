/*
 * Compares the decoded sound with its source's target and with fixed limits, yielding one message
 * for each limit broken; nothing is measured until the caller enumerates.
 */
namespace Korvo.Tools.Audio;

/// <summary>Measures a packaged sound for the faults that an ear would find.</summary>
public static class AudioCheck
{
    const double LoudnessTolerance = 1.5;
    const double ShortestMusic = 60;

    public static IEnumerable<string> Faults(AudioSource source, Stereo sound)
    {
        double loudness = Loudness.Of(sound.Channels);
        // The negated test also reports a loudness that is NaN. A sound that Render held down for
        // its peaks is reported once it misses the target by more than the tolerance.
        if (!(Math.Abs(loudness - source.TargetLoudness) <= LoudnessTolerance))
            yield return $"its loudness is {loudness:0.0} dB, not {source.TargetLoudness:0.0}";

        // Render keeps peaks to 0.89, about -1 dB, so encoding may add roughly half a decibel
        // before this reports.
        if (sound.Peak() > Signal.Gain(-0.5))
            yield return "it clips";

        if (sound.Channels.Any(channel => Math.Abs(channel.Average()) > Signal.Gain(-54)))
            yield return "its wave is off centre";

        if (sound.Channels.Any(channel => Math.Max(Math.Abs(channel[0]), Math.Abs(channel[^1])) > Signal.Gain(-48)))
            yield return "it clicks at its start or end";

        if (source.Name.StartsWith("music/", StringComparison.Ordinal) && sound.Seconds < ShortestMusic)
            yield return $"it lasts only {sound.Seconds:0} seconds";
    }
}

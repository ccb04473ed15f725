/*
 * Renders each text of a source file, passes it through the sound encoder and decoder, writes the
 * result as a wave file and prints its length, loudness and peak. The measurements come from the
 * decoded sound, so they include whatever encoding changed. Run returns the exit code: 0 when
 * every text went through, 1 after a caught fault.
 */
using System.CommandLine;
using Korvo.Engine;

namespace Korvo.Tools.Audio;

/// <summary>Renders a source file for listening, encoded and decoded as it will be in the game.</summary>
public sealed class WaveCommand : Command
{
    readonly Argument<FileInfo> source =
        new Argument<FileInfo>("source") { Description = "A file of scores or recipes" }.AcceptExistingOnly();

    readonly Argument<DirectoryInfo> folder = new("folder") { Description = "Where the .wav files go" };

    public WaveCommand() : base("wav", "Write the sounds of an audio source as .wav files and print their measurements")
    {
        Add(source);
        Add(folder);
        SetAction(result => Run(result.GetRequiredValue(source), result.GetRequiredValue(folder)));
    }

    static int Run(FileInfo file, DirectoryInfo output)
    {
        try
        {
            output.Create();
            foreach (var text in AudioContent.Sources(file.FullName))
            {
                using var reader = new SoundReader(new MemoryStream(SoundWriter.Encode(text.Render())));
                var sound = Stereo.Decode(reader);
                // GetFileName drops any folder part of the name. WriteWave closes the file through
                // its writer.
                sound.WriteWave(File.Create(Path.Combine(output.FullName, Path.GetFileName(text.Name) + ".wav")));
                double loudness = Loudness.Of(sound.Channels), peak = Signal.Decibels(sound.Peak());
                Console.WriteLine($"{text.Name}: {sound.Seconds:0.00} s, loudness {loudness:0.0} dB, peak {peak:0.0} dB");
            }

            return 0;
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            // The first fault ends the loop, and files already written stay.
            Console.Error.WriteLine(e.Message);
            return 1;
        }
    }
}

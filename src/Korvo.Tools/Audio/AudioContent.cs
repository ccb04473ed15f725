using System.Collections.Concurrent;
using Korvo.Engine;

namespace Korvo.Tools.Audio;

/// <summary>The way from the sources under <c>content/audio</c> to the packaged sounds.</summary>
public static class AudioContent
{
    public static IEnumerable<string> Files(string contentRoot) =>
        Directory.EnumerateFiles(Path.Combine(contentRoot, "audio"), "*.txt", SearchOption.AllDirectories).Order(StringComparer.Ordinal);

    public static List<AudioSource> Sources(string file) => AudioSource.Parse(file, File.ReadAllText(file));

    /// <summary>The packaged files that one source file makes, by their paths below the data folder.</summary>
    public static IEnumerable<(string Path, byte[] Bytes)> Build(string file) =>
        Sources(file).Select(source => (SoundFormat.PathOf(source.Name), SoundWriter.Encode(source.Render())));

    /// <summary>A packaged sound as the game will play it.</summary>
    public static Stereo Load(string dataRoot, string name)
    {
        using var reader = SoundReader.Open(Path.Combine(dataRoot, SoundFormat.PathOf(name)));
        return Stereo.Decode(reader);
    }

    /// <summary>Everything that is wrong with the packaged sounds.</summary>
    public static IEnumerable<string> Check(string contentRoot, string dataRoot)
    {
        var sources = Files(contentRoot).SelectMany(Sources).ToList();
        var twins = sources.CountBy(source => source.Name).Where(name => name.Value > 1).Select(name => $"{name.Key}: defined twice");
        var faults = Partitioner.Create(sources, loadBalance: true).AsParallel()
            .SelectMany(source => Faults(source, dataRoot).Select(fault => $"{source.Name}: {fault}"));
        return twins.Concat(faults).Order(StringComparer.Ordinal);
    }

    static IEnumerable<string> Faults(AudioSource source, string dataRoot)
    {
        try
        {
            return AudioCheck.Faults(source, Load(dataRoot, source.Name));
        }
        catch (Exception e) when (e is IOException or InvalidDataException)
        {
            return [e.Message];
        }
    }
}

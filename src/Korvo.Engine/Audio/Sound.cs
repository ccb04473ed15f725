using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using Korvo.Engine.Hosting;

namespace Korvo.Engine;

/// <summary>A packaged sound or piece of music. There is one handle for each name, so handles compare by reference.</summary>
public sealed class Sound
{
    static readonly ConcurrentDictionary<string, Sound> Handles = new();

    int? frames;

    Sound(string name) => Name = name;

    public string Name { get; }

    /// <summary>In seconds, from the file's header. A sound that is missing or unreadable is logged once and has no length.</summary>
    public float Length => (float)Frames / IAudioSink.SampleRate;

    internal int Frames => frames ??= ReadFrames();

    public static Sound Named(string name) => Handles.GetOrAdd(name, static key => new Sound(key));

    [return: NotNullIfNotNull(nameof(name))]
    public static implicit operator Sound?(string? name) => name is null ? null : Named(name);

    public override string ToString() => Name;

    /// <summary>None, and an error in the log, when the file cannot be read.</summary>
    internal SoundReader? Open()
    {
        try
        {
            return SoundReader.Open(Packaged.Require(SoundFormat.PathOf(Name)));
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot play {Name}. {e.Message}");
            frames = 0;
            return null;
        }
    }

    int ReadFrames()
    {
        using var reader = Open();
        return reader?.Frames ?? 0;
    }
}

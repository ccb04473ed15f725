/*
 * Makes one cached job for each audio source file, which builds its sounds and stores them.
 */
using Korvo.Tools.Build;

namespace Korvo.Tools.Audio;

/// <summary>Synthesises the sounds of each file under <c>content/audio</c>.</summary>
public static class AudioStep
{
    /// <summary>
    /// Named as inputs beside the source file, because this code shapes the stored bytes; code that
    /// newly does so belongs here too.
    /// </summary>
    static readonly string[] Code =
    [
        "src/Korvo.Tools/Audio/Sources", "src/Korvo.Tools/Audio/Synthesis", "src/Korvo.Tools/Audio/SoundWriter.cs",
        "src/Korvo.Engine/Audio/SoundFormat.cs", "src/Korvo.Engine/Audio/SoundPredictor.cs",
    ];

    public static IEnumerable<Job> Jobs(ContentBuild build) => AudioContent.Files(build.Workspace.Content).Select(file =>
        build.Cached([file, .. Code], () => AudioContent.Build(file).Select(sound => build.Store(sound.Path, sound.Bytes))));
}

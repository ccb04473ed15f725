/*
 * Offers the build one cached job that walks the slots of all packs, converts each source text and
 * stores it under its packaged path. One converter serves the whole run, because it gathers the
 * pick-ups while it loads levels.
 */
using Converters;
using Korvo.Storage;
using Korvo.Tools.Build;

namespace Korvo.Tools.Levels;

/// <summary>Converts the texts under <c>content/levels</c>, and builds one table of pick-ups from the map levels of both flows.</summary>
public static class LevelStep
{
    public static string SourcesOf(Workspace workspace) => Path.Combine(workspace.Content, "levels");

    public static IEnumerable<Job> Jobs(ContentBuild build)
    {
        string root = SourcesOf(build.Workspace);
        return [build.Cached([root, "src/Korvo.Tools/Levels", "src/Korvo.Game/Levels", "src/Korvo.Storage"], Convert)];

        IEnumerable<Output> Convert()
        {
            LevelConverter converter = new() { isMapOnlyTreasure = true };
            foreach (var slot in LevelSlot.All)
                yield return build.Store(slot.PackagedPath, ObjectGraph.Write(converter.LoadLevel(root, slot)));
            // This has to follow the loop, since the table is complete only after the last level
            // is loaded.
            yield return build.Store(converter.emeraldsDataBuilder.PackagedPath, ObjectGraph.Write(converter.emeraldsDataBuilder.data));
        }
    }
}

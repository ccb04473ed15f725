/*
 * Offers the build one cached job that converts every layout in LayoutPack.Layouts and stores the
 * serialized level under its output path.
 */
using Converters;
using Korvo.Storage;
using Korvo.Tools.Build;

namespace Korvo.Tools.Layouts;

/// <summary>Converts the texts under <c>content/mahjong</c>.</summary>
public static class LayoutStep
{
    public static IEnumerable<Job> Jobs(ContentBuild build)
    {
        string root = LayoutPack.SourcesOf(build.Workspace);
        // Code is listed beside the texts because a change to the converter or to Level can alter
        // the output while the texts stay the same.
        string[] code = ["src/Korvo.Tools/Layouts", "src/Korvo.Game/Mahjong/Level.cs", "src/Korvo.Game/Profiles/Tables",
            "src/Korvo.Storage"];
        return [build.Cached([root, .. code], Convert)];

        // The query is deferred, so a missing text throws when the outputs are enumerated, not
        // when Jobs is called.
        IEnumerable<Output> Convert() =>
            from layout in LayoutPack.Layouts
            let level = new MahjongConverter().LoadLevel(root, layout.Pack, layout.Number)
            select build.Store(layout.Pack.GetLevelUrl(layout.Number, onInput: false), ObjectGraph.Write(level));
    }
}

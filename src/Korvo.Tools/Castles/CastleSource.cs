using System.Globalization;
using Castles;
using Korvo.Tools;

namespace Converters;

/// <summary>A castle layout text. Its place in a folder laid out like <c>content/castles</c> says which castle it is.</summary>
public sealed record CastleSource(string File, string Path)
{
    public FlowType Flow => Path.StartsWith("Castles/CE/", StringComparison.Ordinal) ? FlowType.Collectors : FlowType.Standard;

    /// <summary>0 for the title's scenery, or for a text whose name holds no castle's number.</summary>
    public int CastleId => Path.Split("Castle_") is [_, var number] && int.TryParse(number, CultureInfo.InvariantCulture, out int id)
        ? id
        : 0;

    public static string FolderOf(Workspace workspace) => System.IO.Path.Combine(workspace.Content, "castles");

    public static List<CastleSource> All(Workspace workspace) => In(FolderOf(workspace));

    /// <summary>Every layout text in and below a folder, in a fixed order.</summary>
    public static List<CastleSource> In(string folder) =>
    [
        .. Workspace.FilesBelow(folder, "*.txt").Select(file =>
            new CastleSource(file, $"Castles/{System.IO.Path.GetRelativePath(folder, file).Replace('\\', '/')[..^".txt".Length]}")),
    ];

    // Each castle has a seed of its own, so that work on one leaves the prices of the others alone.
    public CastleTemplate Convert() => new CastleConverter
    {
        path = Path,
        file = File,
        text = System.IO.File.ReadAllText(File),
        castleId = CastleId,
        isCE = Flow == FlowType.Collectors,
        reverseZ = true,
    }.Convert(new CastleCompiler(new Random(100 * (int)Flow + CastleId)));
}

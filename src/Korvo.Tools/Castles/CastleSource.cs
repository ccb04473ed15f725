using System.Globalization;
using Castles;
using Korvo.Tools;

namespace Converters;

/// <summary>A layout text in <c>content/castles</c>. Its place there says which castle it is.</summary>
public sealed record CastleSource(string File, string Path)
{
    public FlowType Flow => Path.StartsWith("Castles/CE/", StringComparison.Ordinal) ? FlowType.Collectors : FlowType.Standard;

    /// <summary>0 for the title's scenery.</summary>
    public int CastleId => Path.Split("Castle_") is [_, var number] ? int.Parse(number, CultureInfo.InvariantCulture) : 0;

    public static List<CastleSource> All(Workspace workspace) =>
    [
        .. workspace.Files("castles", "*.txt")
            .Select(file => new CastleSource(file, $"Castles/{workspace.NameIn("castles", file)[..^".txt".Length]}")),
    ];

    // Each castle has a seed of its own, so that work on one leaves the prices of the others alone.
    public CastleTemplate Convert() => new CastleConverter
    {
        path = Path,
        text = System.IO.File.ReadAllText(File),
        castleId = CastleId,
        isCE = Flow == FlowType.Collectors,
        reverseZ = true,
    }.Convert(new CastleCompiler(new Random(100 * (int)Flow + CastleId)));
}

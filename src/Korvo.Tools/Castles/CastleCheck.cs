/*
 * Reads the picture index, price table and castle templates back from the packaged data and
 * reports, as lines of text, where they disagree with one another or break the limits set here.
 * Run goes through the title's scenery and then the castles of Rows, and puts the castle's path
 * before each problem that the smaller checks yield. Those checks are lazy iterators chained
 * together, so no file is read until a caller enumerates the result. UnusedPictures also serves
 * the command that converts layouts from other folders.
 */
using Castles;
using Korvo.Engine;
using Korvo.Storage;
using Korvo.Tools;

namespace Converters;

/// <summary>Checks the packaged castles against what the screens expect of them, and against the price table.</summary>
public static class CastleCheck
{
    const int FewestObjects = 20, MostObjects = 30, LongestBar = 7;

    static readonly (FlowType Flow, int Count)[] Rows = [(FlowType.Standard, 5), (FlowType.Collectors, 3)];

    /// <summary>
    /// A file that is missing or cannot be read throws while the result is enumerated; only faults
    /// in what was read come back as text.
    /// </summary>
    public static IEnumerable<string> Run(Workspace workspace)
    {
        string index = File.ReadAllText(Path.Combine(workspace.Data, PictureIndex.File));
        var pictures = PictureIndex.Parse(index).ToDictionary(entry => entry.Name);
        var table = ObjectGraph.Read<CastlePrices.CastlesDataContainer>(Read(CastlePrices.FileName));
        var castles = Rows.SelectMany(row => Enumerable.Range(1, row.Count).Select(id => (row.Flow, id)));
        // Number 0 stands for the title's scenery, which has no place in the price table, so it
        // gets the picture checks alone.
        foreach (var (flow, id) in castles.Prepend((FlowType.Standard, 0)))
        {
            string path = id == 0 ? CastleTemplate.TitlePath : CastleTemplate.PathOf(flow, id);
            var castle = CastleTemplate.Parse(Read(CastleTemplate.FileOf(path)));
            var problems = PictureProblems(path, castle, pictures);
            if (id > 0)
                problems = problems.Concat(LayerProblems(castle)).Concat(PriceProblems(castle, table.CastlesOf(flow)[id - 1], flow));
            foreach (string problem in problems)
                yield return $"{path}: {problem}";
        }

        byte[] Read(string path) => File.ReadAllBytes(Path.Combine(workspace.Data, path));
    }

    /// <summary>
    /// The castle must have at least one object, because Max throws on an empty list.
    /// </summary>
    public static IEnumerable<string> LayerProblems(CastleTemplate castle)
    {
        if (castle.Objects.Count is < FewestObjects or > MostObjects)
            yield return $"it has {castle.Objects.Count} objects, not {FewestObjects} to {MostObjects}";

        var layers = castle.Objects.ToLookup(thing => thing.Layer);
        for (int layer = 1; layer <= castle.Objects.Max(thing => thing.Layer); layer++)
        {
            // A lookup gives an empty group for a missing key, so a gap counts as 0: objects on
            // layers 1, 1 and 3 report layer 2.
            if (layers[layer].Count() is var count and (0 or > LongestBar))
                yield return $"layer {layer} has {count} objects, not 1 to {LongestBar}";
        }
    }

    static IEnumerable<string> PriceProblems(CastleTemplate castle, CastlePrices.CastleData? listed, FlowType flow)
    {
        int total = castle.Objects.Sum(thing => thing.Price);
        int share = new CastleCompiler(Random.Shared).ShareOf(flow == FlowType.Collectors);
        if (total != share)
            yield return $"it costs {total} emeralds, not {share}";
        if (castle.Objects.Exists(thing => thing.Price < 1))
            yield return "an object costs nothing";

        // A slot that was never filled counts as an empty list and so differs from a castle with
        // objects. The comparison goes by position, so the table must also keep the template's
        // order.
        var inTable = listed?.objects.Select(item => (item.id, item.price, item.layer)) ?? [];
        if (!inTable.SequenceEqual(castle.Objects.Select(thing => (thing.Id, thing.Price, thing.Layer))))
            yield return "the price table says otherwise";
    }

    /// <summary>The pictures of a castle's folder that neither its layout nor its buttons use.</summary>
    public static IEnumerable<string> UnusedPictures(string path, CastleTemplate castle, IEnumerable<string> pictures) =>
        pictures.Where(name => name.StartsWith(CastleTemplate.ArtOf(path) + "/", StringComparison.Ordinal)).Except(Needed(path, castle));

    static string[] Placed(CastleTemplate castle) => [castle.Background, .. castle.Pictures().Select(part => part.Picture)];

    static string[] Needed(string path, CastleTemplate castle) =>
        [.. Placed(castle), CastleTemplate.ViewOf(path), .. castle.Objects.Select(thing => thing.Icon)];

    static IEnumerable<string> PictureProblems(string path, CastleTemplate castle, Dictionary<string, PictureEntry> pictures)
    {
        string[] placed = Placed(castle);
        // Except drops duplicates too, so a missing picture that is placed several times is
        // reported once.
        foreach (string name in Needed(path, castle).Except(pictures.Keys))
            yield return $"{name} is not drawn";

        var drawn = pictures.Values.Where(entry => entry.Name.StartsWith(CastleTemplate.ArtOf(path) + "/", StringComparison.Ordinal));
        foreach (string name in UnusedPictures(path, castle, pictures.Keys))
            yield return $"{name} is not used";
        // Only pictures that are placed in the scene must have the template's scale; icons and the
        // castle's view may have another.
        foreach (var entry in drawn.Where(entry => placed.Contains(entry.Name) && entry.PixelsPerUnit != CastleTemplate.PixelsPerUnit))
            yield return $"{entry.Name} needs data-ppu=\"{CastleTemplate.PixelsPerUnit}\"";

        if (pictures.GetValueOrDefault(castle.Background) is { Size: not { X: 1920, Y: 1080 } })
            yield return "the backdrop is not 1920 by 1080";
    }
}

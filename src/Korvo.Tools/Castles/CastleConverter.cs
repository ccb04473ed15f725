using System.Globalization;
using System.Text.RegularExpressions;
using Castles;
using Korvo.Tools;

namespace Converters;

/// <summary>
/// Makes a template of a castle layout: a line "name x.y" for each picture, with the pixel of the backdrop on which its
/// top left corner lies. A name like "l3_tower" or "l3_tower_flag" is a part of an object; any other is a decoration.
/// </summary>
public sealed partial class CastleConverter
{
    const float DepthStep = 0.1f;

    /// <summary>The template's packaged path, which also names the folder of its pictures.</summary>
    public required string path { get; init; }

    public required string text { get; init; }

    /// <summary>Where the text was read, to name in a fault; the template's path if not given.</summary>
    public string? file { get; init; }

    /// <summary>0 for scenery that has nothing to buy.</summary>
    public required int castleId { get; init; }

    public bool isCE { get; init; }

    /// <summary>The first line lies at the back, as a painter works. Without this it lies in front.</summary>
    public bool reverseZ { get; init; }

    string Art => CastleTemplate.ArtOf(path);

    /// <exception cref="InvalidDataException">A line cannot be read, named with its number, or a castle has no objects.</exception>
    public CastleTemplate Convert(CastleCompiler compiler)
    {
        var castle = new CastleTemplate(castleId, $"{Art}/backdrop", [], []);
        ConvertLines(castle);
        if (castleId > 0)
            PutPrices(castle, compiler);
        return castle;
    }

    // The last line is taken first. Blank lines are passed over, so a closing line feed is no fault.
    void ConvertLines(CastleTemplate castle)
    {
        string[] lines = text.Split('\n');
        float z = reverseZ ? 2 : 8;
        for (int index = lines.Length - 1; index >= 0; index--)
        {
            if (lines[index].Trim() is not [_, ..] line)
                continue;

            try
            {
                AddProperObject(castle, line, z);
            }
            catch (FormatException fault)
            {
                throw new InvalidDataException($"{file ?? path}({index + 1}): {fault.Message}", fault);
            }

            z += reverseZ ? DepthStep : -DepthStep;
        }
    }

    void AddProperObject(CastleTemplate castle, string line, float z)
    {
        if (line.Split(' ') is not [var name, var position, ..] || GetPosition(position) is not { } at)
            throw new FormatException($"Wrong data: {SourceFault.Quote(line)}");

        var placed = new PlacedPicture($"{Art}/{name.ToLowerInvariant()}", at.X, at.Y, z);
        (PartName().IsMatch(name) ? GetCastleObject(castle, name).Parts : castle.Decorations).Add(placed);
    }

    static Vector2? GetPosition(string position) =>
        position.Split('.') is [var left, var top] && IsWhole(left, out int x) && IsWhole(top, out int y)
            ? (new Vector2(x, y) / CastleTemplate.PixelsPerUnit - CastleTemplate.DesignSize / 2) * new Vector2(1, -1)
            : null;

    ObjectTemplate GetCastleObject(CastleTemplate castle, string partName)
    {
        if (partName.ToUpperInvariant().Split('_') is not [var phase, var word, .. { Length: <= 1 }])
            throw new FormatException($"Wrong data: {SourceFault.Quote(partName)}");

        string name = $"{phase}_{word}";
        if (castle.Objects.Find(thing => thing.Name == name) is { } known)
            return known;

        int id = castleId * CastleObject.IdsPerCastle + castle.Objects.Count + 1;
        castle.Objects.Add(new ObjectTemplate(name, id, GetLayer(phase), $"{Art}/icons/{name.ToLowerInvariant()}", []));
        return castle.Objects[^1];
    }

    static int GetLayer(string phase) => IsWhole(phase[1..], out int layer) && layer is >= 1 and <= CastleObject.LastLayer ? layer : 1;

    void PutPrices(CastleTemplate castle, CastleCompiler compiler)
    {
        if (castle.Objects.Count == 0)
            throw new InvalidDataException($"{file ?? path}: the castle has no objects");

        foreach (var (thing, price) in castle.Objects.Zip(compiler.CreatePriceArray(castle.Objects.Count, isCE)))
            thing.Price = price;
    }

    static bool IsWhole(string digits, out int number) => int.TryParse(digits, CultureInfo.InvariantCulture, out number);

    [GeneratedRegex("^l.{1,2}_")]
    private static partial Regex PartName();
}

using System.Globalization;

namespace Korvo.Engine;

/// <summary>What is known of a packaged picture without loading it. Lengths are design pixels.</summary>
/// <param name="Page">The file that holds it, below each density's folder.</param>
/// <param name="Region">Its left, top, right and bottom on the page, from 0 to 1: the same at every density.</param>
/// <param name="Slice">The left, top, right and bottom borders that do not stretch.</param>
public sealed record PictureEntry(string Name, string Page, Vector2 Size, float PixelsPerUnit, Vector4 Region, Vector4 Slice)
{
    public static readonly Vector4 Whole = new(0, 0, 1, 1);

    /// <summary>The part of the picture, from 0 to 1 left, top, right and bottom, in which every pixel is opaque; none is empty.</summary>
    public Vector4 Opaque { get; init; }

    /// <summary>The part of the picture that is packed, from 0 to 1 left, top, right and bottom: around it, all is transparent.</summary>
    public Vector4 Trim { get; init; } = Whole;

    public bool IsOpaque => Opaque == Whole;

    public bool IsTrimmed => Trim != Whole;
}

/// <summary>The list of packaged pictures, written by the content build: a line of tab-separated fields for each.</summary>
public static class PictureIndex
{
    public const string File = "Pictures/index.txt";

    /// <summary>The window heights for which every page is packaged.</summary>
    public static IReadOnlyList<int> Densities { get; } = [720, 1080, 2160];

    public static string PagePath(int density, string page) => $"Pictures/{density}/{page}";

    public static string Format(PictureEntry e) => string.Create(CultureInfo.InvariantCulture,
        $"{e.Name}\t{e.Page}\t{e.Size.X}\t{e.Size.Y}\t{e.PixelsPerUnit}\t{e.Region.X}\t{e.Region.Y}\t{e.Region.Z}\t{e.Region.W}\t{e.Slice.X}\t{e.Slice.Y}\t{e.Slice.Z}\t{e.Slice.W}\t{e.Opaque.X}\t{e.Opaque.Y}\t{e.Opaque.Z}\t{e.Opaque.W}\t{e.Trim.X}\t{e.Trim.Y}\t{e.Trim.Z}\t{e.Trim.W}");

    public static IEnumerable<PictureEntry> Parse(string text) => text.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(ParseLine);

    static PictureEntry ParseLine(string line)
    {
        string[] fields = line.Split('\t');
        float[] n = Array.ConvertAll(fields[2..], field => float.Parse(field, CultureInfo.InvariantCulture));
        return new PictureEntry(fields[0], fields[1], new(n[0], n[1]), n[2], new(n.AsSpan(3)), new(n.AsSpan(7)))
        {
            Opaque = new(n.AsSpan(11)),
            Trim = new(n.AsSpan(15)),
        };
    }
}

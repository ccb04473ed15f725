/*
 * Decides where pictures lie on texture pages. Arrange gives each picture that IsLarge accepts a
 * page without margin; the rest go to Fill, where each pass makes one page and leaves what did not
 * fit for the next. Fill counts in steps of Grid and turns its boxes back into design pixels at
 * the end. Entries then states each place as fractions of the page, for the index.
 */
using Korvo.Engine;
using SkiaSharp;

namespace Korvo.Tools.Art;

/// <summary>A picture and its place on a page, margin included, in design pixels.</summary>
public sealed record Cell(SvgPicture Picture, SKRectI Box);

/// <summary>Where pictures lie on a page. Every edge is on a grid that falls on whole pixels at each density.</summary>
public sealed record PageLayout(string Name, SKSizeI Size, int Margin, List<Cell> Cells)
{
    const int Grid = 3;
    const int LongestSide = 2046;

    public bool IsOpaque => Cells.All(cell => cell.Picture.IsOpaque);

    public bool IsLossy => Margin == 0 || Cells.Any(cell => cell.Picture.IsLossy);

    /// <summary>
    /// Region leaves out the margin. Trim tells which part of the uncut picture was packed: 12 to
    /// 90 of a width of 100 gives 0.12 and 0.9, and a picture that was not cut gives 0 and 1.
    /// </summary>
    public IEnumerable<PictureEntry> Entries =>
        from cell in Cells
        let picture = cell.Picture
        let corner = new Vector2(cell.Box.Left + Margin, cell.Box.Top + Margin)
        let end = corner + Vector2.Round(picture.Size)
        let region = new Vector4(corner, end.X, end.Y) / new Vector4(Size.Width, Size.Height, Size.Width, Size.Height)
        let whole = picture.Uncut ?? picture.Area
        let trim = new Vector4(picture.Area.Left - whole.Left, picture.Area.Top - whole.Top, picture.Area.Right - whole.Left,
            picture.Area.Bottom - whole.Top) / new Vector4(whole.Width, whole.Height, whole.Width, whole.Height)
        select new PictureEntry(picture.Name, Name, new(whole.Width, whole.Height), picture.PixelsPerUnit, region, picture.Slice)
        {
            Opaque = picture.Opaque,
            Trim = trim,
        };

    /// <summary>Gives each large picture a page, and packs the others onto as few as it can.</summary>
    public static IEnumerable<PageLayout> Arrange(string folder, IReadOnlyList<SvgPicture> pictures)
    {
        foreach (var picture in pictures.Where(IsLarge))
            yield return new PageLayout($"{picture.Name}.page", Pixels(picture), 0, [new Cell(picture, SKRectI.Create(Pixels(picture)))]);

        var waiting = pictures.Where(p => !IsLarge(p)).OrderByDescending(p => p.Size.Y).ThenByDescending(p => p.Size.X).ToList();
        for (int number = 1; waiting.Count > 0; number++)
        {
            var cells = Fill(waiting);
            var size = new SKSizeI(cells.Max(cell => cell.Box.Right), cells.Max(cell => cell.Box.Bottom));
            yield return new PageLayout($"{folder}/_{number}.page", size, Grid, cells);
            // Compared by reference, since records equal in value would leave together even if
            // only one had been placed.
            waiting = [.. waiting.Except<SvgPicture>(cells.Select(cell => cell.Picture), ReferenceEqualityComparer.Instance)];
        }
    }

    public static SKSizeI Pixels(SvgPicture picture) => new((int)MathF.Round(picture.Size.X), (int)MathF.Round(picture.Size.Y));

    /// <summary>
    /// The second test ensures that Fill can place any other picture on an empty page: 2040 pixels
    /// take 682 steps, the whole of LongestSide. So each pass removes at least one picture and
    /// Arrange ends.
    /// </summary>
    static bool IsLarge(SvgPicture picture) =>
        picture.Size.X * picture.Size.Y >= (picture.IsOpaque ? 250_000 : 1_000_000)
        || Math.Max(picture.Size.X, picture.Size.Y) > LongestSide - 2 * Grid;

    // Each picture drops to the lowest place on the skyline of those before it.
    static List<Cell> Fill(List<SvgPicture> pictures)
    {
        var sizes = pictures.ConvertAll(picture => (Columns: Span(Pixels(picture).Width), Rows: Span(Pixels(picture).Height)));
        // Aims at a square page with 30% to spare. The sum is in long so that large areas do not
        // overflow.
        int square = (int)Math.Sqrt(1.3 * sizes.Sum(size => (long)size.Columns * size.Rows));
        int[] skyline = new int[Math.Clamp(square, sizes.Max(size => size.Columns), LongestSide / Grid)];
        List<Cell> cells = [];
        foreach (var (picture, (columns, rows)) in pictures.Zip(sizes))
        {
            // The skyline holds the first free row of each column. Tuples compare the top first,
            // so the lowest place wins, then the leftmost.
            var (top, left) = Enumerable.Range(0, skyline.Length - columns + 1).Min(x => (skyline[x..(x + columns)].Max(), x));
            // A picture too tall for what is left waits for the next page, while smaller ones
            // after it may still fit here.
            if ((top + rows) * Grid > LongestSide)
                continue;

            skyline.AsSpan(left, columns).Fill(top + rows);
            cells.Add(new Cell(picture, SKRectI.Create(left * Grid, top * Grid, columns * Grid, rows * Grid)));
        }

        return cells;
    }

    /// <summary>
    /// Rounds up and adds a step of margin on each side: 100 pixels give 34 + 2 = 36 steps, or 108
    /// pixels.
    /// </summary>
    static int Span(int pixels) => (pixels + Grid - 1) / Grid + 2;
}

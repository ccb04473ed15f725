using Korvo.Tools.Art;
using SkiaSharp;

namespace Korvo.Tests.Content;

public sealed class PictureBuildTests : IDisposable
{
    readonly ScratchWorkspace scratch = new();

    public void Dispose() => scratch.Dispose();

    [Fact]
    public void A_picture_keeps_its_own_colour_up_to_its_edges_at_every_density()
    {
        scratch.Draw("tiles/sheet.svg", """
            <svg id="{tone}-{width}" width="{width}" height="31" data-each="tone: red blue; width: 40..42">
              <rect width="99" height="99" fill="{tone}"/>
            </svg>
            """);

        var entries = BuildIndex();

        Assert.Equal(6, entries.Count);
        foreach (var (entry, density) in entries.Values.SelectMany(entry => PictureIndex.Densities.Select(density => (entry, density))))
        {
            using var page = Page(entry, density);
            var box = entry.Region * new Vector4(page.Width, page.Height, page.Width, page.Height);
            Assert.Equal(entry.Size.X * density / 1080, box.Z - box.X, tolerance: 0.01);
            foreach (var (x, y) in new[] { (box.X - 0.5f, box.Y - 0.5f), (box.Z + 0.5f, box.W + 0.5f) })
            {
                var pixel = page.GetPixel((int)x, (int)y);
                Assert.Equal(255, pixel.Alpha);
                Assert.InRange(entry.Name.Contains("red") ? pixel.Red - pixel.Blue : pixel.Blue - pixel.Red, 235, 255);
            }
        }
    }

    [Fact]
    public void Pages_stay_within_the_texture_limit_and_pictures_never_overlap()
    {
        List<SvgPicture> pictures =
            [.. Enumerable.Range(0, 90).Select(n => new SvgPicture($"p{n}", "", SKRect.Create(50 + n * 37 % 700, 20 + n * 91 % 600)))];

        var pages = PageLayout.Arrange("folder", pictures).ToList();

        Assert.Equal(90, pages.Sum(page => page.Cells.Count));
        Assert.All(pages, page => Assert.InRange(2 * Math.Max(page.Size.Width, page.Size.Height), 1, 4096));
        Assert.Empty(from page in pages from a in page.Cells from b in page.Cells where a != b && a.Box.IntersectsWith(b.Box) select a);
    }

    [Fact]
    public void A_backdrop_too_wide_for_a_texture_is_squeezed_and_keeps_its_size()
    {
        scratch.Draw(
            "sky.svg", """<rect width="2592" height="120" fill="blue"/>""",
                """width="2592" height="120" data-opaque="true" data-ppu="100" """);

        var entry = BuildIndex()["sky"];

        using var page = Page(entry, 2160);
        Assert.Equal(new SKSizeI(4096, 240), page.Info.Size);
        Assert.Equal((new Vector2(2592, 120), 100, new Vector4(0, 0, 1, 1)), (entry.Size, entry.PixelsPerUnit, entry.Region));
    }

    [Fact]
    public void The_nearest_library_serves_a_picture_and_a_change_in_it_redraws_the_picture()
    {
        scratch.Draw("_all.svg", """<defs><rect id="dot" width="9" height="9" fill="red"/><use id="mark" href="#dot"/></defs>""");
        scratch.Draw("a/b/mark.svg", """<use href="#mark"/>""", """width="9" height="9" """);
        Assert.Equal(SKColors.Red, Centre("a/b/mark"));

        scratch.Draw("a/_near.svg", """<defs><rect id="dot" width="9" height="9" fill="blue"/></defs>""");
        Assert.Equal(SKColors.Blue, Centre("a/b/mark"));
    }

    [Fact]
    public void Trimming_tells_where_the_ink_lies()
    {
        string file = scratch.Draw("part.svg", """<rect x="30" y="40" width="10" height="60"/>""", """width="100" height="100" """);

        var trimmed = new ArtLibrary(scratch.Workspace).Pictures(file).Single().Trimmed();

        using var bitmap = trimmed.Render(1);
        Assert.Equal(new SKRect(29, 39, 41, 100), trimmed.Area);
        Assert.Equal((0, 255), (bitmap.GetPixel(0, 0).Alpha, bitmap.GetPixel(1, 1).Alpha));
    }

    [Fact]
    public void Clear_margins_are_left_off_the_page_and_the_opaque_box_is_told()
    {
        scratch.Draw("ui/spot.svg", """<circle cx="75" cy="20" r="8" fill="red"/>""", """width="150" height="90" """);
        scratch.Draw("ui/blot.svg", """<rect x="2" y="2" width="140" height="80" fill="red"/>""", """width="150" height="90" """);
        scratch.Draw("ui/panel.svg", """<rect width="60" height="60" rx="9" fill="white"/>""",
            """width="60" height="60" data-slice="12 12 12 12" """);
        scratch.Draw("ui/shelf.svg", """<rect width="32" height="40" fill="white"/><rect y="40" width="32" height="10" fill="black" opacity=".5"/>""",
            """width="32" height="50" data-slice="8 0 8 0" """);

        var entries = BuildIndex();

        var spot = entries["ui/spot"];
        Assert.Equal(new Vector2(150, 90), spot.Size);
        Assert.Equal(new Vector4(66, 9, 84, 30) / new Vector4(150, 90, 150, 90), spot.Trim, new VectorTolerance());
        Assert.Equal(default, spot.Opaque);
        Assert.Equal(PictureEntry.Whole, entries["ui/blot"].Trim);
        Assert.Equal(new Vector4(3, 3, 141, 81) / new Vector4(150, 90, 150, 90), entries["ui/blot"].Opaque, new VectorTolerance());
        Assert.Equal(new Vector4(0.2f, 0.2f, 0.8f, 0.8f), entries["ui/panel"].Opaque, new VectorTolerance());
        Assert.Equal(new Vector4(8 / 32f, 0, 24 / 32f, 39 / 50f), entries["ui/shelf"].Opaque, new VectorTolerance());

        using var page = Page(spot, 1080);
        var box = spot.Region * new Vector4(page.Width, page.Height, page.Width, page.Height);
        Assert.Equal((18, 21), ((int)Math.Round(box.Z - box.X), (int)Math.Round(box.W - box.Y)));
    }

    sealed class VectorTolerance : IEqualityComparer<Vector4>
    {
        public bool Equals(Vector4 a, Vector4 b) => Vector4.Distance(a, b) < 1e-4f;

        public int GetHashCode(Vector4 vector) => 0;
    }

    [Theory]
    [InlineData("<g></rect>", "does not match")]
    [InlineData("""<rect fill="url(#gone)"/>""", "nothing has the id \"gone\"")]
    [InlineData("""<g data-each="a: 1 2"><rect x="{b}"/></g>""", "no data-each gives {b}")]
    [InlineData("""<g data-each="a,b: 1,2 3"/>""", "does not have the 2 values")]
    [InlineData("""<svg id="flat" width="9"/>""", "needs a width and a height")]
    [InlineData("""<svg id="cut" width="9" height="9" data-slice="1 2"/>""", "must be 4 numbers")]
    public void A_fault_is_reported_with_its_file_and_line(string body, string message)
    {
        string file = scratch.Draw("bad.svg", "\n\n" + body, """width="9" height="9" """);

        string fault = Assert.Single(scratch.Build(PictureStep.Jobs));

        Assert.StartsWith($"{file}(3): ", fault);
        Assert.Contains(message, fault);
    }

    [Fact]
    public void Two_pictures_may_not_share_a_name()
    {
        scratch.Draw("ui/coin.svg", "", """width="9" height="9" """);
        scratch.Draw("ui/sheet.svg", """<svg id="coin" width="9" height="9"/>""");

        Assert.Equal(["two pictures are named ui/coin"], scratch.Build(PictureStep.Jobs));
    }

    Dictionary<string, PictureEntry> BuildIndex()
    {
        Assert.Empty(scratch.Build(PictureStep.Jobs));
        return PictureIndex.Parse(File.ReadAllText(scratch.PathOf(PictureIndex.File))).ToDictionary(entry => entry.Name);
    }

    SKBitmap Page(PictureEntry entry, int density) => SKBitmap.Decode(scratch.PathOf(PictureIndex.PagePath(density, entry.Page)));

    SKColor Centre(string name)
    {
        using var page = Page(BuildIndex()[name], 1080);
        return page.GetPixel(page.Width / 2, page.Height / 2);
    }
}

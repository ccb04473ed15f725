namespace Korvo.Tests.Engine;

public sealed class DrawingTests : EngineBench
{
    [Fact]
    public void TheOrderIsLayerThenOrderThenDepthThenTree()
    {
        Scene.Root.AddAll(
            Numbered(7).At(0, 0, 9).OnLayer(new("Front", 1)),
            Numbered(6).At(0, 0, 5).OnLayer(new("Plain", 0), order: 1),
            Numbered(5).At(0, 0, 4.99999f),
            Numbered(1).At(0, 0, 5),
            new Node("", Numbered(3).At(0, 0, -50), Numbered(2).At(0, 0, 50)) { SortsAsOne = true, Z = 5 },
            Numbered(4).At(0, 0, 5),
            Numbered(8).At(40, 0),
            Numbered(9).Inactive());
        Stage.Draw();
        Assert.Equal([1, 2, 3, 4, 5, 6, 7],
            Stage.Renderer!.List.Vertices.ToArray().Chunk(4).Select(quad => MathF.Round(quad[0].Color.X * 10)));

        static Block Numbered(int n) => new() { Size = Vector2.One, Color = new(n / 10f, 0, 0) };
    }

    [Fact]
    public void A_stretched_bar_hides_only_what_lies_behind_its_opaque_cloth()
    {
        var behind = new Block { Size = new(0.2f, 0.1f), Color = Color.White };
        Scene.Root.AddAll(behind.At(0, 0.2f, 1), new Sprite("table/bar", 8, 1).At(0, 0, 0));
        Stage.Draw();
        int overCloth = Stage.Renderer!.List.Vertices.Length / 4;

        // Its foot is a soft shadow, and below that nothing.
        behind.Node.Y = -0.45f;
        Stage.Draw();
        Assert.Equal(overCloth + 1, Stage.Renderer.List.Vertices.Length / 4);
    }

    [Theory]
    [InlineData(3, 2)]
    [InlineData(0.2f, 6)]
    public void QuadsShareADrawCallUnlessThatWouldChangeWhatIsInFront(float step, int calls)
    {
        for (int i = 0; i < 3; i++)
            Scene.Root.Add(new Node("", new Block { Size = Vector2.One, Alpha = 0.5f }, new Sprite("ui/knob")).At(i * step, 0));
        Stage.Draw();
        Assert.Equal(calls, Stage.Renderer!.List.Batches.Length);
    }

    [Theory]
    [InlineData("aaaa bbbb", 3, 0, 108, 2, false)]
    [InlineData("aaaa bbbb", 3, 1, 72, 1, false)]
    [InlineData("aaaa<br>b", 0, 0, 108, 2, false)]
    [InlineData("aaaaaaaaaaaa", 2, 1, 54, 2, true)]
    [InlineData("aaaa-bbbb", 3, 0, 108, 2, false)]
    [InlineData("aaaa-1111", 3, 0, 72, 1, false)]
    [InlineData("aaaa/bbbb", 3, 0, 108, 2, false)]
    [InlineData("C:\\aa\\bbbb", 3, 0, 108, 2, false)]
    public void ALabelWrapsThenShrinksToItsBox(string text, float width, float height, float size, int lines, bool overflows)
    {
        var label = new Label(text, new() { FontSize = 108, LineHeight = 1 }) { Size = new(width, height), MinFontSize = 54 };
        Assert.Equal((size, overflows), (label.FittedFontSize, label.Overflows));
        Assert.Equal(lines * size / 108, label.TextSize.Y, 3);
    }

    [Fact]
    public void PicturesAreReleasedWithTheirScene()
    {
        Scene.Root.Add(new Sprite("ui/window"));
        Stage.Draw();
        Assert.Equal(1, Stage.Renderer!.Textures.Count);
        Scene.Load("Empty", () => new Node());
        Step();
        Assert.Equal(0, Stage.Renderer.Textures.Count);
    }

    [Theory]
    [InlineData(1920, 2)]
    [InlineData(8192, 1)]
    public void AHiddenWindowsPicturesAreLoadedAheadAndKeptOnlyWhileTheyFit(int side, int loadedAhead)
    {
        Graphics.PageSize = new(side, side);
        var window = new Node("Window", new Sprite("cards/backs/back-0")) { Active = false };
        Scene.Load("Scene", () => new Node("", new Sprite("ui/window"), window));
        Step();
        // Pages decode on other threads, so the frames go on until one has been long enough for that.
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (clock.ElapsedMilliseconds < 1000 && Stage.Renderer!.Textures.Count < 2)
        {
            Stage.Draw(isAsked: true);
            Thread.Sleep(2);
        }

        Assert.Equal(loadedAhead, Stage.Renderer!.Textures.Count);

        // Opened, the window is drawn with its picture in the same frame.
        window.Active = true;
        Stage.Draw(isAsked: true);
        Assert.Equal(2, Stage.Renderer.Textures.Count);
        Assert.Equal(2, Stage.Renderer.List.Batches.ToArray().Select(batch => batch.Texture).OfType<Korvo.Engine.Hosting.ITexture>().Distinct().Count());

        // Closed again, its page goes within seconds where the pages do not fit.
        window.Active = false;
        for (int frame = 0; frame < 150; frame++)
            Stage.Draw(isAsked: true);
        Assert.Equal(loadedAhead, Stage.Renderer.Textures.Count);
    }

    [Fact]
    public void AFlipbookMissesNoEventInASlowFrame()
    {
        var book = new Flipbook { Sprite = new Sprite(), Frames = Picture.Numbered("cards/backs/back-", 4), FramesPerSecond = 500 };
        (book.Events[1], book.Events[3], book.Finished) = (() => Seen.Add("1"), () => Seen.Add("3"), () => Seen.Add("end"));
        Scene.Root.Add(book);
        Step(3);
        Assert.Equal("1 3 end", Take());
    }
}

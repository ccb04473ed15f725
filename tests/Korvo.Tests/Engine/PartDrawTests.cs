using Korvo.Platform;

namespace Korvo.Tests.Engine;

public sealed class PartDrawTests() : PartDrawBench(new OffscreenGraphics(Window))
{
    OffscreenGraphics Offscreen => (OffscreenGraphics)Graphics;

    [Fact]
    public void What_moved_is_drawn_again_a_pixel_beyond_every_edge_that_it_had_or_has()
    {
        // In the window of 160 x 90, 9 pixels to a unit about its middle, the card's quad goes from (64.9, 36.2) to (77.1, 53.8),
        // and less than a pixel further right after the move: a renderer that smooths its edges may touch the pixels round that.
        var card = new Sprite("cards/backs/back-1", 1.35f, 1.95f);
        Scene.Root.AddAll(Sky(), card.At(-1, 0, 0.5f));
        Stage.Draw();
        card.Node.X += 0.05f;
        Stage.Draw();

        var box = Assert.Single(Stage.Renderer!.PartDrawn);
        Assert.Equal((63, 35, 79, 55), (box.X, box.Y, box.X + box.Width, box.Y + box.Height));
    }

    [Fact]
    public void A_resized_window_is_drawn_whole()
    {
        var card = new Sprite("cards/backs/back-1", 1.35f, 1.95f);
        Scene.Root.AddAll(Sky(), card.At(-1, 0, 0.5f));
        Stage.Draw();

        // A new frame of the new size holds nothing of the old.
        Host.Size = Offscreen.Size = new(200, 90);
        Stage.Step(0);
        card.Node.X = 1;
        Stage.Draw();
        var resized = Pixels();
        Stage.Draw(isAsked: true);

        Assert.Empty(Stage.Renderer!.PartDrawn);
        Assert.Equal(0, resized.Zip(Pixels(), Difference).Max());
    }

    [Fact]
    public void A_window_that_does_not_keep_its_frame_is_always_drawn_whole()
    {
        var card = new Sprite("cards/backs/back-1", 1.35f, 1.95f);
        Scene.Root.AddAll(Sky(), card.At(-1, 0, 0.5f));
        Offscreen.KeepsShownFrame = false;
        Stage.Draw();
        var first = Pixels();

        // As a swap chain that hands back a frame of nothing known: a new, black one.
        for (int frame = 0; frame < 3; frame++)
        {
            card.Node.X = 1 + frame;
            Offscreen.Size = Window;
            Stage.Draw();
            Assert.Empty(Stage.Renderer!.PartDrawn);
            Assert.NotEqual(0, first.Zip(Pixels(), Difference).Max());
        }

        var last = Pixels();
        Stage.Draw(isAsked: true);
        Assert.Equal(0, last.Zip(Pixels(), Difference).Max());
    }
}

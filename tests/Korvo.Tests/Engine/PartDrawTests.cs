using Korvo.Platform;

namespace Korvo.Tests.Engine;

public sealed class PartDrawTests() : PartDrawBench(new OffscreenGraphics(Window))
{
    OffscreenGraphics Offscreen => (OffscreenGraphics)Graphics;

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

/*
 * Runs the inherited partial-draw checks on offscreen graphics and adds cases where the window
 * itself changes or does not keep its frame. A resize sets the host's and the graphics' size
 * together, then steps the stage by zero time before drawing. Each test ends by comparing its last
 * ordinary draw with an asked, whole one.
 */
using Korvo.Engine.Hosting;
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
        // Pixels walks the host's size, now 200 by 90, so the graphics must already have that size
        // too.
        var resized = Pixels();
        Stage.Draw(isAsked: true);

        Assert.Empty(Stage.Renderer!.PartDrawn);
        Assert.Equal(0, resized.Zip(Pixels(), Difference).Max());
    }

    [Fact]
    public void The_still_scenery_is_composed_again_once_a_window_resized_over_several_frames_keeps_its_size()
    {
        var spark = new Block { Size = new(0.6f, 0.6f), Color = Color.Hex(0xFFE080, 0.8f) };
        Scene.Root.AddAll(Sky(), new Sprite("cards/backs/back-1", 1.35f, 1.95f).At(-1, 0, 0.5f),
            new Sprite("cards/backs/back-2", 1.35f, 1.95f).At(2, 1, 0.4f), spark.At(-7.5f, 4.2f, 0.2f));
        MoveToAndFro(spark, 0.5f);
        // Shows that a picture existed before the resizing, so that finding one afterwards means
        // it was made anew.
        Assert.True(IsComposed());

        // As a drag: a frame or two at each size, then the game at rest.
        foreach (var size in (PixelSize[])[new(176, 99), new(200, 112), new(192, 108)])
        {
            Host.Size = Offscreen.Size = size;
            Stage.Step(0);
            Stage.Draw();
            Stage.Draw();
        }

        // A third draw at the last size, by which the picture must be back.
        Stage.Draw();
        var atRest = Pixels();
        Assert.True(IsComposed());
        Stage.Draw(isAsked: true);
        Assert.Equal(0, atRest.Zip(Pixels(), Difference).Max());
    }

    /// <summary>
    /// The sky at the back is a block without a texture, so a first batch with a texture of the
    /// window's size is the composed picture. No texture, or one of an earlier size, gives false.
    /// </summary>
    bool IsComposed() => Stage.Renderer!.List.Batches[0].Texture?.Size == Offscreen.Size;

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
            // This shows only that the card's move reached the window; the comparison after the
            // loop shows that nothing of the black frame is left.
            Assert.NotEqual(0, first.Zip(Pixels(), Difference).Max());
        }

        var last = Pixels();
        Stage.Draw(isAsked: true);
        Assert.Equal(0, last.Zip(Pixels(), Difference).Max());
    }
}

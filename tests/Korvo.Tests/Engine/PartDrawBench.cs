/*
 * Compares a partial redraw with a full repaint, pixel for pixel and with no tolerance. The main
 * test lays out a scene, may first let its still part be composed, makes the one change named by
 * its string, draws, and keeps the pixels and the redrawn areas before asking for a whole draw to
 * compare with. The tests are inherited, so a derived class runs them on the graphics it passes
 * in.
 */
using Korvo.Engine.Hosting;
using Korvo.Platform;

namespace Korvo.Tests.Engine;

/// <summary>A frame drawn only where it changed shows just what a fresh repaint of the same state shows.</summary>
public abstract class PartDrawBench(IGraphics graphics) : FillBench(graphics, new SkiaFonts(Packaged.DefaultRoot))
{
    readonly Sprite card = new("cards/backs/back-1", 1.35f, 1.95f);
    readonly Label clock = new("12:34", new() { FontSize = 150, LineHeight = 1 }) { Size = new(4, 1.5f), MinFontSize = 100 };
    readonly Block veil = new() { Size = new(2.5f, 2), Color = Color.Hex(0x000000, 0.4f) };
    readonly Block spark = new() { Size = new(0.6f, 0.6f), Color = Color.Hex(0xFFE080, 0.8f) };

    [Theory]
    [InlineData("a card moved under a veil", false)]
    [InlineData("a card moved under a veil", true)]
    [InlineData("a clock's text changed", false)]
    [InlineData("a clock's text changed", true)]
    [InlineData("a veil removed", false)]
    [InlineData("a veil removed", true)]
    [InlineData("a card brought in front of the veil", false)]
    [InlineData("a card brought in front of the veil", true)]
    [InlineData("a card's picture written over", false)]
    public void A_frame_drawn_in_part_shows_what_a_fresh_repaint_shows(string change, bool isComposed)
    {
        Scene.Root.AddAll(
            Sky(),
            new Sprite("cards/backs/back-2", 1.35f, 1.95f).At(-6, -2, 0.7f),
            card.At(-1.2f, -0.5f, 0.6f),
            veil.At(-0.5f, -1, 0.4f),
            clock.At(4.5f, 3.5f, 0.3f),
            spark.At(-7.5f, 4.2f, 0.2f));

        // The spark going to and fro in a corner lets the still scenery be composed into its picture first.
        if (isComposed)
            MoveToAndFro(spark, 0.5f);
        // MoveToAndFro puts the spark back home without drawing it there, so this draw settles the
        // scene before the change.
        Stage.Draw();
        Stage.Draw(isAsked: true);
        Change(change);
        Stage.Draw();
        var part = Pixels();
        // Copied now, because the asked draw that follows leaves no partial areas to read.
        var drawn = Stage.Renderer!.PartDrawn.ToArray();
        Stage.Draw(isAsked: true);

        // Where a still thing of the scenery's picture changes, the picture may be dropped or made anew, and all is drawn.
        Assert.True(isComposed || drawn.Length > 0);
        // At most 3,600 of the window's 14,400 pixels may be redrawn; a whole draw lists no areas
        // and sums to 0.
        Assert.InRange(drawn.Sum(area => area.Width * area.Height), 0, Window.Width * Window.Height / 4);
        Assert.Equal(0, part.Zip(Pixels(), Difference).Max());
    }

    [Fact]
    public void A_clock_that_ticks_is_drawn_again_in_its_own_box_though_its_new_glyph_is_written_where_others_are()
    {
        var score = new Label("908", new() { FontSize = 150, LineHeight = 1 }) { Size = new(4, 1.5f), MinFontSize = 100 };
        Scene.Root.AddAll(Sky(), clock.At(4.5f, 3.5f, 0.3f), score.At(-4.5f, -3.5f, 0.3f));
        Stage.Draw();

        // The 7 is in neither 12:34 nor 908, so its glyph has to be added while both labels are
        // showing.
        clock.Text = "12:37";
        Stage.Draw();

        Assert.NotEmpty(Stage.Renderer!.PartDrawn);
        // At 9 pixels to the unit the clock spans about 102 to 138 across and the score about 21
        // to 57, so an area that took in the score would start left of 80.
        Assert.All(Stage.Renderer.PartDrawn, area => Assert.InRange(area.X, Window.Width / 2, Window.Width));
    }

    void Change(string change)
    {
        switch (change)
        {
            case "a card moved under a veil":
                card.Node.X += 0.4f;
                break;
            case "a clock's text changed":
                clock.Text = "12:35";
                break;
            case "a veil removed":
                veil.Alpha = 0;
                break;
            case "a card's picture written over":
                // Skips untextured batches and any picture of the window's own size, which would
                // be the composed scenery. No node is touched, so only the write to the texture
                // can reveal the change.
                var page = Stage.Renderer!.List.Batches.ToArray().Select(batch => batch.Texture)
                    .First(texture => texture is not null && texture.Size != Window)!;
                page.Write(new PixelRect(0, 0, page.Size.Width, page.Size.Height), new byte[page.Size.Width * page.Size.Height * 4]);
                break;
            default:
                // Smaller Z is nearer: 0.35 puts the card before the veil at 0.4 but behind the
                // clock at 0.3. A string that matches no case above ends up here too.
                card.Node.Z = 0.35f;
                break;
        }
    }
}

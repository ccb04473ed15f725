/*
 * Compares pixels that the software renderer shows by two routes, a direct draw and a frame built
 * on composed scenery. FillBench supplies the stage, the pixel reading and the measuring, while
 * this class supplies the renderer and the scenes. The same scene is drawn before and after a
 * sprite moves, and the results must nearly match.
 */
using Korvo.Engine.Hosting;
using Korvo.Platform;
using Korvo.Tests.Engine;

namespace Korvo.Tests.Platform;

/// <summary>
/// SDL's software renderer snaps pictures to whole pixels: what the composed scenery shows must still be what a direct draw,
/// as a window's repaint, shows.
/// </summary>
public sealed class SoftwareFillTests() : FillBench(new SoftwareGraphics(Window))
{
    [Theory]
    [InlineData("a framed picture over it", 0.9f, 4)]
    [InlineData("an opaque bar over its top", 4.9f, 1.7f)]
    [InlineData("nothing in front", 4.9f, 4)]
    public void What_moves_among_stretched_pictures_is_shown_as_a_direct_draw_shows_it(string _, float frameX, float barY)
    {
        var spark = new Sprite("cards/backs/back-2", 1.7f, 2.3f) { Alpha = 0.8f };
        Scene.Root.AddAll(
            Sky(),
            new Sprite("cards/backs/back-1", 4.1f, 5.9f).At(-2.3f, 0.2f, 0.8f),
            new Block { Size = new(5, 3), Color = Color.Hex(0x00FF00, 0.3f) }.At(1.3f, -1, 0.7f),
            spark.At(-0.6f, 0.4f, 0.5f),
            new Sprite("ui/frame", 3.7f, 2.9f).At(frameX, 0.7f, 0.3f),
            new Block { Size = new(3.1f, 1.3f), Color = Color.Hex(0x203050) }.At(-0.6f, barY, 0.2f));

        Stage.Draw();
        var direct = Pixels();
        MoveToAndFro(spark, 0.35f);
        Stage.Draw();

        // A textured first batch drawn without blending shows that the scenery came from a
        // composed picture; otherwise two direct draws would be compared.
        var first = Stage.Renderer!.List.Batches[0];
        Assert.Equal((Blend.None, true), (first.Blend, first.Texture is not null));
        Assert.InRange(direct.Zip(Pixels(), Difference).Max(), 0, 2);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-101.5f)]
    public void Rays_are_drawn_whole_lest_each_wedge_be_snapped_its_own_way(float degrees) =>
        Assert.Equal((0, 1f), DrawnOverCover("ui/rays", Widgets.Rays.Cover, degrees));
}

/*
 * Builds the sea, a gull and two patches of sparkles as one node, and the title music as another.
 * Each call makes new nodes, so a scene owns its copy and may destroy it, as TitleBackground does.
 */
using Creatures;
using Widgets;

namespace FrontEnd;

/// <summary>The dusk over the sea with which the game opens.</summary>
static class Seascape
{
    /// <summary>
    /// Leaves the music out, so that the backdrop can be swapped without touching what is playing.
    /// </summary>
    public static Node Build() => new("Seascape",
        new Backdrop("front/seascape"),
        new SceneBird(Catalogue.Frames("gull"), animSpeed: 8)
        {
            leftPoint = new(-22, 0),
            rightPoint = new(22, 0),
            moveSpeed = (0.03f, 0.045f),
            yRandomDist = 2,
        }.At(0, 2.6f).Scaled(0.6f).OnLayer(Layers.Scenery),
        Twinkle(new(-3.9f, -2.6f), new(2.4f, 2), Palette.PaleGold),
        Twinkle(new(0, 3.9f), new(View.WidestWidth, 2.2f), Color.White));

    public static ScreenMusic Music() => new ScreenMusic { musics = ["music/title"], ambients = ["ambient/sea"] }.Named("Music");

    static Particles Twinkle(Vector2 center, Vector2 area, Color color) => new Particles("ui/sparkle")
    {
        Size = area,
        Color = color,
        Rate = 4,
        StartsFull = true,
        Lifetime = (1.2f, 2.4f),
        Width = (0.1f, 0.26f),
    }.At(center).OnLayer(Layers.Scenery);
}

using Widgets;

namespace Extras;

/// <summary>The hall of the extras screen, with dust glinting in its lamplight.</summary>
static class Treasury
{
    public static Node Build() => new("Treasury",
        new Backdrop("front/treasury"),
        new Particles("ui/sparkle")
        {
            Size = new(View.WidestWidth, 7),
            Color = Palette.PaleGold,
            Rate = 7,
            StartsFull = true,
            Lifetime = (1.2f, 2.6f),
            Width = (0.08f, 0.24f),
        }.At(0, 1.2f).OnLayer(Layers.Scenery));
}

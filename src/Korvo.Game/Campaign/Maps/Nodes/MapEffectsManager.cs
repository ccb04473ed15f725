/*
 * Builds the particle effects of map nodes. Glitter hands back an emitter for the caller to
 * attach, while ShowBurst attaches its own to the parent and has it removed.
 */
using Widgets;

namespace Maps;

static class MapEffectsManager
{
    /// <summary>The steady twinkle of something that waits to be played.</summary>
    public static Particles Glitter() => new("ui/sparkle")
    {
        Size = new(1.1f, 0.9f),
        Color = Palette.PaleGold,
        FollowsNode = true,
        Rate = 1.6f,
        Lifetime = (0.9f, 1.5f),
        Width = (0.16f, 0.32f),
    };

    /// <summary>
    /// The sprays live up to 1.8 seconds, so a shorter time would cut them off; OpeningNode asks
    /// for 3.
    /// </summary>
    public static void ShowBurst(Node parent, Vector2 at, float seconds) =>
        parent.Add(new Node("Burst", Flash(), Spray("ui/sparkle", 36), Spray("ui/icon-star", 12)) { Order = 5 }.At(at)).Destroy(seconds);

    static Particles Flash() => new("ui/glow") { Burst = 1, FollowsNode = true, Width = 2, EndScale = 2.4f, Color = Palette.PaleGold };

    static Particles Spray(Picture picture, int count) => new(picture)
    {
        Burst = count,
        FollowsNode = true,
        Speed = (1.2f, 4),
        Drag = 2,
        Gravity = new(0, -0.8f),
        Lifetime = (0.9f, 1.8f),
        Width = (0.16f, 0.4f),
        Spin = (-180, 180),
        OverLife = Gradient.FadeOut,
    };
}

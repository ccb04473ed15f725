/*
 * Builds the particle effects of the castle screen and leaves placing and destroying them to the
 * callers. Comet and Land belong together: the first makes the flying spark, the second ends it.
 * Building joins two Rising layers, dust and glitter, whose rates grow with the width they cover.
 */
using Widgets;

namespace Castles;

/// <summary>How the castle screen's effects look.</summary>
static class CastleParticles
{
    static readonly Color Spark = Color.Hex(0xffe28a);

    public static Particles Payment() => new Particles(Gems.Chosen)
    {
        Burst = 9,
        Duration = 0,
        Lifetime = (0.8f, 1.3f),
        Direction = (170, 330),
        Speed = (1, 3),
        Gravity = new(0, -5),
        Width = (0.3f, 0.5f),
        Spin = (-200, 200),
        OverLife = Gradient.FadeOut,
    }.OnLayer(Layers.TopUI);

    public static Node Comet() => new("Trail",
        new Trail { Width = 0.2f, Color = Spark, IsAdditive = true },
        new Particles("ui/sparkle") { Rate = 70, Lifetime = (0.4f, 0.8f), Speed = (0.1f, 0.7f), Width = (0.12f, 0.32f), Color = Spark },
        Panels.Glow(1.1f, Spark));

    /// <summary>The comet goes out in a puff of sparks.</summary>
    public static void Land(Node comet)
    {
        // Stopping first ends the steady stream, so that only the 14 sparks emitted next get the
        // new, faster speed.
        var sparks = comet.Require<Particles>();
        sparks.Stop();
        sparks.Speed = (0.6f, 2.4f);
        sparks.Emit(14);
        // Removes the children but not the comet's own node, which the caller must destroy later.
        // CastleBuildEffect waits 2 seconds, longer than the 0.8 a spark can live.
        comet.DestroyChildren();
    }

    /// <summary>Dust and glitter that rise from a line, which reaches so far to either side.</summary>
    public static Node Building(float radius) => new Node("Building",
        Rising("ui/glow", radius, rate: 5 + 5 * radius, speed: (0.1f, 0.5f), width: (0.7f, 1.4f), Palette.Parchment.WithAlpha(0.5f)),
        Rising("ui/sparkle", radius, rate: 14 + 12 * radius, speed: (0.5f, 1.9f), width: (0.12f, 0.34f), Spark)).OnLayer(Layers.Default);

    /// <summary>
    /// A faster shell also gets more sparks, rounded down: a speed of 2.5 gives 65.
    /// </summary>
    public static Particles Shell(Color tint, float speed) => new("ui/sparkle")
    {
        Burst = (int)(speed * 26),
        Duration = 0,
        Lifetime = (1.2f, 1.9f),
        Speed = (speed * 0.7f, speed),
        Drag = 2.6f,
        Gravity = new(0, -1),
        Width = (0.28f, 0.5f),
        EndScale = 0.4f,
        Color = tint,
        OverLife = Gradient.Even(Color.White, Color.White, Color.White.WithAlpha(0)),
    };

    static Particles Rising(Picture picture, float radius, float rate, Spread speed, Spread width, Color color) => new(picture)
    {
        Size = new(2 * radius, 0.2f),
        Rate = rate,
        Duration = 2.6f,
        Lifetime = (1, 1.8f),
        Direction = (80, 100),
        Speed = speed,
        Width = width,
        Color = color,
    };
}

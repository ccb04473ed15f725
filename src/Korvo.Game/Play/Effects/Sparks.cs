/*
 * Creates the particle effects for events on the table. Blast, Twinkle and Coins pass their
 * particles to Burst, which puts them at the root of the scene and sets the time of their removal,
 * while Ring and Stars hold the shared settings. Tail goes round Burst and has no end of its own.
 */
namespace KorvoSolitaire;

/// <summary>The small bursts of light that mark events on the table. Each removes itself.</summary>
public static class Sparks
{
    /// <summary>
    /// Outlasts the longest particle life used in a burst, the 1.2 seconds of a coin.
    /// </summary>
    const float BurstLife = 2;

    public static readonly Color Gold = Color.Hex(0xffd45e);
    public static readonly Color Mist = Color.Hex(0xc4f0ff);
    public static readonly Color Green = Color.Hex(0x6ef0a8);

    /// <summary>A card-sized flash.</summary>
    public static void Blast(Vector3 point) => Burst(point, Ring(Gold, 4), Stars(Gold, 36, 6, Cards.Card.Size * 0.6f));

    /// <summary>
    /// The default area is zero, so the stars all start from the point itself.
    /// </summary>
    public static Node Twinkle(Vector3 point, Color tint) => Burst(point, Ring(tint, 2), Stars(tint, 14, 3, default));

    public static Node Coins(Vector3 point) => Burst(point, new Particles("ui/icon-coin")
    {
        Burst = 12,
        Lifetime = (0.7f, 1.2f),
        Speed = (1, 3),
        Gravity = new Vector2(0, -8),
        Width = (0.25f, 0.4f),
        Spin = (-200, 200),
    });

    /// <summary>Glitter that is left behind as its node is moved. The caller stops and destroys it.</summary>
    public static Particles Tail(Color tint)
    {
        // With a burst of 0 the glitter comes from Rate alone.
        var glitter = Stars(tint, 0, 0.8f, new Vector2(0.2f));
        glitter.Rate = 70;
        // One step below the flying piece, whereas bursts lie one step above that layer.
        Scene.Root.Add(new Node("Tail", new Trail { Color = tint, Width = 0.3f }, glitter).OnLayer(Layers.TopUI, -1));
        return glitter;
    }

    static Node Burst(Vector3 point, params IEnumerable<INodePart> parts)
    {
        var burst = Scene.Root.Add(new Node("Sparks", parts) { Position = point }.OnLayer(Layers.TopUI, 1));
        burst.Destroy(BurstLife);
        return burst;
    }

    /// <summary>
    /// width is the size at the end: 4 starts at 1 and grows fourfold.
    /// </summary>
    static Particles Ring(Color tint, float width) => new("cards/sparks/ring")
    {
        Burst = 1,
        Color = tint,
        Lifetime = 0.35f,
        Width = width / 4,
        EndScale = 4,
        OverLife = Gradient.FadeOut,
    };

    /// <summary>
    /// speed is the upper limit and the slowest stars have a quarter of it: 6 gives 1.5 to 6.
    /// </summary>
    static Particles Stars(Color tint, int count, float speed, Vector2 area) => new("cards/sparks/star")
    {
        Burst = count,
        Size = area,
        Colors = Gradient.Even(tint, Color.White),
        Lifetime = (0.4f, 0.9f),
        Speed = (speed / 4, speed),
        Drag = 3,
        Gravity = new Vector2(0, -1.5f),
        Width = (0.2f, 0.5f),
        EndScale = 0.3f,
        Spin = (-120, 120),
    };
}

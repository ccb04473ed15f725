/*
 * Builds the short-lived nodes that show a broken obstacle or a used tool. The destroy methods
 * return a node that is not in the scene yet, and the caller has to place it, for which PlaceAt
 * serves; handlers such as OnScissorsPlayed place their own. The motion and the removal are left
 * to the components put into each node, so no reference is kept here.
 */
using EffectAnimations;
using Game;
using KorvoSolitaire.Cards;

namespace KorvoSolitaire;

// What is left to see when an obstacle goes or a tool is used. Each of these effects removes itself.
public sealed partial class EffectsManager
{
    /// <summary>Puts an effect at the top level, over a node and at its size.</summary>
    public static void PlaceAt(Node place, Node effect)
    {
        (effect.Position, effect.Rotation, effect.Layer) = (place.WorldPosition - Vector3.UnitZ, place.WorldRotation, Layers.Flying);

        // By the height, since a flip narrows a card.
        effect.SetScale(place.WorldScale.Y);
        // World values can stand as local ones because the parent is the root of the scene.
        Scene.Root.Add(effect);
    }

    /// <summary>
    /// Shows nothing until Dissapear is called on the result.
    /// </summary>
    public Dissapearing dissapearing() => new();

    public Node destroyChain()
    {
        var chain = new Node("Broken chain", Enumerable.Range(-2, 5).Select(link => BrokenLink(link * 0.28f)));
        // The links stand from -0.56 to 0.56 and share one lifeTime, so it is enough that a single
        // link takes the emptied chain with it.
        chain.Find<MoveAndFade>()!.objectToKillAtEnd = chain;
        return chain;
    }

    public Node destroyRedSeal() => BrokenSeal("cards/addons/wax-red-");

    public Node destroyBlackSeal() => BrokenSeal("cards/addons/wax-black-");

    /// <summary>
    /// MoveAndFade alone ends this, after 0.9 seconds, however many frames the ribbon has. The fade
    /// begins at 0.45 of that, about 0.4 seconds in.
    /// </summary>
    public Node destroyRibbon(int ribbonIndex)
    {
        var image = new Sprite();
        var frames = SolitaireAssets.instance.GetAddon_RibbonAnim(ribbonIndex);
        var fall = new Flipbook { Sprite = image, Frames = frames, FramesPerSecond = 36 };
        return new Node("Cut ribbon", image, fall, new MoveAndFade { lifeTime = 0.9f, fadeTime = 0.45f, gravity = new Vector2(0, -0.6f) });
    }

    /// <summary>
    /// The picture fades in 0.5 seconds and the node stays 1.2 more, as long as the longest life
    /// that Scatter gives a leaf.
    /// </summary>
    public Node destroyVines() => new("Cut vines",
        new Sprite(SolitaireAssets.instance.GetAddon_VinesImage()).As(out var image),
        new VineDestroy { image = image, alphaTime = 0.5f, destroyWait = 1.2f },
        Scatter("cards/addons/leaf", 16, Card.Size * 0.8f, gravity: 2.5f));

    public void OnScissorsPlayed(Card card)
    {
        var image = new Sprite { Offset = Scissors.Place };
        var frames = Picture.Numbered("cards/addons/snip-", 6);
        // KillMeNow calls onKillEvent before it destroys the node, so the position of the blades
        // can still be read for the blast.
        var end = new DestroyMeNow { onKillEvent = () => OnBlastAtPoint(image.Node.WorldPosition) };
        // The same six frames twice make two snips.
        var snip = new Flipbook { Sprite = image, Frames = [.. frames, .. frames], Finished = end.KillMeNow };
        PlaceAt(card.Node, new Node("Scissors", image, snip, end));
    }

    public void OnMultiPlayPlayed(MultiPlay ice) => PlaceAt(ice.card.Node, new DestroyIceCover().Node);

    public void OnMultiPlayUndone(MultiPlay ice) => ice.GetImage();

    /// <summary>
    /// PlaceOn comes first because StartEffect adds its pictures to the node that PlaceOn creates.
    /// </summary>
    public void OnHammerPlayed(Card card) => PlaceOn(card, new HammerEffect()).StartEffect();

    public void OnSicklePlayed(Card card) => PlaceOn(card, new SickleEffect()).StartEffect();

    public void OnPowerUpFilled(PowerUpButton button) => Sparks.Twinkle(button.Node.WorldPosition, Sparks.Green);

    public void OnPowerUpJustBought(PowerUpButton button) => Sparks.Blast(button.Node.WorldPosition);

    public void OnUndoBought(UndoButton button) => Sparks.Blast(button.Node.WorldPosition);

    /// <summary>One burst of small things that tumble down.</summary>
    internal static Particles Scatter(Picture picture, int count, Vector2 area, float gravity) => new(picture)
    {
        Burst = count,
        Size = area,
        Lifetime = (0.6f, 1.2f),
        Speed = (0.6f, 2.6f),
        Drag = 1.5f,
        Gravity = new Vector2(0, -gravity),
        Width = (0.2f, 0.36f),
        Angle = (0, 360),
        Spin = (-240, 240),
        OverLife = Gradient.FadeOut,
    };

    /// <summary>
    /// Five pieces stand 72 degrees apart on a ring. Each is gone 0.55 to 0.75 seconds after its
    /// start: the delay, then 8 frames at 20 a second. Piece 0 removes the parent a second after
    /// its own end, when the others have finished. The spins run from -120 to 120 degrees a second,
    /// so the middle piece does not turn.
    /// </summary>
    static Node BrokenSeal(string wax) => new("Broken seal", Enumerable.Range(0, 5).Select(n =>
    {
        var crumble = new Flipbook { Sprite = new Sprite(), Frames = Picture.Numbered(wax, 8), FramesPerSecond = 20 };
        var drop = new DelayAnimAndDropDown { animator = crumble, delay = (0.15f, 0.35f), killMyParent = n == 0, ignoreY = true };
        return new Node("Wax", crumble.Sprite, crumble, drop, new ConstRotation { angle = 60 * n - 120 })
            .At(Vectors.Heading(72 * n + 90) * 0.22f).Turned(72 * n);
    }));

    /// <summary>A link that is thrown up and away from the middle of its chain.</summary>
    static Node BrokenLink(float x)
    {
        // The outermost link, at 0.56, flies off at about 1.4 and spins at 280 degrees a second;
        // the middle one goes almost straight up without turning.
        var away = new Vector2(2.5f * x, 0);
        var flight = new MoveAndFade
        {
            lifeTime = 0.9f,
            fadeTime = 0.5f,
            minMove = away + new Vector2(-0.2f, 0.8f),
            maxMove = away + new Vector2(0.2f, 2),
            gravity = new Vector2(0, -9),
        };
        return new Node("Link", new Sprite("cards/addons/link"), flight, new ConstRotation { angle = 500 * x }).At(x, 0);
    }
}

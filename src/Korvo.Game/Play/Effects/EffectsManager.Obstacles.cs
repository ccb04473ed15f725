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
        Scene.Root.Add(effect);
    }

    public Dissapearing dissapearing() => new();

    public Node destroyChain() => Debris("Broken chain",
        [.. Enumerable.Range(-2, 5).Select(link => Piece("cards/addons/link", new Vector2(link * 0.28f, 0), 140 * link))]);

    public Node destroyRedSeal() => BrokenSeal("cards/addons/wax-red");

    public Node destroyBlackSeal() => BrokenSeal("cards/addons/wax-black");

    public Node destroyRibbon(int ribbonIndex)
    {
        var image = new Sprite();
        var fall = new Flipbook { Sprite = image, Frames = SolitaireAssets.instance.GetAddon_RibbonAnim(ribbonIndex), FramesPerSecond = 36 };
        return new Node("Cut ribbon", image, fall, new MoveAndFade { lifeTime = 0.9f, fadeTime = 0.45f, gravity = new Vector2(0, -0.6f) });
    }

    public Node destroyVines() => new("Cut vines",
        new Sprite(SolitaireAssets.instance.GetAddon_VinesImage()).As(out var image),
        new VineDestroy { image = image, alphaTime = 0.5f, destroyWait = 1.2f },
        Scatter("cards/addons/leaf", 16, Card.Size * 0.8f, gravity: 2.5f));

    public void OnScissorsPlayed(Card card)
    {
        var image = new Sprite { Offset = Scissors.Place };
        var snip = new Flipbook { Sprite = image, Frames = Picture.Numbered("cards/addons/snip-", 6), Loops = true };
        var rise = new MoveAndFade { lifeTime = 0.9f, fadeTime = 0.5f, minMove = new Vector2(0, 0.8f), maxMove = new Vector2(0, 0.8f) };
        PlaceAt(card.Node, new Node("Scissors", image, snip, rise));
    }

    public void OnMultiPlayPlayed(MultiPlay ice) => PlaceAt(ice.card.Node, new DestroyIceCover().Node);

    public void OnMultiPlayUndone(MultiPlay ice) => ice.GetImage();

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

    static Node BrokenSeal(Picture wax) => Debris("Broken seal",
        [.. Enumerable.Range(0, 5).Select(n => Piece(wax, Vectors.Heading(72 * n + 90) * 0.14f, 90 * n - 180, speed: 9).Turned(72 * n))]);

    static Node Debris(string name, Node[] pieces)
    {
        var effect = new Node(name, pieces);
        pieces[0].Require<MoveAndFade>().objectToKillAtEnd = effect;
        return effect;
    }

    /// <summary>A fragment that is thrown up and away from the middle of what it was part of.</summary>
    static Node Piece(Picture picture, Vector2 place, float spin, float speed = 2.5f)
    {
        var away = place * speed;
        var flight = new MoveAndFade
        {
            lifeTime = 0.9f,
            fadeTime = 0.5f,
            minMove = away + new Vector2(-0.2f, 0.8f),
            maxMove = away + new Vector2(0.2f, 2),
            gravity = new Vector2(0, -9),
        };
        return new Node("Piece", new Sprite(picture), flight, new ConstRotation { angle = spin }).At(place);
    }
}

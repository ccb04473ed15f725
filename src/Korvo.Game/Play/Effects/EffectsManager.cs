using Game;
using KorvoSolitaire.Cards;
using Profiles;

namespace KorvoSolitaire;

/// <summary>Starts every visible effect on the board of the main game.</summary>
public sealed partial class EffectsManager : Component
{
    const float CardInterval = 0.15f;

    static EffectsManager? inst;

    public required Node coinsPanel;
    public required Node comboEffectSpace;
    public required PerfectEffect perfectEffect;
    public required Func<FlyingCombo> comboEffect;

    /// <summary>Plays when the multiplier reaches its maximum.</summary>
    public Action? multiplierEffect;

    public static EffectsManager instance => inst!;

    /// <summary>The ranks that could be played on the free board cards; a rank is listed once for every card it fits.</summary>
    public static List<CardSeq> GetMatchingCards(IEnumerable<Card> uncovered) =>
    [
        .. uncovered.Where(card => card.cardType is Standard && !card.isJoker).SelectMany(card => card.seq switch
        {
            CardSeq.Ace => [CardSeq.Card_2, CardSeq.King],
            CardSeq.King => [CardSeq.Ace, CardSeq.Queen],
            var seq => new[] { seq - 1, seq + 1 },
        }),
    ];

    public void OnCardBlasted(Card card) => Sparks.Blast(card.Node.WorldPosition);

    public void OnBlastAtPoint(Vector3 point) => Sparks.Twinkle(point, Sparks.Mist);

    public void OnObjectivePassed(Vector3 point) => Sparks.Twinkle(point, Sparks.Green);

    public void OnPayingForSomething() => Sparks.Coins(coinsPanel.WorldPosition);

    public void OnMaxMulti() => multiplierEffect?.Invoke();

    public void OnComboMade(int add)
    {
        var effect = comboEffect();
        comboEffectSpace.Add(effect.Node);
        effect.StartEffect(add);
    }

    public void OnAdderPlayed(AdderCard adder) => PlaceOn(adder.card, new AdderEffect()).StartEffect(adder.GetImage(), adder.value);

    public void OnButterflyPlayed(Card card)
    {
        var joker = WildCardManager.instance!.CreateNewJoker(Profile.current.powerUps.AddWildCard(CardSeq.Joker));
        PlaceOn(card, new CollectButterfly()).StartEffect(joker);
    }

    public void OnCollectResource(Resource piece) => PlaceOn(piece, new ResCollect()).Collect(piece);

    /// <summary>Sends new cards flying into the deck. The first of them fits a free card of the board.</summary>
    public void OnNewCardsAdded(int howMany, Vector3 startPoint)
    {
        var pack = CardCreator.CreateTemporaryDeck(shuffle: true);
        var fitting = GetMatchingCards(GameLogic.instance.board.uncoveredCards);
        var launched = new List<Card>();
        for (var i = 0; i < howMany; i++)
        {
            var card = CardCreator.CreateRandomCard(pack);
            if (i == 0 && fitting.Count > 0)
                card.SetSeq(Dice.Pick(fitting));

            SendToDeck(card, startPoint, i * CardInterval).cardsFlyingBeforeMe = [.. launched];
            FlyingCards.flyingToDeckCards.Add(card);
            launched.Add(card);
        }

        Sparks.Blast(startPoint);
    }

    /// <summary>Sends an adder's cards into the deck, the first after <paramref name="delay"/> seconds.</summary>
    public void DropCards(int howMany, Vector3 startPoint, float delay)
    {
        var pack = CardCreator.CreateTemporaryDeck(shuffle: true);
        for (var i = 0; i < howMany; i++)
            SendToDeck(CardCreator.CreateRandomCard(pack), startPoint, delay + i * CardInterval).addZ = -0.001f * i;
    }

    /// <summary>Gives an effect a node of its own at the top level, just in front of a card and at its size.</summary>
    public static T PlaceOn<T>(Card card, T effect) where T : Component
    {
        var node = new Node(typeof(T).Name, effect);
        node.Position = card.Node.WorldPosition - Vector3.UnitZ;
        node.Rotation = card.Node.WorldRotation;
        node.Scale = card.Node.WorldScale;
        Scene.Root.Add(node);
        return effect;
    }

    protected override void Created() => inst = this;

    protected override void Destroyed()
    {
        inst = null;
        ResCollect.collectedGold.Clear();
        ResCollect.collectedEmerald.Clear();
    }

    CardFlyingToDeck SendToDeck(Card card, Vector3 startPoint, float delay)
    {
        var flight = new CardFlyingToDeck();
        Node.Add(new Node("New card", flight)).WorldPosition = startPoint;
        card.SetSideNow(CardSide.Reverse);
        CardFlyingToDeck.existingList.Add(flight);
        flight.StartEffect(card, delay);
        return flight;
    }
}

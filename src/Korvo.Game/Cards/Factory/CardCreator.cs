/*
 * Cards, treasure and fantom copies all go through Assemble, which joins the parts on one node and
 * initialises the card before the node enters the scene. Loading a record picks the type, fills in
 * its data, redraws the card and then sets place, rotation and addons. Saving reads the same
 * values back from the live card. Treasure has no CardType, so it takes its own branch when
 * loaded.
 */
namespace KorvoSolitaire.Cards;

/// <summary>Builds live cards, and turns stored records into cards and back.</summary>
public static class CardCreator
{
    public readonly record struct TempDeckCard(CardSeq seq, CardSuit suit);

    public static Card CreateCard(CardSuit suit, CardSeq seq) => CreateCard(new SerialStandard { seq = seq, suit = suit });

    public static Card CreateCard(CardType type) => Assemble(new Card(), type, new SingleImage(), new Rotator(), Card.Size);

    public static Card CreateCard(SerialCardType record)
    {
        // The cast in the last known case gives the whole switch the type CardType, which leads to
        // the overload that takes a ready type.
        var card = CreateCard(record switch
        {
            SerialStandard => new Standard(),
            SerialWildCard => new WildCard(),
            SerialColorCard => new ColorCard(),
            SerialAdder => new AdderCard(),
            SerialHammer => new HammerCard(),
            SerialKey => new KeyCard(),
            SerialLock => new LockCard(),
            SerialSickle => (CardType)new SickleCard(),
            _ => throw new InvalidDataException($"No card type found: {record.GetType().FullName}"),
        });
        // The data goes in after Assemble because a type may need its node, as ColorCard does to
        // name it. Assemble has drawn the card from default values, so the picture must be fetched
        // again.
        card.cardType!.PutSerialData(record);
        card.cardRenderer.GetImage();
        return card;
    }

    /// <summary>
    /// Any type other than Emerald becomes gold.
    /// </summary>
    public static Resource CreateResource(ResourceType type) => type == ResourceType.Emerald
        ? Assemble(new Resource { resType = type }, null, new EmeraldRenderer(), new ResourceRotator(), Resource.PieceSize)
        : Assemble(new Resource { resType = ResourceType.Gold }, null, new ResourceRenderer(), new ResourceRotator(), Resource.PieceSize);

    /// <summary>
    /// Only the face, place and turn are copied. The ice and other addons stay on the iced card,
    /// which targetCard keeps for an undo.
    /// </summary>
    public static FantomMultiPlay CreateFantom_MultiPlay(Card iced)
    {
        var face = new Standard { seq = iced.seq, suit = iced.suit };
        var copy = Assemble(new FantomMultiPlay { targetCard = iced }, face, new SingleImage(), new Rotator(), Card.Size);
        // The place is relative to the pile's holder, so the copy needs the same parent before it
        // takes the position.
        copy.Node.SetParent(iced.Node.Parent!);
        copy.mover.SetXYPosition(iced.place.X, iced.place.Y);
        copy.rotator.SetRotation(iced.rotator.rotation);
        copy.rotator.SetScale(1, 1);
        return copy;
    }

    /// <summary>
    /// Unshuffled, the 52 cards run suit by suit, from the ace of Clubs to the king of Pikes.
    /// </summary>
    public static List<TempDeckCard> CreateTemporaryDeck(bool shuffle)
    {
        var deck = new List<TempDeckCard>();
        for (var suit = CardSuit.Clubs; suit <= CardSuit.Pikes; suit++)
            for (var seq = CardSeq.Ace; seq <= CardSeq.King; seq++)
                deck.Add(new TempDeckCard(seq, suit));

        if (shuffle)
            Libs.Misc.RandomizeList(deck);
        return deck;
    }

    /// <summary>Makes the first card of a temporary deck, and takes it out of that deck.</summary>
    public static Card CreateRandomCard(List<TempDeckCard> deck)
    {
        // Takes the front card, so any chance comes from an earlier shuffle. An empty deck throws.
        var (seq, suit) = deck[0];
        deck.RemoveAt(0);
        return CreateCard(suit, seq);
    }

    public static Card CardFromSerialCard(SerialCard record)
    {
        if (record is SerialResource stored)
        {
            var piece = CreateResource(stored.resType);
            piece.SetSerialData(stored);
            return piece;
        }

        var card = CreateCard(record.type!);
        card.isForcedUncovered = record.isForcedUncovered;
        card.mover.SetXYPosition(record.x, record.y);
        card.rotator.SetRotation(record.rotation);

        // A chained hammer could never be freed.
        foreach (var addon in record.addons)
            if (addon is not SerialChains || record.type is not SerialHammer)
                card.AddAddon(AddonsCreator.AddonFromSerialAddon(addon, false));
        return card;
    }

    /// <summary>
    /// Needs a card with a type. Resource has none and builds its own record in ToSerialCard.
    /// </summary>
    public static SerialCard SerialCardFromCard(Card card)
    {
        var record = new SerialCard(card.cardType!.GetNewInstanceOfSerialCardType()) { isForcedUncovered = card.isForcedUncovered };
        record.SetPositionAndRotation(card.place.X, card.place.Y, card.place.Rotation);
        // A shuffled face is written over the record made from the type, so the dealt rank and
        // suit are stored.
        if (card.shuffledFace is { } face)
            record.SetSeqAndSuit(face.seq, face.suit);

        record.addons.AddRange(card.addons.Select(addon => addon.ToSerialAddon()));
        return record;
    }

    static T Assemble<T>(T card, CardType? type, CardRenderer renderer, Rotator rotator, Vector2 size) where T : Card
    {
        (card.cardType, card.cardRenderer, card.rotator) = (type, renderer, rotator);
        card.myCollider.Size = size;

        var name = type?.GetType().Name ?? "Treasure";
        var node = new Node(name, card, renderer.image, renderer, rotator, card.mover, card.controler, card.myCollider);
        // Treasure has no type, and so gets no hover light.
        if (type != null)
        {
            node.Add(type);
            var light = new Sprite("cards/backs/hover") { Alpha = 0 };
            // The offset differs slightly from the glow's -0.00002 in Highlighter, which keeps the
            // two sprites at separate depths.
            node.Add(new Node("Hover", light, new Hover { card = card, image = light }).At(0, 0, -0.00003f));
        }

        // The renderer finds the picture through its card field, so Init must come before
        // GetImage.
        card.Init();
        renderer.GetImage();
        Scene.Root.Add(node);
        return card;
    }
}

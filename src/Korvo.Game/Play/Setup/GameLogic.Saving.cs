using KorvoSolitaire.Cards;
using KorvoSolitaire.Levels;

namespace KorvoSolitaire;

public sealed partial class GameLogic
{
    /// <summary>Writes the table back into the level, as it will be once everything that moves has come to rest.</summary>
    public Level RebuildSerialLevel()
    {
        // Those that have not set off yet are the tail of a redeal, and each is bound for a place further right.
        var moving = FlyingCards.flyingCards
            .Union(Scene.FindAll<Card>().Where(card => card.isCardFlying).OrderBy(card => card.place.X))
            .ToList();
        IEnumerable<Card> AtRestIn(Location pile) => pile.cards.Concat(moving.Where(card => card.mover.targetPile == pile));

        var (x, y) = (board.cardsHandle.X, board.cardsHandle.Y);
        currLevel.boards[0] = new() { cards = [.. AtRestIn(board).Select(card => WithReturningIce(card, moving))], x = x, y = y };
        currLevel.boards[0].dir = board.slidingDir;
        currLevel.deck = new() { cards = Records(AtRestIn(deck).Concat(CardFlyingToDeck.existingList.Select(flight => flight.card))) };
        currLevel.waste = new() { cards = Records(AtRestIn(waste).Union(FlyingCards.flyingToWasteCards)) };
        return currLevel;
    }

    static List<SerialCard> Records(IEnumerable<Card> cards) => [.. cards.Select(card => card.ToSerialCard())];

    /// <summary>The copy of an iced card that an undo sends back is no card of the level, but a layer of that card's ice.</summary>
    static SerialCard WithReturningIce(Card card, List<Card> moving)
    {
        var record = card.ToSerialCard();
        if (!moving.Exists(other => other is FantomMultiPlay { mover.targetPile: null } copy && copy.targetCard == card))
            return record;
        if (record.addons.OfType<SerialMultiPlay>().FirstOrDefault() is { } ice)
            ice.movesLeft++;
        else
            record.addons.Add(new SerialMultiPlay(1));
        return record;
    }
}

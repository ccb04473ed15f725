using KorvoSolitaire;
using KorvoSolitaire.Cards;

namespace Game;

/// <summary>Lifts every card off the table and brings the ordinary ones back with other faces.</summary>
public sealed class ShuffleEffect : Component
{
    const float CardInterval = 0.0025f;

    public static readonly List<Card> cardsBeeingShuffled = [];

    /// <summary>Each card trades faces twice and the later trade stands, so a face can turn up twice and another not at all.</summary>
    public static List<ShuffleCard> BuildShuffleCardsList(IEnumerable<Card> cards)
    {
        var result = cards.Select(card => new ShuffleCard(card)).ToList();
        var candidates = result.FindAll(entry => entry.card.cardType is Standard and not WildCard);
        var partners = candidates.ToList();
        Libs.Misc.RandomizeList(partners);
        foreach (var b in partners)
        {
            var a = Dice.Pick(candidates);
            candidates.Remove(a);
            (a.targetSeq, a.targetSuit) = (b.card.seq, b.card.suit);
            (b.targetSeq, b.targetSuit) = (a.card.seq, a.card.suit);
        }

        return result;
    }

    public void ShowEffect(IEnumerable<Card> cards)
    {
        GameLogic.SetState(GameState.Shuffle);
        foreach (var (index, entry) in BuildShuffleCardsList(cards).Index())
            entry.card.FlyForShuffle(entry.targetSeq, entry.targetSuit, index * CardInterval);

        Run(Wait.While(() => cardsBeeingShuffled.Exists(static card => !card.IsDestroyed)), () =>
        {
            cardsBeeingShuffled.Clear();
            GameLogic.EndState(GameState.Shuffle);
            GameLogic.instance.board.CheckCardsCover();
        });
    }

    protected override void Destroyed() => cardsBeeingShuffled.Clear();

    public sealed class ShuffleCard(Card card)
    {
        public readonly Card card = card;
        public CardSeq targetSeq = CardSeq.NONE;
        public CardSuit targetSuit = CardSuit.NONE;
    }
}

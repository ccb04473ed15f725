/*
 * Collects into one list what the cards allow under the variant's mechanics, then serves random
 * picks and autoplay from it. CreatePossibleMoves has to run again after cards move, because the
 * foundation and tableau queries only filter the stored list. A move just names cards and piles;
 * MakeAutoplayMove carries one out.
 */
namespace MultiSolitaire;

/// <summary>A card to a pile, a card or a pair to be removed, or with no card a click on the stock.</summary>
public sealed record PossibleMove(Card? targetCard, Pile? targetPile = null, Card? secondCard = null);

// The moves that the table offered when it last came to rest.
public sealed partial class RuleSet
{
    public List<PossibleMove> possibleMoves { get; } = [];

    /// <summary>
    /// A click on the stock counts too, so this can be true with no card to move.
    /// </summary>
    public bool isAnyMovePossible => possibleMoves.Count > 0;

    public List<PossibleMove> toFoundationMoves => possibleMoves.FindAll(move => move.targetPile?.pileType == PileBaseType.Foundation);

    /// <summary>
    /// For an Only_Stock pile the last test asks just whether the card is in the stock; its put
    /// rule was already checked when the list was made.
    /// </summary>
    public List<PossibleMove> toFoundationAutoplayMoves =>
        toFoundationMoves.FindAll(move =>
            move.targetCard is { pile.ignoreAutoplayToFoundation: false } card && move.targetPile!.CanPutCardAutoplay(card));

    public List<PossibleMove> toTableauMoves => possibleMoves.FindAll(move => move.targetPile?.pileType == PileBaseType.Tableau);

    public List<PossibleMove> toTableauWithCardsMoves => toTableauMoves.FindAll(move => !move.targetPile!.isEmpty);

    List<Card> TakeableCards => [.. piles.SelectMany(pile => pile.cards.Where(card => card.isFront && pile.CanTakeCard(card)))];

    public void CreatePossibleMoves()
    {
        possibleMoves.Clear();
        possibleMoves.AddRange(specMechanics switch
        {
            SpecMechanics.Match2 =>
                EqualPairs(piles.Where(pile => pile.pileType != PileBaseType.TotalWaste).SelectMany(pile => pile.cards.TakeLast(1))),
            SpecMechanics.DoubleWish => EqualPairs(PilesOf(PileBaseType.Tableau).SelectMany(pile => pile.cards.Where(pile.CanTakeCard))),
            SpecMechanics.Piramid => PyramidMoves(),
            _ => CardMoves(),
        });
        // The pattern covers both mechanics before && applies, so neither gets the stock click
        // while the deck move is disallowed.
        if (specMechanics is SpecMechanics.None or SpecMechanics.Piramid && stock.isDeckMoveAllowed)
            possibleMoves.Add(new PossibleMove(null, stockPile));
    }

    /// <summary>Any one move of the most useful kind that there is.</summary>
    public PossibleMove? GetRandomMove() =>
        Array.Find([toFoundationMoves, toTableauWithCardsMoves, toTableauMoves, possibleMoves], moves => moves.Count > 0) is { } best
            ? Dice.Pick(best)
            : null;

    /// <summary>
    /// Plays at most one move per call, the first found in pile order, and does nothing when none
    /// qualifies.
    /// </summary>
    public void MakeAutoplayMove()
    {
        if (toFoundationAutoplayMoves is not [{ targetCard: { } card, targetPile: { } foundation }, ..])
            return;

        Logic.instance.OnMoveMade();
        BonusSolitaireSounds.OnCardPlayed();
        card.flyingCard.FlyAsPlayed(foundation);
    }

    /// <summary>
    /// Moves between foundations are left out, or an Ace on one could be offered to each empty
    /// other.
    /// </summary>
    IEnumerable<PossibleMove> CardMoves() =>
        from card in TakeableCards
        from pile in piles
        where pile != card.pile && pile.CanPutCard(card)
        where pile.pileType != PileBaseType.Foundation || card.pile!.pileType != PileBaseType.Foundation
        select new PossibleMove(card, pile);

    /// <summary>
    /// A King makes 13 alone, so it needs no partner and no cell. Other free cards may go to the
    /// first empty cell, unless they lie in the stock.
    /// </summary>
    IEnumerable<PossibleMove> PyramidMoves()
    {
        var free = TakeableCards;
        var cell = piles.FirstOrDefault(pile => pile is { isEmpty: true, type: CellPile });
        return
        [
            .. free.Where(card => card.seq == CardSeq.King).Select(king => new PossibleMove(king)),
            .. Pairs(free, PairPicker.isPyramidMatch),
            .. free.Where(card => cell is not null && card.seq != CardSeq.King && !card.isInStock())
                .Select(card => new PossibleMove(card, cell)),
        ];
    }

    static IEnumerable<PossibleMove> EqualPairs(IEnumerable<Card> cards) => Pairs([.. cards], (a, b) => a.seq == b.seq);

    /// <summary>
    /// Both orders are tried, so two Sevens a and b give (a, b) and (b, a): the number of moves is
    /// twice that of equal pairs.
    /// </summary>
    static IEnumerable<PossibleMove> Pairs(List<Card> cards, Func<Card, Card, bool> match) =>
        from first in cards from second in cards where first != second && match(first, second) select new PossibleMove(first, null, second);
}

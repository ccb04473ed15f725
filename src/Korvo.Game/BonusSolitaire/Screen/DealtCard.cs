namespace MultiSolitaire;

/// <summary>A card where the deal lays it, as the plan of the table in the rules window shows it.</summary>
public readonly record struct DealtCard(CardSeq seq, CardSuite suite, bool isFaceUp)
{
    public Picture Picture => isFaceUp ? Assets.GetCardImage(suite, seq) : Assets.GetReverseImage();

    /// <summary>Each pile's cards by pile index, bottom first, as they will lie once the flights that the deal ordered have landed.</summary>
    public static DealtCard[][] Of(RuleSet rules) =>
    [
        .. rules.piles.Select(pile => (DealtCard[])
        [
            .. pile.cards.Select(card => new DealtCard(card.seq, card.suite, card.isFront)),
            .. pile.distancer.cardsFlyingHere.Select(card => new DealtCard(card.seq, card.suite, card.flyingCard.landsFaceUp)),
        ]),
    ];
}

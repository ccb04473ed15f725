using KorvoSolitaire.Cards;

namespace KorvoSolitaire;

public sealed partial class Board
{
    /// <summary>The cards that nothing lay on at the last cover check, in board order.</summary>
    public readonly List<Card> uncoveredCards = [];

    /// <summary>Whether the cover check flips cards or just turns them. It is off while the level is built.</summary>
    public bool animate;

    int checksBegun;

    /// <summary>Turns every card up or down, by whether a later one lies on it.</summary>
    public void CheckCardsCover()
    {
        int thisCheck = ++checksBegun;
        var boxes = cards.ConvertAll(RestingBox);
        uncoveredCards.Clear();
        for (int i = 0; i < cards.Count; i++)
        {
            var card = cards[i];
            bool isFree = !IsCovered(i, boxes);
            Turn(card, isFree);

            // A pick-up or an adder leaves the board as it is uncovered, and that has run a whole check of its own.
            if (checksBegun != thisCheck)
                return;
            if (isFree)
                uncoveredCards.Add(card);
        }
        FindPlayableCards();
        CalculateCardsPositions();
    }

    public void CheckCardsCoverWithoutAnimation()
    {
        (bool before, animate) = (animate, false);
        CheckCardsCover();
        animate = before;
    }

    public static bool isCardCoveredByOtherCard(Card cardAtBack, Card cardAtFront) =>
        RestingBox(cardAtBack).Overlaps(RestingBox(cardAtFront));

    public List<Card> GetPotentialForceUncoverCards() =>
        cards.FindAll(card => card is { isUncovered: false, isForcedUncovered: false, cardType: Standard });

    /// <summary>Shows the faces of a tenth of the board's cards for each Show-cards item.</summary>
    public void ShowCoveredCards(int items)
    {
        var candidates = GetPotentialForceUncoverCards();
        Libs.Misc.RandomizeList(candidates);
        foreach (var card in candidates.Take((int)(items * 0.1f * cards.Count)))
            card.isForcedUncovered = true;
        CheckCardsCover();
    }

    // Not the click area itself, which narrows while the card flips and moves while it shakes or flies in.
    static TurnedBox RestingBox(Card card) =>
        TurnedBox.Of(new Vector2(card.place.X, card.place.Y), card.myCollider.Size, card.place.Rotation);

    bool IsCovered(int index, List<TurnedBox> boxes)
    {
        for (int above = index + 1; above < boxes.Count; above++)
        {
            if (cards[above].myCollider.Enabled && boxes[index].Overlaps(boxes[above]))
                return true;
        }
        return false;
    }

    void Turn(Card card, bool isFree)
    {
        Action turn = isFree ? (animate ? card.UnCoverCardAnimated : card.UnCoverCard)
            : card.isForcedUncovered ? (animate ? card.UnCoverCardForcedAnimated : card.UnCoverCardForced)
            : animate ? card.CoverCardAnimated : card.CoverCard;
        turn();
    }
}

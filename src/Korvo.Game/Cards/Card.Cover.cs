/*
 * Turns a card face up or face down and tracks whether it may be played. Each change comes as an
 * immediate and an animated method. PutOff keeps the latest request made during a flip, and Flip
 * carries it out at the end. Becoming uncovered on the board is passed on to the card type by
 * OnRevealed.
 */
using static Korvo.Engine.Motion;

namespace KorvoSolitaire.Cards;

public partial class Card
{
    const float zRotSpeed = 4;

    /// <summary>Nothing lies on the card, so it may be played.</summary>
    public bool isUncovered;

    /// <summary>The face shows even while the card is covered.</summary>
    public bool isForcedUncovered;

    /// <summary>What the board last asked for during the running flip; it is carried out when the flip ends.</summary>
    Action? coverAfterFlip;

    public bool isFlipping { get; private set; }

    bool flipsOver => cardType is { coverAnimatingNotAllowed: false };

    public virtual void CoverCard()
    {
        // The result is ignored: the side changes now, but a running flip keeps turning the card,
        // so the call is repeated when it ends.
        PutOff(CoverCard);
        SetSideNow(CardSide.Reverse);
        isUncovered = false;
    }

    public virtual void UnCoverCard()
    {
        PutOff(UnCoverCard);
        SetSideNow(CardSide.Front);
        isUncovered = true;
        OnRevealed();
    }

    public void UnCoverCardForced()
    {
        PutOff(UnCoverCardForced);
        SetSideNow(CardSide.Front);
        isUncovered = false;
    }

    public void UnCoverCardForcedAnimated()
    {
        isUncovered = false;
        if (PutOff(UnCoverCardForcedAnimated) || side == CardSide.Front)
            return;

        if (flipsOver)
            Run(Flip(180, 0));
        else
            UnCoverCard();
    }

    public virtual void UnCoverCardAnimated()
    {
        if (PutOff(UnCoverCardAnimated))
            return;

        if (side == CardSide.Reverse && flipsOver)
        {
            // Set before the flip, so the card counts as uncovered while it is still turning.
            isUncovered = true;
            Run(Flip(180, 0));
        }
        else if (side == CardSide.Reverse || !isUncovered || isForcedUncovered)
            UnCoverCard();
    }

    public virtual void CoverCardAnimated()
    {
        // Even a request that is put off makes the card unplayable at once.
        isUncovered = false;
        if (PutOff(CoverCardAnimated) || side == CardSide.Reverse)
            return;

        if (flipsOver)
            Run(Flip(0, 180));
        else
            CoverCard();
    }

    bool PutOff(Action decision)
    {
        if (isFlipping)
            coverAfterFlip = decision;
        return isFlipping;
    }

    IEnumerable<Wait> Flip(float from, float to)
    {
        isFlipping = true;
        yield return Animate(zRotSpeed, p => rotator.SetZRotation(Libs.Math.BezierFloatLerp(from, to, p)));
        isFlipping = false;

        // isFlipping is already false, so the decision will not be put off again. The field is
        // cleared before the call because the decision may start a flip that needs it.
        var decision = coverAfterFlip;
        coverAfterFlip = null;
        // A card that has left the board meanwhile drops the request.
        if (decision != null && location is Board board)
        {
            decision();
            board.FindPlayableCards();
        }

        // If the decision has started another flip, the reveal waits for the end of that one.
        if (isUncovered && !isFlipping)
            OnRevealed();
    }

    void OnRevealed()
    {
        if (location is Board)
            cardType?.OnUncoveredOnBoard();
    }
}

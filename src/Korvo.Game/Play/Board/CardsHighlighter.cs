/*
 * Relights the board whenever the playable cards are found anew, and passes the news on to the
 * deck's glow. Between those times Tick only drives the pulse or puts the lights out.
 */
using Game;
using KorvoSolitaire.Cards;
using Profiles;

namespace KorvoSolitaire;

/// <summary>Lights the playable cards for beginners, and for everybody once the deck has run out.</summary>
public sealed class CardsHighlighter : Component
{
    const int LastGuidedLevel = 3;

    public required DeckHighlighter deckHighlighter;

    bool lastShouldBeOn = true;

    static ProfileTarget target => MainGame.instance.currTarget;

    public static bool ShouldBeLighterWorking() =>
        target.isThisNormalLevel && GameLogic.instance.deck.cards.Count == 0
        || Settings.isTutorial && target.levelNumber <= LastGuidedLevel;

    public void OnCardsChanged(Board board)
    {
        deckHighlighter.OnCardsChanged(board);
        // All go dark first, so a card that is no longer playable doesn't keep its light.
        board.cards.ForEach(card => card.LightDownAsUnplayable());
        if (ShouldBeLighterWorking())
            board.playableCards.ForEach(card => card.LightUpAsPlayable());
    }

    protected override void Tick()
    {
        bool shouldBeOn = ShouldBeLighterWorking();
        // The lights go out once, on the change from on to off, and not in every frame.
        if (shouldBeOn)
            Highlighter.UpdateMainHighlight();
        else if (lastShouldBeOn)
            GameLogic.instance.board.cards.ForEach(card => card.LightDownAsUnplayable());
        lastShouldBeOn = shouldBeOn;
    }
}

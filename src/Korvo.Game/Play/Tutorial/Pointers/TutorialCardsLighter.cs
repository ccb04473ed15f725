/*
 * Finds the board cards that have a given feature and lays a light on each. LightUpCards filters
 * the board through Qualifies, which tests either the card's type or an addon on it, and returns
 * the lights so that the caller can destroy them when the lesson ends.
 */
using KorvoSolitaire.Cards;

namespace KorvoSolitaire.Tutorial;

/// <summary>Puts a light on every board card of one kind.</summary>
public static class TutorialCardsLighter
{
    public enum LightType
    {
        /// <summary>
        /// A new kind needs its own case in Qualifies; until then it lights nothing, just as None
        /// does.
        /// </summary>
        None, IceCards, Ribboned, Chains, CardsWithVines, SealedCards, ColorCards, Scissors, IncriserOrDecriser, Interlacer, Butterfly,
    }

    /// <summary>The lights hang under the lesson, so they fade with it and do not follow their cards.</summary>
    public static List<SingleCardLighter> LightUpCards(LightType type, TutorialLesson lesson) =>
        GameLogic.instance.board.cards.FindAll(card => Qualifies(card, type)).ConvertAll(card =>
        {
            var lighter = lesson.Node.Add(new SingleCardLighter());
            // Comes after the light has been added to the lesson, because PlaceOn sets world
            // values and a later change of parent could shift them.
            lighter.PlaceOn(card.Node);
            return lighter;
        });

    static bool Qualifies(Card card, LightType type) => type switch
    {
        LightType.IceCards => Has<MultiPlay>(card),
        LightType.Ribboned => Has<RibbonHolder>(card),
        LightType.Chains => Has<ChainHolder>(card),
        LightType.CardsWithVines => Has<Vines>(card),
        LightType.SealedCards => Has<SealsHolder>(card),
        LightType.ColorCards => card.cardType is ColorCard,
        LightType.Scissors => Has<Scissors>(card),
        LightType.IncriserOrDecriser => Has<CardChanger>(card),
        LightType.Interlacer => Has<Interlacer>(card),
        LightType.Butterfly => Has<Butterfly>(card),
        _ => false,
    };

    static bool Has<T>(Card card) where T : Addon => card.GetAddon<T>() is not null;
}

/*
 * Builds the help window from six slides, each a text tag with a small picture of cards, arrows or
 * icons placed at fixed offsets. Build fixes all of it except the card backs on the deck slide.
 * Those carry a ChosenBack, which looks up the player's chosen back whenever it is activated.
 */
using Widgets;
using static Widgets.Figures;

namespace GameFramework.GameSettings;

/// <summary>The illustrated rules of the main game.</summary>
public static class HelpPages
{
    /// <summary>
    /// Makes new nodes on each call, so the caller keeps the result. The seven backs come from a
    /// Select because each needs a sprite and a ChosenBack of its own.
    /// </summary>
    public static PresentationPopUp Build() => new("HelpTitle", 11.4f, 8,
        Slide("HelpPage_Match",
            Face("spades-6").At(-3, 0).Turned(6), Arrow(-1.5f), Lit(Face("hearts-7")),
            Arrow(1.5f).Turned(-90), Face("clubs-8").At(3, 0).Turned(-6)),
        Slide("HelpPage_Deck",
            Fan(-2.2f, 0.16f, Enumerable.Range(0, 7).Select(_ => Piece("cards/backs/back-0", 0).With(new ChosenBack()))),
            Arrow(0.3f), Lit(Face("pikes-12")).At(2, 0)),
        Slide("HelpPage_Runs",
            Fan(-1.9f, 0.6f, Face("clubs-9"), Face("hearts-10"), Face("spades-11"), Face("pikes-12"), Face("clubs-13")),
            Arrow(1.1f), Labels.Plain("×1.5", Styles.Caption).At(2.9f, 0)),
        Slide("HelpPage_Wild",
            Piece("cards/wild/wild-4", -2.6f).Turned(6), Lit(Piece("cards/wild/wild-14", 0)),
            Piece("cards/wild/wild-10", 2.6f).Turned(-6)),
        Slide("HelpPage_Tools",
            Piece("cards/special/key", -3.6f), Arrow(-2.35f).Scaled(0.55f), Piece("cards/special/lock", -1.1f),
            Piece("cards/special/hammer", 1.6f).Turned(5), Piece("cards/special/sickle", 3.5f).Turned(-5)),
        Slide("HelpPage_Treasure",
            Treasure("cards/treasure/gold", -3), Treasure("cards/treasure/green-0", -0.9f),
            Panels.Icon("star", 1.1f).At(1.5f, -0.15f).Turned(14), Panels.Icon("star", 1.1f).At(3.7f, -0.15f).Turned(-14),
            Panels.Icon("star", 1.4f).At(2.6f, 0.15f)));
}

/// <summary>Shows the card back that the player has chosen, each time its window opens.</summary>
sealed class ChosenBack : Component
{
    /// <summary>
    /// Reading the setting here and not in Build lets a back chosen after the window was built
    /// appear at its next opening. The back-0 picture is just what the sprite starts with. Require
    /// means that the node must also hold a Sprite.
    /// </summary>
    protected override void Activated() => Node.Require<Sprite>().Picture = KorvoSolitaire.Cards.CardSet.GetReverseImage(Settings.currReverse);
}

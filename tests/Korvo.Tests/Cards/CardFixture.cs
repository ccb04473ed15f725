using Korvo.Playtest;
using KorvoSolitaire.Cards;

namespace Korvo.Tests;

public abstract class CardFixture : TableFixture
{
    protected Playthrough Game => table.Game;

    protected static WildCardManager Row => WildCardManager.instance!;

    protected static string Held => Layouts.NamesOf(Row.wildCards.Select(wild => wild.card.ToSerialCard()));

    /// <summary>Starts on a board of <see cref="Layouts"/>, with a 6 on the waste and the named cards shown face up.</summary>
    protected void Deal(string board, params string[] shown)
    {
        var cards = Layouts.Level(board, "").boards[0].cards;
        foreach (var card in cards)
            card.isForcedUncovered = card.type is SerialWildCard || shown.Contains(Layouts.NameOf(card));
        table.Deal("6C", cards);
    }

    protected void Hold(params CardSeq[] ranks) => Array.ForEach(ranks, rank => table.Player.powerUps.AddWildCard(rank));
}

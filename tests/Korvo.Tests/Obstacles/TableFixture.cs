/*
 * Gives each test its own staged table and a way to put the level into text. xUnit builds a new
 * instance of the class for every test case and disposes of it afterwards, so no table is shared
 * between cases. Tests call Describe before and after a step and compare the two strings.
 */
using System.Text.Json;
using Korvo.Playtest;
using KorvoSolitaire.Cards;

namespace Korvo.Tests;

public abstract class TableFixture : IDisposable
{
    static readonly JsonSerializerOptions Fields = new() { IncludeFields = true, IgnoreReadOnlyProperties = true };

    protected readonly StagedTable table = new();

    public void Dispose() => table.Dispose();

    /// <summary>Everything about the level that an undo or a save has to get right.</summary>
    protected string Describe()
    {
        var (logic, stats) = (table.Logic, table.Stats);
        // Serialising as object makes the serialiser use the addon's runtime type, so the fields
        // of each kind are written.
        var board = logic.board.cards.Select(card =>
            $"{Name(card)} {card.place.X:0.00} {card.place.Y:0.00} {card.side} free={card.isCardAvailableToBePlayed()} "
            + string.Concat(card.addons.Select(addon =>
                addon.Node.Name + JsonSerializer.Serialize<object>(addon.ToSerialAddon(), Fields))));
        // Board lines are sorted, as the list's order there may differ without harm; deck and
        // waste keep theirs, since it matters. The undos left are not included, so spending one
        // makes no difference.
        return string.Join('\n',
        [
            .. board.Order(),
            string.Join(' ', logic.deck.cards.Select(card => $"{Name(card)} {card.side}")),
            string.Join(' ', logic.waste.cards.Select(Name)),
            $"run {stats.currCombo} x{stats.multiFirst}.{stats.multiLast} played {stats.cardsPlayed}",
        ]);
    }

    static string Name(Card card) => Layouts.NameOf(card.ToSerialCard());
}

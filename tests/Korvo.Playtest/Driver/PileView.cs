using KorvoSolitaire;
using KorvoSolitaire.Cards;

namespace Korvo.Playtest;

/// <summary>A pile of the main game, with its cards called by the names of <see cref="Layouts"/>.</summary>
public readonly record struct PileView(Location Pile)
{
    public int Count => Pile.cards.Count;

    public string? Top => Pile.GetLastCard() is { } card ? Layouts.NameOf(card.ToSerialCard()) : null;

    /// <summary>Every card from the bottom up, as in "9P 10H".</summary>
    public string Names => Layouts.NamesOf(Pile.cards.Select(card => card.ToSerialCard()));

    /// <summary>The topmost card of that name.</summary>
    public Card Card(string name) => Pile.cards.FindLast(card => Layouts.NameOf(card.ToSerialCard()) == name)
        ?? throw new InvalidOperationException($"There is no {name} among {Names}.");
}

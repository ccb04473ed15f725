/*
 * Gives board, deck and waste one shared card list whose end is the top of the pile.
 */
using Korvo.Storage;
using KorvoSolitaire.Cards;

namespace KorvoSolitaire.Levels;

/// <summary>A stored pile. Later cards lie on top.</summary>
[Stored]
public abstract class LevelLocation
{
    public List<SerialCard> cards = [];

    public void AddCard(SerialCard card) => cards.Add(card);

    /// <summary>
    /// SerialCard defines no equality, so this removes that very record, or nothing if it is
    /// absent.
    /// </summary>
    public void RemoveCard(SerialCard card) => cards.Remove(card);

    /// <summary>
    /// Throws on an empty pile.
    /// </summary>
    public SerialCard GetLastCard() => cards[^1];

    public void CheckNewFields() => cards.ForEach(card => card.CheckNewFields());

    public void Free()
    {
        FreeSerialObjectsOnly();
        cards = null!;
    }

    /// <summary>
    /// Empties each card's type, then the list, which stays usable; after Free the list is null.
    /// </summary>
    public void FreeSerialObjectsOnly()
    {
        cards.ForEach(card => card.Free());
        cards.Clear();
    }
}

public enum BoardDirection { None, Left, Right, Top, Bottom }

[Stored]
public sealed class LevelBoard : LevelLocation
{
    public BoardDirection dir;

    /// <summary>Where the board's holder stands; a sliding level moves it.</summary>
    public float x, y;
}

[Stored]
public sealed class LevelDeck : LevelLocation;

[Stored]
public sealed class LevelWaste : LevelLocation;

using Korvo.Storage;
using KorvoSolitaire.Cards;

namespace KorvoSolitaire.Levels;

/// <summary>A level of the main game: both a packaged level file and the saved game in progress.</summary>
[Stored]
public sealed partial class Level : GameLevel
{
    /// <summary>The most boards the editor gives a level.</summary>
    public const int MostBoards = 10;

    /// <summary>More cards than any level deals, with every deck card that play can add.</summary>
    public const int MostCards = 1000;

    /// <summary>The game plays the first; the editor can hold more.</summary>
    public LevelBoard[] boards = [new()];
    public LevelDeck deck = new();
    public LevelWaste waste = new();
    public LevelStats stats = new();
    public LevelObjectives? objectives;
    public LevelSettings settings = new();
    public bool isButterfly;
    public int howManyTimesWasThisShowed;

    public bool isPlayable => boards is [{ cards.Count: > 0 }, ..];

    /// <summary>Saved after its last card was played and before it was won. Resuming it wins it.</summary>
    public bool isAboutToBeWon => this is { boards: [{ cards.Count: 0 }, ..], settings.isLevelInitiatedFirstTime: true };

    IEnumerable<LevelLocation> piles => boards.OfType<LevelLocation>().Append(deck).Append(waste);

    /// <summary>The records of the boards, the deck and the waste, in that order.</summary>
    public List<SerialCard> GetAllCards() => [.. piles.SelectMany(pile => pile.cards)];

    /// <summary>Adds 52 undealt cards to the deck.</summary>
    public void AddDeck()
    {
        for (int i = 0; i < 52; i++)
            deck.AddCard(new SerialCard(new SerialStandard()));
    }

    /// <summary>Fills in what files of older versions lack.</summary>
    public void CheckNewFields()
    {
        foreach (var pile in piles)
            pile.CheckNewFields();
        stats.CheckNewFields();
        settings ??= new();
    }

    /// <param name="fixedDeal">The number of the opening level whose fixed deal this level gets, or 0.</param>
    public void InitAfterLoad(int fixedDeal = 0)
    {
        CheckNewFields();
        if (fixedDeal > 0)
            FixedDeals.Apply(this, fixedDeal);
        foreach (var card in boards[0].cards.Where(card => card.type is SerialKey).Concat(deck.cards))
            card.rotation = 0;
    }

    /// <summary>Lets go of the piles and statistics. The level is not playable afterwards.</summary>
    public void Free()
    {
        if (boards is null)
            return;
        foreach (var pile in piles)
            pile.Free();
        stats.Free();
        (boards, deck, waste, stats) = (null!, null!, null!, null!);
    }

    public void FreeSerialObjectsOnly()
    {
        foreach (var pile in piles)
            pile.FreeSerialObjectsOnly();
    }
}

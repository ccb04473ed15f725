/*
 * Checks the level model without a running game: repair after loading, freeing, the random deal,
 * the dealt opening levels, and the sums for multiplier and gold. With builds a board group by
 * group in the given order, so tests can pick a group by its index range. Other tests read
 * packaged level files, which is why the constructor sets the root first.
 */
using Korvo.Storage;
using Korvo.Tools.Levels;
using KorvoSolitaire;
using KorvoSolitaire.Cards;
using KorvoSolitaire.Levels;

namespace Korvo.Tests.Levels;

public sealed class LevelModelTests
{
    /// <summary>
    /// Packaged.Root is static, so its value is set here instead of relying on what ran before.
    /// </summary>
    public LevelModelTests() => Packaged.Root = Packaged.DefaultRoot;

    static (CardSeq, CardSuit) Face(SerialCard card) => (card.seq, card.type!.cardSuit);

    static Level With(params (int Count, CardSeq Seq, CardSuit Suit)[] groups)
    {
        Level level = new();
        foreach (var (count, seq, suit) in groups)
            for (int i = 0; i < count; i++)
                level.boards[0].AddCard(new(new SerialStandard { seq = seq, suit = suit }));
        return level;
    }

    [Fact]
    public void LoadingRepairsOldFilesAndSetsKeysAndTheDeckUpright()
    {
        // Null settings, null addons and a timer of 0 go through a write and a read first, so
        // InitAfterLoad meets them as they come out of a stored file.
        Level stored = new() { boards = [new(), new()], settings = null!, stats = { timerCount = 0 } };
        foreach (var pile in new LevelLocation[] { stored.boards[0], stored.boards[1], stored.deck })
            pile.AddCard(new(new SerialKey()) { rotation = 30, addons = null! });

        var level = ObjectGraph.Read<Level>(ObjectGraph.Write(stored));
        level.InitAfterLoad();

        // Three keys went in at 30 degrees; two come out upright and one keeps its rotation.
        Assert.Equal([0, 30, 0], level.GetAllCards().Select(card => card.rotation));
        Assert.All(level.GetAllCards(), card => Assert.Empty(card.addons));
        Assert.Equal((7, false), (level.stats.timerCount, level.settings.isLevelInitiatedFirstTime));
    }

    [Fact]
    public void ALevelCanBeFreedTwice()
    {
        var level = With((1, CardSeq.Ace, CardSuit.Clubs));
        Assert.True(level.isPlayable);
        level.Free();
        // The second call must pass without an exception.
        level.Free();
        Assert.False(level.isPlayable);
    }

    [Theory]
    [InlineData(1, 44, CardSeq.Queen, CardSeq.Card_8)]
    [InlineData(2, 52, CardSeq.Jack, CardSeq.Card_2)]
    [InlineData(3, 52, CardSeq.Card_10, CardSeq.King)]
    [InlineData(4, 52, CardSeq.Card_6, CardSeq.Ace)]
    [InlineData(5, 52, CardSeq.Card_7, CardSeq.Queen)]
    public void AnOpeningLevelIsFullyDealtAndAnyPlayClearsIt(int number, int count, CardSeq waste, CardSeq firstDraw)
    {
        var level = Level.Load($"Levels/Normal/Level-00{number}.bytes");
        // Treasure has no face to compare, so it is left out; the rest must be distinct faces,
        // none of them still random.
        var faces = level.GetAllCards().Where(card => card is not SerialResource).Select(Face).ToList();
        Assert.Equal((count, count), (faces.Count, faces.Distinct().Count()));
        Assert.DoesNotContain((CardSeq.Random, CardSuit.Random), faces);
        Assert.Equal((waste, firstDraw), (level.waste.GetLastCard().seq, level.deck.GetLastCard().seq));

        // Treasure is left out here too, so index i means the same card in board and in cover.
        var (board, deck) = (level.boards[0].cards.FindAll(card => card is not SerialResource), level.deck.cards);
        var cover = CoverMap.Of(board);
        Assert.True(AlwaysClears(cover.Everything, waste, deck.Count));
        // The deck is drawn from its end, so starting 4 lower skips the first four draws: with 20
        // cards, the first one drawn is index 15 instead of 19.
        Assert.True(AlwaysClears(cover.Everything, waste, deck.Count - 4), "in Hard mode");

        // True if no choice of moves can lose. The bits of left are the cards still on the board,
        // and inDeck is the number still to draw. Each call removes a card from one or the other,
        // so the recursion ends.
        bool AlwaysClears(UInt128 left, CardSeq top, int inDeck)
        {
            // A move is a card still there, with nothing left over it, whose rank differs by 1, or
            // by 12 for king and ace.
            List<int> moves = [.. Enumerable.Range(0, board.Count)
                .Where(i => CoverMap.Has(left, i) && (cover.Over[i] & left) == 0 && Math.Abs(board[i].seq - top) is 1 or 12)];
            // While there are moves, each one must lead to a cleared board, and drawing is not
            // tried. With none left, the board is either empty, which is a win, or the next card
            // is drawn; an empty deck then means a loss.
            return moves.Count > 0
                ? moves.TrueForAll(i => AlwaysClears(left & ~CoverMap.Bit(i), board[i].seq, inDeck))
                : left == 0 || inDeck > 0 && AlwaysClears(left, deck[inDeck - 1].seq, inDeck - 1);
        }
    }

    [Theory]
    [InlineData("Levels/Normal/Level-006.bytes")]
    [InlineData("Levels/Bonus-Supersize/Level-02.bytes")]
    [InlineData("_CE/Levels/Normal/Level-002.bytes")]
    public void OtherLevelsLoadUndealt(string path) => Assert.Equal(CardSeq.Random, Level.Load(path).waste.GetLastCard().seq);

    [Fact]
    public void TheRandomDealServesConstrainedCardsFirstFromOneDeck()
    {
        // The groups add up to 52 and the freest come first. A deal in board order could use up
        // the sevens or the ace of clubs before reaching the cards that need them.
        var level = With(
            (35, CardSeq.Random, CardSuit.Random), (12, CardSeq.Random, CardSuit.Random_Red),
            (4, CardSeq.Card_7, CardSuit.Random), (1, CardSeq.Ace, CardSuit.Clubs));
        LevelRandomizer.RandomizeLevel(level);

        var cards = level.boards[0].cards;
        Assert.Equal(52, cards.Select(Face).Distinct().Count());
        Assert.All(cards[35..47], card => Assert.True(card.type!.cardSuit is CardSuit.Hearts or CardSuit.Pikes));
        Assert.All(cards[47..51], card => Assert.Equal(CardSeq.Card_7, card.seq));
        Assert.Equal((CardSeq.Ace, CardSuit.Clubs), Face(cards[51]));
    }

    [Fact]
    public void AFifthCardOfARankComesFromAFreshDeck()
    {
        // A deck has four sevens, so the fifth can be dealt only from a second one.
        var level = With((5, CardSeq.Card_7, CardSuit.Random));
        LevelRandomizer.RandomizeLevel(level);
        Assert.All(level.boards[0].cards, card => Assert.True(Face(card) is (CardSeq.Card_7, >= CardSuit.Clubs)));
    }

    /// <summary>
    /// Multipliers are given in tenths. A run of n above 4 adds n - 4 of them: 23 takes 10 to 10 +
    /// 19 = 29. With the cap, 29 + 1 gives 50, and 50 stays; without it, a run of 30 gives 10 + 26
    /// = 36.
    /// </summary>
    [Theory]
    [InlineData(10, 4, true, 10)]
    [InlineData(10, 5, true, 11)]
    [InlineData(10, 23, true, 29)]
    [InlineData(29, 5, true, 50)]
    [InlineData(50, 7, true, 50)]
    [InlineData(10, 30, false, 36)]
    public void ARunRaisesTheMultiplier(int before, int run, bool isCapped, int after)
    {
        LevelStats stats = new() { multiFirst = before / 10, multiLast = before % 10 };
        // AddCombo answers true for a single card of a long run and for none of a run of 4.
        Assert.Equal(run > 4 ? 1 : 0, Enumerable.Range(0, run).Count(_ => stats.AddCombo()));
        Assert.Equal(run > 4, stats.EndCombo(isCapped));
        Assert.Equal((after, 0, run > 4 ? run : 0), (stats.GetMultiMultipliedBy10(), stats.currCombo, stats.biggestCombo));
    }

    /// <summary>
    /// The sums are exact whole numbers to keep: 2.1 for 30 cards pays 62 and 1.3 for 90 pays 116.
    /// A multiplier of 3.6 pays 40 cards at 5 each, 200.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 30, 62)]
    [InlineData(1, 3, 90, 116)]
    [InlineData(3, 6, 40, 200)]
    public void CardsPayByTheMultiplier(int whole, int tenths, int cards, int gold)
    {
        LevelStats stats = new() { multiFirst = whole, multiLast = tenths, cardsPlayed = cards };
        stats.CalculateGoldEarnedFromCards();
        Assert.Equal(gold, stats.goldEarnedFromCards);
    }
}

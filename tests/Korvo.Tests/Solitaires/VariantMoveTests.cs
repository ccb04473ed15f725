/*
 * Checks the rules that set the variants apart by laying chosen cards on a dealt table. The deal
 * supplies the piles with their rules, and Lay then replaces the contents of the piles that
 * matter, leaving the others as dealt. Some tests ask a pile directly through CanPutCard and
 * CanTakeCard; others click the stock and wait for rest before counting. Lay goes round the game's
 * own moves, so it adds nothing to the undo history, and the list of possible moves has to be made
 * anew where a test reads it.
 */
using Korvo.Playtest;
using MultiSolitaire;

namespace Korvo.Tests.Solitaires;

/// <summary>The few moves that tell one solitaire from another, on small tables laid by hand.</summary>
public sealed class VariantMoveTests : SolitaireTableTest
{
    // Cards are written rank then suit, bottom first: "KS QH" is a Queen of Hearts on a King of Spades; "" an empty pile. A suit in
    // lower case lays the card face down.
    [Theory]
    [InlineData("golf", "KS", "QH", false)]
    [InlineData("golf", "KS", "AH", false)]
    [InlineData("golf", "AS", "KH", false)]
    [InlineData("golf", "JS", "QH", true)]
    [InlineData("golf", "2S", "AH", true)]
    [InlineData("spider", "8S", "7H", true)]
    [InlineData("spider", "8S", "6S", false)]
    [InlineData("scorpion", "8H", "7S", false)]
    [InlineData("scorpion", "8H", "7H", true)]
    [InlineData("scorpion", "", "QH", false)]
    [InlineData("scorpion", "", "KH QH", true)]
    [InlineData("whitehead", "8C", "7S", true)]
    [InlineData("whitehead", "8C", "7H", false)]
    [InlineData("whitehead", "", "9H 8H", true)]
    [InlineData("martha", "8S", "7H", true)]
    [InlineData("martha", "8S", "7C", false)]
    [InlineData("martha", "", "9H", true)]
    [InlineData("martha", "", "9H 8S", false)]
    public void ACardIsLaidOnlyWhereItsGameAllows(string key, string target, string moved, bool isAllowed)
    {
        var columns = Table.Deal(key, seed: 1).Rules.PilesOf(PileBaseType.Tableau).ToList();
        // Golf builds on its waste; the other variants here build on a column.
        var onto = key == "golf" ? Table.Rules.wastePile! : columns[0];
        Lay(onto, target);
        Lay(columns[^1], moved);
        // Only the lowest card is handed over, but the cards on top of it count too: Martha takes
        // "9H" into an empty column and refuses "9H 8S".
        Assert.Equal(isAllowed, onto.CanPutCard(columns[^1].cards[0]));
    }

    [Theory]
    [InlineData("spider", "9S 8H 7H", false)]
    [InlineData("spider", "9S 8S 7S", true)]
    [InlineData("whitehead", "9S 8C", false)]
    [InlineData("whitehead", "9C 8C", true)]
    [InlineData("scorpion", "9S 4H KD", true)]
    [InlineData("martha", "9S 8H 7C", true)]
    [InlineData("martha", "9S 8h 7C", false)]
    public void ARunMovesTogetherOnlyAsItsGameAllows(string key, string column, bool isAllowed)
    {
        var pile = Table.Deal(key, seed: 1).Rules.PilesOf(PileBaseType.Tableau).First();
        Lay(pile, column);
        // Asking for the bottom card asks for the whole column as one run. Martha allows "9S 8H
        // 7C" but refuses it with the eight face down.
        Assert.Equal(isAllowed, pile.CanTakeCard(pile.cards[0]));
    }

    /// <summary>
    /// A FreeCell run holds one card more for each empty cell or column, but a column that takes the run does not count itself: it
    /// cannot hold one of the run's cards on the way. Onto a card, every empty column counts.
    /// </summary>
    [Theory]
    [InlineData(4, 0, "", "9S 8H", false)]
    [InlineData(4, 0, "", "8H", true)]
    [InlineData(3, 0, "", "9S 8H", true)]
    [InlineData(3, 0, "", "TS 9H 8S", false)]
    [InlineData(4, 1, "", "9S 8H", true)]
    [InlineData(4, 1, "TH", "9S 8H", true)]
    [InlineData(4, 1, "TH", "9S 8H 7S", false)]
    [InlineData(2, 1, "", "TS 9H 8S", true)]
    public void AFreeCellRunIntoAnEmptyColumnCountsOnlyTheOtherEmptyPiles(int fullCells, int otherEmptyColumns, string target,
        string moved, bool isAllowed)
    {
        var columns = Table.Deal("freecell", seed: 1).Rules.PilesOf(PileBaseType.Tableau).ToList();
        // The first cells get the 2, 3, 4 and 5 of Clubs as fillers, as many as the case asks for,
        // and the rest are emptied.
        foreach (var (i, cell) in Table.Rules.PilesOf(PileBaseType.Reserve).Index())
            Lay(cell, i < fullCells ? $"{i + 2}C" : "");
        // Starts at the second column, as the first is the target. The last one holds the run, so
        // it must not be among those emptied.
        columns.Skip(1).Take(otherEmptyColumns).ToList().ForEach(column => Lay(column, ""));
        Lay(columns[0], target);
        Lay(columns[^1], moved);
        var run = columns[^1].cards[0];
        // Both piles must agree. With three cells full and an empty target, the one free cell
        // allows a run of 1 + 1 = 2, so "9S 8H" goes and "TS 9H 8S" does not. With two cells full
        // and one other empty column the limit is 1 + 2 + 1 = 4.
        Assert.Equal(isAllowed, columns[^1].CanTakeCard(run) && columns[0].CanPutCard(run));
    }

    [Fact]
    public void SpidersStockDealsOnlyWhenNoColumnIsEmpty()
    {
        var stock = Table.Deal("spider", seed: 1).Rules.stockPile;
        var column = Table.Rules.PilesOf(PileBaseType.Tableau).Last();
        Lay(column, "");
        // Lay changed the table behind the rules' back, so without this call the list would still
        // describe the deal.
        Table.Rules.CreatePossibleMoves();
        // A move without a card stands for a click on the stock.
        Assert.DoesNotContain(Table.Rules.possibleMoves, move => move.targetCard is null);
        game.Click(stock.area);
        Table.WaitForRest();
        Assert.Equal((50, 0), (stock.cards.Count, Table.Logic.undoManager.undoCount));

        Lay(column, "KH");
        game.Click(stock.area);
        Table.WaitForRest();
        // One card for each of the ten columns: 50 - 10 = 40.
        Assert.Equal(40, stock.cards.Count);
        Assert.All(Table.Rules.PilesOf(PileBaseType.Tableau), pile => Assert.True(pile.GetLastCard().isFront));
    }

    /// <summary>Perseverance gathers its columns in order and deals them back unshuffled, four to a column from the first.</summary>
    [Fact]
    public void PerseverancesRedealDealsTheGatheredColumnsBackInFoursSoTheirRunsStayWhole()
    {
        // Five runs of four, which leaves seven of the twelve columns empty.
        string[] runs = ["KH QH JH TH", "9H 8H 7H 6H", "KS QS JS TS", "9S 8S 7S 6S", "5S 4S 3S 2S"];
        var columns = Table.Deal("perseverance", seed: 1).Rules.PilesOf(PileBaseType.Tableau).ToList();
        foreach (var (i, column) in columns.Index())
            Lay(column, i < runs.Length ? runs[i] : "");
        var stock = Table.Rules.stockPile;
        // The first click only gathers the columns into the stock, and the second deals them out
        // again.
        game.Click(stock.area);
        Table.WaitForRest();
        Assert.Equal(20, stock.cards.Count);
        game.Click(stock.area);
        Table.WaitForRest();

        // Names gives an empty text for an empty pile, which matches the seven columns at the end.
        // It says nothing of the side a card shows, so that is checked next.
        Assert.Equal([.. runs, .. Enumerable.Repeat("", 7)], columns.Select(Names));
        Assert.All(columns.SelectMany(column => column.cards), card => Assert.True(card.isFront));
        Assert.Equal((0, DeckRedeal.One), (stock.cards.Count, Table.Rules.stock.redeals));
    }

    [Fact]
    public void WhiteheadsStockTurnsOneCardOntoTheWasteAndIsGoneThroughOnce()
    {
        var stock = Table.Deal("whitehead", seed: 1).Rules.stockPile;
        var waste = Table.Rules.wastePile!;
        int[] columns = [.. Table.Rules.PilesOf(PileBaseType.Tableau).Select(pile => pile.cards.Count)];
        game.Click(stock.area);
        Table.WaitForRest();
        Assert.Equal((23, 1), (stock.cards.Count, waste.cards.Count));
        // Unchanged columns show that the stock turns its card to the waste and does not deal to
        // the tableau.
        Assert.Equal(columns, Table.Rules.PilesOf(PileBaseType.Tableau).Select(pile => pile.cards.Count));

        // The rest of the stock is moved by hand, card by card, which saves waiting for 23 clicks.
        while (!stock.isEmpty)
        {
            var card = stock.GetLastCard();
            stock.RemoveCard(card);
            waste.AddCardFull(card);
        }

        // With the stock empty and the waste full, a variant with a redeal would still allow a
        // move here.
        Assert.False(Table.Rules.stock.isDeckMoveAllowed);
    }

    [Fact]
    public void APairTakenFromTheWishTurnsUpTheCardsThatItCovered()
    {
        var piles = Table.Deal("wish", seed: 1).Rules.PilesOf(PileBaseType.Tableau).ToList();
        var pair = Table.Rules.possibleMoves[0];
        Assert.Equal(pair.targetCard!.seq, pair.secondCard!.seq);
        Table.Play(SolitaireMove.Of(pair));
        // The deal lays 32 cards and a pair takes two of them.
        Assert.Equal(30, piles.Sum(pile => pile.cards.Count));
        Assert.All(piles, pile => Assert.True(pile.GetLastCard().isFront));
    }

    /// <summary>
    /// Reads a pile back in the notation of Lay, bottom card first. Both strings must follow the
    /// order of the enum values.
    /// </summary>
    static string Names(Pile pile) =>
        string.Join(' ', pile.cards.Select(card => $"{"A23456789TJQK"[(int)card.seq]}{"CHSD"[(int)card.suite]}"));

    /// <summary>Empties a pile and lays the given cards on it.</summary>
    static void Lay(Pile pile, string cards)
    {
        // Clearing the list only forgets the cards, so each one is discarded first.
        foreach (var card in pile.cards)
            card.Discard();
        pile.cards.Clear();
        // Without this option an empty text would give one empty name, and reading its second
        // letter would throw.
        foreach (string name in cards.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // The suit is looked up in upper case, because its case only tells which side is up.
            // Ten is written T, so that each name has two letters.
            var suit = (CardSuite)"CHSD".IndexOf(char.ToUpperInvariant(name[1]));
            pile.AddCardFull(new Card((CardSeq)"A23456789TJQK".IndexOf(name[0]), suit, isFront: char.IsUpper(name[1])));
        }
    }
}

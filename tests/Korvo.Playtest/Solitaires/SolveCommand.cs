using System.CommandLine;
using MultiSolitaire;

namespace Korvo.Playtest;

/// <summary>Finds the winning lines that the tests replay, by a best-first search that plays the real game.</summary>
sealed class SolveCommand : Command
{
    const int PositionsPerDeal = 1500;

    readonly Argument<string[]> keys = new("VARIANT") { Description = "The variants' keys; all of them when none is given." };

    public SolveCommand() : base("solve", "Prints a seed and a winning line for bonus solitaires.")
    {
        Add(keys);
        SetAction(arguments =>
        {
            foreach (string key in arguments.GetValue(keys) is [_, ..] given ? given : Variant.All.Select(variant => variant.Key))
                Console.WriteLine(Enumerable.Range(1, 10_000).Select(seed => Solve(key, seed)).First(line => line is not null));
        });
    }

    static string? Solve(string key, int seed)
    {
        using var game = Playthrough.Prepare(new PlayOptions { Step = Frame.LongestDelta });
        var table = new SolitaireTable(game).Deal(key, seed);
        var undo = table.Logic.undoManager;
        HashSet<string> seen = [table.Position];
        PriorityQueue<(UndoManager.Undo State, string Line), float> open = new([((undo.Capture(), $"{key} {seed}"), 0)]);
        game.Wait(1);
        for (int i = 0; i < PositionsPerDeal && table.Logic.isGameActive && open.TryDequeue(out var position, out _); i++)
        {
            table.Logic.PlayOn();
            undo.PutUndoState(position.State);

            // A line with a face shuffle in it could not be played again.
            foreach (var move in table.Moves().Where(move => key != "lucie" || move.Index != SolitaireMove.Nowhere))
            {
                undo.PutUndoState(position.State);
                game.Step();
                table.Play(move);
                string line = $"{position.Line} {move}";
                if (table.Rules.isWin)
                    return line;
                if (seen.Add(table.Position))
                    open.Enqueue((undo.Capture(), line), table.Rules.piles.Sum(Trouble) + line.Length * 0.01f);
            }
        }

        return null;
    }

    /// <summary>A rough count of the work that a pile still holds.</summary>
    static float Trouble(Pile pile)
    {
        var cards = pile.cards;
        bool isGoal = pile.pileType is PileBaseType.Foundation or PileBaseType.TotalWaste or PileBaseType.QueenPile
            || pile.cardPutting?.type == CardMatchingType.KorvoLike;
        if (isGoal || pile.pileType is PileBaseType.Stock or PileBaseType.Waste)
            return isGoal ? 0 : cards.Count * (pile.ruleSet.winCondition == WinCondition.AllCardsInFoundations ? 5 : 0.5f)
                + (pile.type is Stock { decksAtStart: 2, redeals: var redeals }
                    ? (cards.Count + (redeals == DeckRedeal.None ? 0 : 110)) * 0.05f
                    : 0);

        // A reserve card should be covered only by one that can go home before it.
        if (pile.cardPutting?.acceptOnly2CardsFromDeckOrWaste == true)
            return cards is [var under, var over]
                ? 6.5f + Math.Max(0, StepsHome(over) - StepsHome(under) + 1) * 0.6f + StepsHome(over) * 0.15f
                : 3 * cards.Count;

        bool isByRank = pile.ruleSet.PilesOf(PileBaseType.Foundation).Any() && pile.cardPutting?.type != CardMatchingType.Ace_To_King;
        return cards.Index().Sum(entry => 3 + (entry.Item.isFront ? 0 : 3) + (isByRank ? Disorder(entry.Index, entry.Item) : 0));

        float Disorder(int index, Card card) => index == 0 ? (card.seq == CardSeq.King ? 0 : 1)
            : (cards[index - 1].seq == card.seq + 1
                && (pile.cardPutting?.suiteRule != CardSuiteRule.Same_Suite || cards[index - 1].suite == card.suite) ? 0 : 1.5f)
                + (cards.Take(index).Any(lower => lower.seq < card.seq) ? 1 : 0);
    }

    static int StepsHome(Card card) => card.pile!.ruleSet.PilesOf(PileBaseType.Foundation)
        .Where(home => home.cardPutting!.firstSuite == card.suite)
        .Select(home => Math.Abs(card.seq - home.cardPutting!.firstSeq) - home.cards.Count)
        .Where(steps => steps >= 0)
        .DefaultIfEmpty(13)
        .Min();
}

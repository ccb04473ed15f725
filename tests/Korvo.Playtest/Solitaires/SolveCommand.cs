using System.CommandLine;
using MultiSolitaire;

namespace Korvo.Playtest;

/// <summary>
/// Finds the winning lines that the tests replay, or measures how many deals of each variant can be won, by a best-first search
/// that plays the real game. A search that runs out of positions without a win has proved the deal lost.
/// </summary>
sealed class SolveCommand : Command
{
    const int PositionsPerLine = 1500, PositionsPerDeal = 15_000;

    readonly Argument<string[]> keys = new("VARIANT") { Description = "The variants' keys; all of them when none is given." };

    readonly Option<int> odds = new("--odds")
    {
        Description = "Instead of a line, tries the deals of seeds 1 to N and counts those won, lost and left unknown.",
    };

    readonly Option<bool> deepest = new("--deepest")
    {
        Description = "Searches each line deepest first, as --odds does: it finds wins sooner in the harder games, but the lines are long.",
    };

    readonly Option<int?> positions = new("--positions")
    {
        Description = "The positions that a deal may take before it counts as unknown: 15 000 with --odds, else 1 500 a seed.",
    };

    public SolveCommand() : base("solve", "Prints a seed and a winning line for bonus solitaires, or how often they can be won.")
    {
        Add(keys);
        Add(odds);
        Add(positions);
        Add(deepest);
        SetAction(arguments =>
        {
            string[] chosen = arguments.GetValue(keys) is [_, ..] given ? given : [.. Variant.All.Select(variant => variant.Key)];
            int deals = arguments.GetValue(odds);
            var (limit, isDeepestFirst) = (arguments.GetValue(positions), arguments.GetValue(deepest));
            if (deals > 0)
                PrintOdds(chosen, deals, limit ?? PositionsPerDeal);
            else
            {
                foreach (string key in chosen)
                {
                    Console.WriteLine(Enumerable.Range(1, 10_000)
                        .Select(seed => new DealSearch(key, seed, limit ?? PositionsPerLine, replayable: true, isDeepestFirst).Run())
                        .First(search => search.Outcome == Outcome.Won).Line);
                }
            }
        });
    }

    static void PrintOdds(string[] chosen, int deals, int positionsPerDeal)
    {
        Console.WriteLine($"| Variant | Won | Lost | Unknown | Positions, median |");
        Console.WriteLine("|---|---|---|---|---|");
        foreach (string key in chosen)
        {
            var searches = Enumerable.Range(1, deals)
                .Select(seed => new DealSearch(key, seed, positionsPerDeal, replayable: false, isDeepestFirst: true).Run()).ToList();
            int Count(Outcome outcome) => searches.Count(search => search.Outcome == outcome);
            int median = searches.Select(search => search.Positions).Order().ElementAt(searches.Count / 2);
            Console.WriteLine($"| {key} | {Count(Outcome.Won)} | {Count(Outcome.Lost)} | {Count(Outcome.Unknown)} | {median} |");
        }
    }

    enum Outcome { Won, Lost, Unknown }

    /// <summary>
    /// One deal, searched best first over positions that it has not met before. A line that is to be replayed in the tests leaves
    /// out La Belle Lucie's redeals, whose shuffles could not be dealt again; otherwise each redeal's shuffle is drawn from the
    /// position it starts from, so that a position always leads to the same ones.
    /// </summary>
    sealed class DealSearch(string key, int seed, int maxPositions, bool replayable, bool isDeepestFirst)
    {
        public (Outcome Outcome, string Line, int Positions) Run()
        {
            using var game = Playthrough.Prepare(new PlayOptions { Step = Frame.LongestDelta });
            var table = new SolitaireTable(game).Deal(key, seed);
            var undo = table.Logic.undoManager;
            HashSet<string> seen = [Key(table.Rules)];
            PriorityQueue<(UndoManager.Undo State, string Line, int Depth), float> open = new([((undo.Capture(), $"{key} {seed}", 0), 0)]);
            game.Wait(1);
            int i = 0;
            for (; i < maxPositions && open.TryDequeue(out var position, out _); i++)
            {
                table.Logic.PlayOn();
                undo.PutUndoState(position.State);
                string from = table.Position;
                bool isRestored = true;
                foreach (var move in table.Moves().Where(move => !replayable || key != "lucie" || move.Index != SolitaireMove.Nowhere).ToList())
                {
                    if (!isRestored)
                        undo.PutUndoState(position.State);
                    isRestored = false;
                    game.Step();
                    Dice.Source = new Random(StableHash(from));
                    table.Play(move);
                    string line = $"{position.Line} {move}";
                    if (table.Rules.isWin)
                        return (Outcome.Won, line, i + 1);
                    if (seen.Add(Key(table.Rules)))
                        open.Enqueue((undo.Capture(), line, position.Depth + 1), Priority(table, position.Depth + 1, line));
                }
            }

            return (open.Count == 0 ? Outcome.Lost : Outcome.Unknown, "", i);
        }

        // The lines for the tests go best first, so that they stay short, unless asked otherwise; a measurement goes deepest first,
        // best among the moves of one position, which reaches the end of a deal soonest.
        float Priority(SolitaireTable table, int depth, string line) =>
            table.Rules.piles.Sum(Trouble) + (isDeepestFirst ? -1000f * depth : line.Length * 0.01f);

        /// <summary>
        /// The position, in which a pile that never gives a card back counts only its cards and its top one: what lies under that
        /// can change nothing. Such piles keep the whole history of a deal, and positions that differ only there are one.
        /// </summary>
        static string Key(RuleSet rules) => string.Join('|', rules.piles.Select(pile =>
            pile.cardTaking is null && (pile.pileType is PileBaseType.Foundation or PileBaseType.TotalWaste or PileBaseType.QueenPile
                || (pile.pileType == PileBaseType.Waste && rules.stock.redeals == DeckRedeal.None))
                ? $"{pile.cards.Count}{string.Concat(pile.cards.TakeLast(1).Select(Code))}"
                : string.Concat(pile.cards.Select(Code)))) + rules.stock.redeals + rules.specValue1;

        static char Code(Card card) => (char)('0' + (int)card.seq + 13 * (int)card.suite + (card.isFront ? 0 : 144));

        static int StableHash(string text) => text.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter));
    }

    /// <summary>A rough count of the work that a pile still holds.</summary>
    static float Trouble(Pile pile)
    {
        var cards = pile.cards;
        bool isGoal = pile.pileType is PileBaseType.Foundation or PileBaseType.TotalWaste or PileBaseType.QueenPile
            || pile.cardPutting?.type is CardMatchingType.KorvoLike or CardMatchingType.Up_Or_Down_Nothing_On_King;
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

/*
 * Deals each solitaire in the real game and compares the opening table with a line of text.
 * Describe turns the rule set's piles into that line, using Runs twice: once for the cards within
 * a pile and once, through Counted, for equal piles side by side. The text tells how many cards
 * lie where and which way they face, then which suits and ranks the whole deck has, but not which
 * card lies where.
 */
using Korvo.Playtest;
using MultiSolitaire;

namespace Korvo.Tests.Solitaires;

/// <summary>What every solitaire lays out before the first move, as its players expect to find it.</summary>
public sealed class DealTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so each deal starts from a freshly
    /// prepared game, which Dispose closes.
    /// </summary>
    readonly Playthrough game = Playthrough.Prepare(new PlayOptions { Step = 0.05f });

    public void Dispose() => game.Dispose();

    // Each pile is its cards from the bottom, u face up and d face down, with the length of each run of them; equal piles side by
    // side are counted.
    [Theory]
    [InlineData("klondike", "stock 24; Waste -; Foundation -×4; Tableau u du d2u d3u d4u d5u d6u; 52 cards CDHS×13 A-K")]
    [InlineData("spider", "stock 50; Foundation -×8; Tableau d5u×4 d4u×6; 104 cards S×104 A-K")]
    [InlineData("freecell", "stock 0; Foundation -×4; Tableau u7×4 u6×4; Reserve -×4; 52 cards CDHS×13 A-K")]
    [InlineData("yukon", "stock 0; Foundation -×4; Tableau u du5 d2u5 d3u5 d4u5 d5u5 d6u5; 52 cards CDHS×13 A-K")]
    [InlineData("pyramid", "stock 24; Waste -; TotalWaste -; Pyramid u×28; 52 cards CDHS×13 A-K")]
    [InlineData("bakers-dozen", "stock 0; Foundation -×4; Tableau u4×13; 52 cards CDHS×13 A-K")]
    [InlineData("golf", "stock 16; Tableau u5×7; Waste u; 52 cards CDHS×13 A-K")]
    [InlineData("wish", "stock 0; Tableau d3u×8; TotalWaste -; 32 cards CDHS×8 A789TJQK")]
    [InlineData("tomb", "stock 24; Waste -; Reserve -; TotalWaste -; Pyramid d×21 u×7; 52 cards CDHS×13 A-K")]
    [InlineData("martha", "stock 0; Foundation u×4; Tableau dudu×12; 52 cards CDHS×13 A-K")]
    [InlineData("nestor", "stock 0; Tableau u6×8; Reserve u×4; TotalWaste -; 52 cards CDHS×13 A-K")]
    [InlineData("storehouse", "stock 31; Foundation u×4; Reserve d12u; Waste -; Tableau u×4; 52 cards CDHS×13 A-K")]
    [InlineData("scorpion", "stock 3; Foundation -; Tableau d3u4×4 u7×3; 52 cards CDHS×13 A-K")]
    [InlineData("lucie", "stock 0; Foundation -×4; Tableau u3×17 u; 52 cards CDHS×13 A-K")]
    [InlineData("castle", "stock 0; Foundation u×4; Tableau u6×8; 52 cards CDHS×13 A-K")]
    [InlineData("salic", "stock 103; Foundation -×8; Tableau u -×7; QueenPile -×8; 104 cards CDHS×26 A-K")]
    [InlineData("black-hole", "stock 0; Tableau u; Reserve u3×17; 52 cards CDHS×13 A-K")]
    [InlineData("garden", "stock 0; Foundation -×4; Tableau u6×6; Reserve u16; 52 cards CDHS×13 A-K")]
    [InlineData("whitehead", "stock 24; Waste -; Foundation -×4; Tableau u u2 u3 u4 u5 u6 u7; 52 cards CDHS×13 A-K")]
    [InlineData("acquaintance", "stock 44; Foundation u×4; Reserve u×4; 52 cards CDHS×13 A-K")]
    [InlineData("perseverance", "stock 0; Foundation u×4; Tableau u4×12; 52 cards CDHS×13 A-K")]
    [InlineData("ladders", "stock 10; Foundation -; Tableau u3×2 u4 u3×2; 26 cards H×26 A-K")]
    [InlineData("open-stock", "stock 31; Waste -; Foundation -×4; Tableau u3×7; 52 cards CDHS×13 A-K")]
    [InlineData("grandfather", "stock 84; Waste -; Foundation -×8; Reserve u×20; 104 cards CDHS×26 A-K")]
    public void EveryVariantIsDealtAsItsPlayersKnowIt(string key, string deal)
    {
        Assert.Equal(deal, Describe(new SolitaireTable(game).Deal(key, seed: 3).Rules));
        // The second tag of a variant must begin with "Deal", so the order of its tags matters.
        Assert.StartsWith("Deal", Variant.All.Single(variant => variant.Key == key).Tags[1]);
    }

    static string Describe(RuleSet rules)
    {
        // Grouping keeps the order in which the kinds first appear among the piles, so the
        // expected text depends on the order of the rules' pile list. The stock is left out here
        // because it is given by its count alone.
        var kinds = rules.piles.Where(pile => pile.pileType != PileBaseType.Stock).GroupBy(pile => pile.pileType)
            .Select(kind => $"{kind.Key} {Counted(kind.Select(pile => pile.isEmpty ? "-" : Sides(pile.cards)))}");
        var cards = rules.piles.SelectMany(pile => pile.cards).ToList();
        // Suits are sorted by their place in "CDHS", not by their enum value, which follows the
        // order C, H, S, D.
        var suits = cards.GroupBy(card => card.suite).OrderBy(suit => "CDHS".IndexOf(Letter(suit.Key))).ToList();
        // When the suits have equal counts, one number serves them all, as in CDHS×13; otherwise
        // each suit gets its own, so a deck short of one card shows up.
        string perSuit = suits.Select(suit => suit.Count()).Distinct().Count() == 1
            ? $"{string.Concat(suits.Select(suit => Letter(suit.Key)))}×{suits[0].Count()}"
            : string.Join(' ', suits.Select(suit => $"{Letter(suit.Key)}×{suit.Count()}"));
        // A rank's value is its index in this string, with the ace at 0. Duplicates are dropped,
        // so a full set gives all thirteen letters and is shortened to A-K below, while The Wish
        // gives A789TJQK.
        string ranks = string.Concat(cards.Select(card => card.seq).Distinct().Order().Select(seq => "A23456789TJQK"[(int)seq]));
        return $"stock {rules.stockPile.cards.Count}; {string.Join("; ", kinds)}; {cards.Count} cards {perSuit} "
            + (ranks == "A23456789TJQK" ? "A-K" : ranks);

        // A run of one has no number: two cards face down under one face up give "d2u".
        static string Sides(List<Card> pile) => string.Concat(Runs(pile.Select(card => card.isFront ? "u" : "d"))
            .Select(run => run.Count == 1 ? run.Item : $"{run.Item}{run.Count}"));

        // The letters must stand in the order of the CardSuite values, as the suit is used as an
        // index.
        static char Letter(CardSuite suit) => "CHSD"[(int)suit];
    }

    /// <summary>
    /// The sign × counts piles, while a bare number counts cards: "u7×4 u6×4" is four piles of
    /// seven cards, then four of six.
    /// </summary>
    static string Counted(IEnumerable<string> piles) =>
        string.Join(' ', Runs(piles).Select(run => run.Count == 1 ? run.Item : $"{run.Item}×{run.Count}"));

    /// <summary>Equal things side by side, each run written once with its length.</summary>
    static List<(string Item, int Count)> Runs(IEnumerable<string> items)
    {
        List<(string Item, int Count)> runs = [];
        foreach (string item in items)
        {
            // The pattern copies the last pair out of the list, so the longer run has to be
            // written back. For u, d, d the list goes from (u, 1), (d, 1) to (u, 1), (d, 2).
            if (runs is [.., var last] && last.Item == item)
                runs[^1] = (item, last.Count + 1);
            else
                runs.Add((item, 1));
        }

        return runs;
    }
}

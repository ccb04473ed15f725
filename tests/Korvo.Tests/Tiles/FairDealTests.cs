using Converters;
using Korvo.Playtest;
using Korvo.Tools.Layouts;
using Mahjong;

namespace Korvo.Tests.Tiles;

public sealed class FairDealTests
{
    const int DealsPerLayout = 3;

    static readonly MahjongConverter Converter = new() { sizeX = 20 };

    public FairDealTests() => Packaged.Root = Packaged.DefaultRoot;

    /// <summary>
    /// Each deal is cleared by the solver, then played by a careless player into a dead end, shuffled, and cleared again.
    /// </summary>
    [Fact]
    public void EveryLayoutIsDealtAndShuffledSoThatItCanBeCleared()
    {
        var deck = MahjongAssets.CreateTokensDeck();
        List<string> faults = [];
        int shuffles = 0;
        foreach (var (pack, number) in LayoutPack.Layouts)
        {
            string url = pack.GetLevelUrl(number, onInput: false).Replace(".bytes", "");
            var slots = Level.Load(url).tokens;
            for (int deal = 0; deal < DealsPerLayout; deal++)
            {
                Dice.Source = new Random(number * 100 + deal);
                var faces = FairDeal.Lay(slots, deck);
                if (faces is null || !faces.CountBy(face => face).OrderBy(entry => entry.Key.spriteIndex).SequenceEqual(deck.CountBy(face => face).OrderBy(entry => entry.Key.spriteIndex)))
                    faults.Add($"{url} deal {deal}: {(faces is null ? "no deal" : "another deck")}");
                else if (new TileSolver(slots, faces.Select(face => face.tokenId)).Solve() is null)
                    faults.Add($"{url} deal {deal} cannot be cleared");
                else
                {
                    var (left, leftFaces) = PlayIntoADeadEnd(slots, faces);
                    if (left.Count == 0)
                        continue;

                    // Where the places themselves cannot be emptied in free pairs, no faces help, and the game only mixes them.
                    shuffles++;
                    var shuffled = FairDeal.Lay(left, leftFaces);
                    if (shuffled is null ? new TileSolver(left, left.Select(_ => 0)).Solve() is not null
                        : new TileSolver(left, shuffled.Select(face => face.tokenId)).Solve() is null)
                        faults.Add($"{url} deal {deal}: the shuffle of {left.Count} tiles cannot be cleared");
                }
            }
        }

        Assert.True(faults.Count == 0, $"{faults.Count} faults, {shuffles} shuffles:\n{string.Join("\n", faults)}");
        Assert.InRange(shuffles, LayoutPack.Layouts.Count(), LayoutPack.Layouts.Count() * DealsPerLayout);
    }

    /// <summary>With no room to search, the deal and the shuffle fall back to the fixed top-first order, and still clear.</summary>
    [Fact]
    public void DealAndShuffleStayFairWhenTheSearchGivesUp()
    {
        int cap = SlotGraph.positionsPerTry;
        SlotGraph.positionsPerTry = 0;
        try
        {
            List<string> faults = [];
            foreach (var (pack, number) in LayoutPack.Layouts.Where((_, index) => index % 12 == 0))
            {
                string url = pack.GetLevelUrl(number, onInput: false).Replace(".bytes", "");
                var level = Level.Load(url);
                Dice.Source = new Random(number);
                var board = new TokenBoard();
                board.SetLevel(level);
                var tiles = board.tokensList;
                if (new TileSolver(tiles.ConvertAll(token => token.slot), tiles.Select(token => token.tokenId)).Solve() is not { } way)
                {
                    faults.Add($"{url}: the deal cannot be cleared");
                    continue;
                }

                // A quarter of the board taken the solver's way, the rest shuffled by the game.
                var taken = way.Take(way.Count / 4).SelectMany(pair => new[] { pair.First, pair.Second }).ToHashSet();
                List<Token> left = [.. tiles.Where((_, slot) => !taken.Contains(slot))];
                var shuffled = Shuffle.ShuffledFaces(left);
                if (new TileSolver(left.ConvertAll(token => token.slot), shuffled.Select(tile => tile.target.tokenId)).Solve() is null)
                    faults.Add($"{url}: the shuffle of {left.Count} tiles cannot be cleared");
            }

            Assert.Empty(faults);
        }
        finally
        {
            SlotGraph.positionsPerTry = cap;
        }
    }

    [Theory]
    [InlineData("0|0|0 0|88|0 0|176|0 0|264|0", "1000 1001 1000 1001", false)]
    [InlineData("0|0|0 0|88|0 0|176|0 0|264|0", "1000 1001 1001 1000", true)]
    [InlineData("0|0|0 1|0|0 0|500|0 1|500|0", "1000 1001 1001 1000", false)]
    [InlineData("0|0|0 1|0|0 0|500|0 1|500|0", "1000 1001 1000 1001", true)]
    public void TheSolverFindsAWayOnlyWhereThereIsOne(string lines, string ids, bool clears)
    {
        var slots = Converter.ConvertLevel(lines.Split(' ')).tokens;
        Assert.Equal(clears, new TileSolver(slots, ids.Split(' ').Select(int.Parse)).Solve() is not null);
    }

    [Theory]
    [InlineData("0|0|0 0|88|0 0|176|0 0|264|0", true)]
    [InlineData("0|0|0 1|0|0 0|500|0 1|500|0", true)]
    [InlineData("0|0|0 1|0|0", false)]
    [InlineData("0|0|0 1|0|0 2|0|0 0|500|0", false)]
    public void FacesAreLaidOnlyWhereTheSlotsCanBeEmptiedInFreePairs(string lines, bool lays)
    {
        var slots = Converter.ConvertLevel(lines.Split(' ')).tokens;
        Face[] faces = [.. Enumerable.Range(0, slots.Count).Select(n => Face.Wind(n / 2))];
        var laid = FairDeal.Lay(slots, faces);
        Assert.Equal(lays, laid is not null);
        if (laid is not null)
            Assert.NotNull(new TileSolver(slots, laid.Select(face => face.tokenId)).Solve());
    }

    /// <summary>
    /// Over many seeds, a shuffle keeps the faces but moves at least two of them wherever two ids are left, and gives two free tiles
    /// equal faces wherever a shuffle can; only tiles that lie on one another leave it nothing to open.
    /// </summary>
    [Theory]
    [InlineData("0|0|0 0|88|0 0|176|0 0|264|0", "1000 1001 1001 1000", true)]
    [InlineData("0|0|0 1|0|0 0|500|0 1|500|0", "1000 1000 1001 1001", true)]
    [InlineData("0|0|0 1|0|0 2|0|0 0|500|0", "1000 1001 1001 1000", true)]
    [InlineData("0|0|0 0|500|0 0|1000|0 0|1500|0 0|2000|0 1|2000|0", "1000 1000 1000 1000 1001 1001", true)]
    [InlineData("0|0|0 1|0|0", "1000 1000", false)]
    [InlineData("0|0|0 1|0|0 2|0|0 3|0|0", "1000 1001 1001 1000", false)]
    public void AShuffleMovesFacesWheneverItCanAndOpensAPairUnlessTheTilesLieOnOneAnother(string lines, string ids, bool opens)
    {
        var board = Laid(lines.Split(' '), ids.Split(' ').Select(int.Parse).Select(id => new Face(id, id % 10)));
        Assert.Equal(opens, Shuffle.CanOpenAPair(board.tokensList));

        var before = board.tokensList.ConvertAll(tile => tile.tokenId);
        for (int seed = 0; seed < 200; seed++)
        {
            Dice.Source = new Random(seed);
            var after = Shuffle.ShuffledFaces(board.tokensList).ConvertAll(tile => tile.target.tokenId);
            Assert.Equal(before.Order(), after.Order());
            Assert.True(before.Distinct().Count() == 1 || before.Zip(after).Count(tile => tile.First != tile.Second) >= 2, $"Seed {seed} moved no face.");
            var free = board.tokensList.Index().Where(tile => tile.Item.isPlayable).Select(tile => after[tile.Index]).ToList();
            Assert.Equal(opens, free.Count != free.Distinct().Count());
        }
    }

    /// <summary>
    /// Four flowers are one id with four pictures, as are four seasons; two ids of two tiles each show one picture per id. Tiles match
    /// by id, but a player sees pictures: every shuffle must change at least two of them, and where all tiles show one picture no
    /// shuffle can change anything and none is offered.
    /// </summary>
    [Theory]
    [InlineData("flowers", true)]
    [InlineData("seasons", true)]
    [InlineData("two ids of two", true)]
    [InlineData("one picture", false)]
    public void AShuffleChangesAtLeastTwoPicturesAndIsOfferedOnlyWhereItCan(string tiles, bool canChange)
    {
        Face[] faces = tiles switch
        {
            "flowers" => [.. Enumerable.Range(0, 4).Select(Face.Flower)],
            "seasons" => [.. Enumerable.Range(0, 4).Select(Face.Season)],
            "two ids of two" => [Face.Wind(0), Face.Wind(1), Face.Wind(1), Face.Wind(0)],
            _ => [Face.Dragon(2), Face.Dragon(2), Face.Dragon(2), Face.Dragon(2)],
        };
        var board = Laid(["0|0|0", "0|500|0", "0|1000|0", "0|1500|0"], faces);
        Assert.Equal(canChange, Shuffle.CanChangeAPicture(board.tokensList));
        if (!canChange)
            return;

        int unchanged = 0;
        for (int seed = 0; seed < 240; seed++)
        {
            Dice.Source = new Random(seed);
            var after = Shuffle.ShuffledFaces(board.tokensList).ConvertAll(tile => tile.target);
            Assert.Equal(faces.Select(face => face.spriteIndex).Order(), after.Select(face => face.spriteIndex).Order());
            unchanged += faces.Zip(after).Count(tile => tile.First != tile.Second) < 2 ? 1 : 0;
        }

        Assert.True(unchanged == 0, $"{unchanged} of 240 shuffles changed no picture.");
    }

    /// <summary>A board of the layout's lines with the faces laid on its slots in order, its free tiles found.</summary>
    static TokenBoard Laid(IEnumerable<string> lines, IEnumerable<Face> faces)
    {
        var board = new TokenBoard();
        foreach (var (slot, face) in Converter.ConvertLevel([.. lines]).tokens.Zip(faces))
            board.Put(slot, face);
        board.OnMoveMade();
        return board;
    }

    /// <summary>Takes random pairs of equal free tiles, by the board's own rule, until none is left.</summary>
    static (List<SerialToken> Slots, List<Face> Faces) PlayIntoADeadEnd(List<SerialToken> slots, Face[] faces)
    {
        var board = slots.Zip(faces).ToList();
        while (true)
        {
            var left = board.ConvertAll(tile => tile.First);
            var free = board.FindAll(tile => tile.First.isFreeAmong(left));
            var pairs = (from a in free from b in free where a.First != b.First && a.Second.tokenId == b.Second.tokenId select (a, b)).ToList();
            if (pairs.Count == 0)
                return (left, board.ConvertAll(tile => tile.Second));

            var (first, second) = Dice.Pick(pairs);
            board.Remove(first);
            board.Remove(second);
        }
    }
}

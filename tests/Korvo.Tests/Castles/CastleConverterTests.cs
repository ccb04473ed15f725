/*
 * Checks how a castle's layout text becomes objects and decorations, how faulty text is reported,
 * and how prices, layers and ids are worked out. The private Convert runs a CastleConverter with a
 * fixed path, castle number and random seed, so names, ids and messages can be compared exactly.
 * Places reduces an object's parts to rounded coordinates.
 */
using Castles;
using Converters;

namespace Korvo.Tests;

public sealed class CastleConverterTests
{
    [Fact]
    public void LinesAreTakenFromTheLastAndPartsJoinTheirObject()
    {
        var castle = Convert("l2_tower_1 0.0\r\n\nlamp 5.5\nl2_Tower_2 100.0 ignored\nl10_wall 960.540\nl15_roof 5.5\ntree_3 5.5\n");

        // Reading from the last line, roof, wall and tower get 3001 to 3003, from castle 3. The
        // two tower lines differ in case and number but form one object. L10 keeps its layer,
        // while L15 gets layer 1.
        Assert.Equal(
            [("L15_ROOF", 3001, 1), ("L10_WALL", 3002, 10), ("L2_TOWER", 3003, 2)],
            castle.Objects.Select(o => (o.Name, o.Id, o.Layer)));
        Assert.Equal(["castles/x/tree_3", "castles/x/lamp"], castle.Decorations.Select(placed => placed.Picture));
        Assert.Equal("castles/x/icons/l2_tower", castle.Objects[2].Icon);
        Assert.Equal([(0, 0, 7.8)], Places(castle.Objects[1]));
        // Pixels are counted from the centre 960.540 at a hundred to the unit, so x 100 gives
        // -8.6. Depth falls by 0.1 for each line read, and the lamp between the tower's parts
        // takes up 7.6.
        Assert.Equal([(-8.6, 5.4, 7.7), (-9.6, 5.4, 7.5)], Places(castle.Objects[2]));
    }

    [Theory]
    [InlineData(false, "castles/x/sky")]
    [InlineData(true, "castles/x/l1_wall")]
    public void ReverseZPutsTheFirstLineAtTheBack(bool reverseZ, string inFront) =>
        Assert.Equal(inFront, Convert("sky 0.0\nl1_wall 0.0", reverseZ).Pictures().Last().Picture);

    /// <summary>
    /// Line numbers start at 1 and include blank lines. A castle without objects has no single line
    /// to blame, so its message carries no number.
    /// </summary>
    [Theory]
    [InlineData("l1_a_b_c 1.1", "(1): Wrong data: l1_a_b_c")]
    [InlineData("l1_wall 0.0\n\nl1_wall", "(3): Wrong data: l1_wall")]
    [InlineData("l1_wall 15\nl1_wall 0.0\n", "(1): Wrong data: l1_wall 15")]
    [InlineData("l1_wall 1.x\r\nlamp 2.2", "(1): Wrong data: l1_wall 1.x")]
    [InlineData("lamp 1.1", ": the castle has no objects")]
    public void ABadLayoutIsReportedWithItsLine(string text, string message) =>
        Assert.Equal($"Castles/X{message}", Assert.Throws<InvalidDataException>(() => Convert(text)).Message);

    [Theory]
    [InlineData(7, false, 40)]
    [InlineData(8, false, 40)]
    [InlineData(30, true, 90)]
    public void PricesAddUpToExactlyTheCastlesShareAndNothingIsFree(int objects, bool isCE, int share)
    {
        // The prices are drawn at random, so fifty seeds are tried.
        for (int seed = 0; seed < 50; seed++)
        {
            int[] prices = new CastleCompiler(new Random(seed)) { maxEmeraldsSE = 204 }.CreatePriceArray(objects, isCE);
            Assert.Equal(share, prices.Sum());
            Assert.True(prices.Min() >= 1);
        }
    }

    [Fact]
    public void TheCheckFindsAGapAndACrowdedLayer()
    {
        // Eight huts and one wall make nine objects; layer 1 with its single wall is within the
        // limits and is not reported.
        string crowd = string.Concat(Enumerable.Range(0, 8).Select(n => $"l3_hut{n} 0.0\n"));
        Assert.Equal(
            ["it has 9 objects, not 20 to 30", "layer 2 has 0 objects, not 1 to 7", "layer 3 has 8 objects, not 1 to 7"],
            CastleCheck.LayerProblems(Convert(crowd + "l1_wall 0.0")));
    }

    /// <summary>
    /// Below ten thousand the thousands are dropped and one is subtracted, so 2005 gives 4. 12001
    /// loses ten thousand instead and gives 2000.
    /// </summary>
    [Theory]
    [InlineData(1001, 0)]
    [InlineData(2005, 4)]
    [InlineData(9999, 998)]
    [InlineData(12001, 2000)]
    public void AnIdTellsThePlaceInItsCastle(int id, int index) => Assert.Equal(index, CastleObject.CalculateIdToIndex(id));

    static CastleTemplate Convert(string text, bool reverseZ = false) =>
        new CastleConverter { path = "Castles/X", text = text, castleId = 3, reverseZ = reverseZ }
            .Convert(new CastleCompiler(new Random(1)));

    static IEnumerable<(double, double, double)> Places(ObjectTemplate thing) =>
        thing.Parts.Select(part => (Math.Round(part.X, 2), Math.Round(part.Y, 2), Math.Round(part.Z, 2)));
}

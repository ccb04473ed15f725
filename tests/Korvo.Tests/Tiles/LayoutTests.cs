/*
 * Checks the geometry and parsing of mahjong layouts with no game running. One shared converter
 * turns pixel lines of the form layer, x, y into slots, and the tests then ask those slots or
 * LayoutCheck about neighbours, blocking, positions and faults. Coordinates in the neighbour cases
 * are layout pixels, while board positions are in units.
 */
using Converters;
using Korvo.Tools.Layouts;
using Mahjong;

namespace Korvo.Tests.Tiles;

public sealed class LayoutTests
{
    static readonly MahjongConverter Converter = new() { sizeX = 20 };

    [Theory]
    [InlineData(0, -89, 117, TokenNeighboring.At_Left)]
    [InlineData(0, 89, -117, TokenNeighboring.At_Right)]
    [InlineData(0, 90, 0, TokenNeighboring.None)]
    [InlineData(0, 88, 118, TokenNeighboring.None)]
    [InlineData(0, 0, 60, TokenNeighboring.None)]
    [InlineData(1, -49, 64, TokenNeighboring.On_Top)]
    [InlineData(1, 50, 0, TokenNeighboring.None)]
    [InlineData(1, 0, -65, TokenNeighboring.None)]
    [InlineData(2, 0, 0, TokenNeighboring.None)]
    [InlineData(-1, 44, 0, TokenNeighboring.None)]
    public void NeighboursAreFoundByGridDistance(int layer, int x, int y, TokenNeighboring expected) =>
        Assert.Equal(expected, new SerialToken().isNeighbor(new() { layer = layer, baseX = x, baseY = y }));

    /// <summary>
    /// Three tiles stand 88 pixels apart in a row, so just the middle one has a neighbour on both
    /// sides. The slot at 500 is alone in its row but covered from layer 1, which blocks it too.
    /// </summary>
    [Fact]
    public void ATileIsBlockedFromAboveOrFromBothSides()
    {
        var slots = Converter.ConvertLevel(["0|0|0", "0|88|0", "0|176|0", "0|500|0", "1|500|0"]).tokens;
        Assert.Equal([true, false, true, false, true], slots.Select(slot => slot.isFreeAmong(slots)));
    }

    /// <summary>
    /// 960 pixels left of the centre become -10 and 540 above it become +5, so y is flipped. The
    /// second case shows the drawn shift of layer 1 being taken out, and spaces, a plus sign and
    /// extra fields being accepted.
    /// </summary>
    [Theory]
    [InlineData("0|960|540", 0, 0, 0)]
    [InlineData(" 1 |+956|554|extra", 0, 0, -1)]
    [InlineData("0|0|0", -10, 5, -0.0005f)]
    public void PixelsBecomeBoardPositions(string line, float x, float y, float z) =>
        Assert.Equal(0, Vector3.Distance(new(x, y, z), Converter.ConvertLevel([line]).tokens[0].GetPosition()), 0.00001f);

    [Theory]
    [InlineData("")]
    [InlineData("0|960")]
    [InlineData("0|960|five")]
    public void AWrongLineIsNamed(string line) =>
        Assert.StartsWith("a.txt(2)", Assert.Throws<InvalidDataException>(() => Converter.ConvertLevel(["0|0|0", line], "a.txt")).Message);

    /// <summary>
    /// Each space-separated part becomes one line. The match is by Contains because such tiny
    /// layouts also break the rule of 144 slots.
    /// </summary>
    [Theory]
    [InlineData("0|960|540 0|960|660", "2 slots instead of 144")]
    [InlineData("0|961|540", "a slot is off the grid")]
    [InlineData("0|960|540 0|960|600", "two tiles overlap")]
    [InlineData("0|960|540 1|960|600", "1|960|600 does not rest on the layer below")]
    [InlineData("0|960|540 0|1048|540", "it is not symmetric")]
    [InlineData("0|960|540 1|960|540", "it cannot be emptied in free pairs")]
    public void TheCheckFindsFaultyLayouts(string lines, string problem) =>
        Assert.Contains(problem, LayoutCheck.Problems(Converter.ConvertLevel(lines.Split(' '))));
}

using Mahjong;

namespace Korvo.Tools.Layouts;

/// <summary>A slot, in half tiles to the right of and below the middle of the screen.</summary>
public readonly record struct Place(int Layer, int X, int Y)
{
    const int HalfWidth = 44, HalfHeight = 60, MiddleX = 960, MiddleY = 540;

    public Place Mirrored => this with { X = -X };

    public string Line => $"{Layer}|{MiddleX + X * HalfWidth}|{MiddleY + Y * HalfHeight}";

    /// <summary>The four quarters of the tile, each named by its top left corner.</summary>
    public Place[] Quarters => [this, this with { X = X - 1 }, this with { Y = Y - 1 }, new(Layer, X - 1, Y - 1)];

    /// <summary>Null for a slot that is off the grid.</summary>
    public static Place? Of(SerialToken slot) =>
        (Math.DivRem(slot.baseX - MiddleX, HalfWidth), Math.DivRem(slot.baseY - MiddleY, HalfHeight)) is ((var x, 0), (var y, 0))
            ? new(slot.layer, x, y)
            : null;

    /// <summary>It lies on the table, or all of it on the layer just below.</summary>
    public bool RestsOn(HashSet<Place> filledQuarters) =>
        Layer == 0 || Array.TrueForAll((this with { Layer = Layer - 1 }).Quarters, filledQuarters.Contains);
}

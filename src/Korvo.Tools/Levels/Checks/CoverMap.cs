using Korvo.Engine;
using KorvoSolitaire.Cards;

namespace Korvo.Tools.Levels;

/// <summary>Which cards of a board lie on which. A set of cards is a mask with one bit for each board index.</summary>
public sealed class CoverMap
{
    public const int MaxCards = 128;

    /// <summary>An overlap shallower than this hides in the cards' round corners and shadows.</summary>
    public const float PlainOverlap = 0.2f;

    public CoverMap(IEnumerable<TurnedBox> boxes)
    {
        Boxes = [.. boxes];
        Over = new UInt128[Count];
        Above = new UInt128[Count];
        int[] buried = new int[Count];
        for (int low = Count - 1; low >= 0; low--)
            for (int high = low + 1; high < Count; high++)
                if (Boxes[low].Overlaps(Boxes[high]))
                {
                    Over[low] |= Bit(high);
                    Above[low] |= Bit(high) | Above[high];
                    buried[low] = Math.Max(buried[low], buried[high] + 1);
                }

        Depth = buried.DefaultIfEmpty().Max() + 1;
    }

    public TurnedBox[] Boxes { get; }

    /// <summary>The cards that lie directly on each card.</summary>
    public UInt128[] Over { get; }

    /// <summary>All the cards that must go before each card is free.</summary>
    public UInt128[] Above { get; }

    public int Count => Boxes.Length;

    public UInt128 Everything => UInt128.MaxValue >> MaxCards - Count;

    public int OpenCount => Over.Count(cards => cards == 0);

    /// <summary>The longest chain of cards that must go one after the other.</summary>
    public int Depth { get; }

    public static CoverMap Of(IEnumerable<SerialCard> cards) => new(cards.Select(card => TurnedBox.Of(
        new(card.x, card.y), card is SerialResource ? Table.PieceSize : Table.CardSize, card.type is SerialKey ? 0 : card.rotation)));

    public static UInt128 Bit(int index) => UInt128.One << index;

    public static bool Has(UInt128 cards, int index) => (cards & Bit(index)) != 0;

    public int CountAbove(int index) => (int)UInt128.PopCount(Above[index]);

    public int CountBelow(int index) => Above.Count(cards => Has(cards, index));

    /// <summary>Barely overlapping pairs in which the upper card can be the last one left on the lower.</summary>
    public IEnumerable<(int Low, int High)> Slivers() =>
        from low in Enumerable.Range(0, Count)
        from high in Enumerable.Range(low, Count - low)
        where Has(Over[low], high) && Boxes[low].OverlapDepth(Boxes[high]) < PlainOverlap
        where !Enumerable.Range(low, high - low).Any(between => Has(Over[low], between) && Has(Above[between], high))
        select (low, high);
}

using KorvoSolitaire.Cards;

namespace Korvo.Tools.Levels;

/// <summary>Finds out whether a board can be emptied, given all the draws one could wish for, by taking whatever is free.</summary>
public sealed class Clearance(IReadOnlyList<SerialCard> cards, CoverMap cover, bool isSliding)
{
    UInt128 left = cover.Everything;
    int hammers, scissors, sickles, played;

    /// <summary>The indexes of the cards that can never be taken.</summary>
    public List<int> Stuck()
    {
        for (UInt128 before = 0; before != left;)
        {
            before = left;
            foreach (int index in Left().Where(CanTake))
                Take(index);
        }

        return Left();
    }

    /// <summary>Suits are dealt at random: this many played cards break a seal in more than 99 deals of 100.</summary>
    static int CardsToBreak(SerialSeals.SerialSeal seal) =>
        seal.isNumberSeal ? 3 * seal.value + 6 : seal.type is SealType.Red or SealType.Black ? 9 : 18;

    List<int> Left() => [.. Enumerable.Range(0, cards.Count).Where(index => CoverMap.Has(left, index))];

    int FirstLock() => Left().FirstOrDefault(index => cards[index].type is SerialLock, -1);

    bool CanTake(int index) => IsFree(index) && cards[index].type switch
    {
        SerialLock => false,
        SerialKey => FirstLock() is >= 0 and var first && IsFree(first),
        _ => true,
    };

    bool IsFree(int index) => (cover.Over[index] & left) == 0 && !cards[index].addons.Exists(Blocks)
        && (!isSliding || Left().TrueForAll(other => cards[index].x <= cards[other].x + Table.SlidingReach));

    bool Blocks(SerialAddon addon) => addon switch
    {
        SerialChains chains => hammers < chains.count,
        SerialRibbons ribbons => scissors < ribbons.count,
        SerialVines => sickles == 0,
        SerialSeals seals => seals.seals.Exists(seal => seal is not null && played < CardsToBreak(seal)),
        _ => false,
    };

    void Take(int index)
    {
        left &= ~CoverMap.Bit(index);
        scissors += cards[index].addons.Count(addon => addon is SerialScissors);
        switch (cards[index].type)
        {
            case SerialHammer: hammers++; break;
            case SerialSickle: sickles++; break;
            case SerialStandard: played++; break;
            case SerialKey: left &= ~CoverMap.Bit(FirstLock()); break;
        }
    }
}

using Converters;
using KorvoSolitaire.Levels;

namespace Korvo.Tools.Levels;

/// <summary>Puts tools and obstacles on a bare layout: in mirrored pairs, and where a player can see them.</summary>
public sealed class Decorator(LevelSlot slot, List<Spot> spots, Random random)
{
    const int MinFreeAtStart = 3;

    readonly CoverMap cover = new(spots.Select(spot => spot.Box));
    readonly List<CardLine> cards = spots.ConvertAll(spot => LevelText.Line(spot));
    readonly HashSet<int> used = [];
    bool isIntroduction, isOutOfRoom;

    /// <summary>The standard level whose player would be ready for this one.</summary>
    int Experience => slot.Pack switch
    {
        { Flow: FlowType.Collectors } => 45 + (int)(155 * slot.Progress),
        { IsNormal: true } => slot.Number,
        _ => 5 + (int)(160 * slot.Progress),
    };

    /// <summary>One attempt; null when the features found no room or the board cannot be cleared with them.</summary>
    public List<CardLine>? Try()
    {
        foreach (var feature in ChooseFeatures())
            Place(feature);
        return isOutOfRoom || LevelRules.BoardProblems(LevelText.Board(slot, cards), slot.Pack).Any() ? null : cards;
    }

    /// <summary>A new feature comes alone, stays for the next two levels, and is then one among the others.</summary>
    IEnumerable<BoardFeature> ChooseFeatures()
    {
        // Seeded apart, so that a feature which is hard to place is not dropped by trying again.
        var dice = Chance.Seeded($"{slot.Name} features");
        var known = FeatureSchedule.KnownAt(Experience);
        if (known.Length == 0)
            return [];

        int age = slot.Pack.IsNormal && slot.Pack.Flow == FlowType.Standard
            ? slot.Number - FeatureSchedule.FirstLevel(known[^1])
            : int.MaxValue;
        isIntroduction = age == 0;
        if (age <= 2)
            return dice.Shuffled(known[..^1]).Take(age / 2).Prepend(known[^1]);
        return dice.Shuffled(known).Take(dice.Odds(0.06f) ? 0 : 1 + dice.Next(2) + Experience / 80);
    }

    void Place(BoardFeature feature)
    {
        int strength = isIntroduction ? 1 : random.Next(1, Experience < 60 ? 3 : 4);
        switch (feature)
        {
            case BoardFeature.KeyAndLock:
                Block(card => card.Code = CardLine.Lock, isPair: false);
                Bury(1, card => card.Code = CardLine.Key, index => cards[index].Turn == 0);
                break;
            case BoardFeature.Adder:
                Bury(Math.Min(2, strength), card => (card.Code, card.AdderValue) = (CardLine.Adder, 4 - strength));
                break;
            case BoardFeature.Chains:
                Block(card => card.Chains = card.ChainPlaces = strength);
                Bury(strength, card => card.Code = CardLine.Hammer);
                break;
            case BoardFeature.Ribbons:
                Block(card => card.Ribbons = card.RibbonPlaces = strength);
                Bury(strength + 1, card => card.AddonKind = CardLine.ScissorsKind);
                break;
            case BoardFeature.Vines:
                Block(card => card.AddonKind = CardLine.VinesKind);
                Bury(1, card => card.Code = CardLine.Sickle);
                break;
            case BoardFeature.Gates:
                int period = random.Next(2, 5);
                Block(card => (card.Gate, card.GateState, card.GateCount, card.GatePeriod) = (1, random.Next(2), period, period));
                break;
            case BoardFeature.SuitSeals:
                Block(card => random.Shuffled([2, 3, 4, 6]).AsSpan(0, strength == 3 ? random.Next(3, 5) : strength).CopyTo(card.Seals));
                break;
            case BoardFeature.ColorSeals:
                Block(card => random.Shuffled([1, 5]).AsSpan(0, Math.Min(2, strength)).CopyTo(card.Seals));
                break;
            case BoardFeature.NumberSeals:
                Block(card =>
                {
                    random.Shuffled([CardLine.BlackNumberSeal, CardLine.RedNumberSeal]).CopyTo(card.Seals);
                    card.SealNumbers[..(strength == 3 ? 2 : 1)].Fill(random.Next(2, 4 + strength / 2));
                });
                break;
            case BoardFeature.Ice:
                Show(strength, card => card.AddonKind = CardLine.IceKind);
                break;
            case BoardFeature.ColorCards:
                Show(Math.Min(2, strength), card => card.Code = CardLine.FirstColorCard + random.Next(4));
                break;
            case BoardFeature.Changers:
                Show(Math.Min(2, strength), card => card.Changer = random.Next(1, 3));
                break;
        }
    }

    /// <summary>An obstacle lies on or near the top, but not on so much that nothing else can be played.</summary>
    void Block(Action<CardLine> change, bool isPair = true)
    {
        int freeAtStart = Enumerable.Range(0, cards.Count).Count(index => cover.Over[index] == 0 && !used.Contains(index));
        Change(isPair ? 2 : 1, change, index => IsInSight(index) && cover.CountBelow(index) <= cards.Count / 4
            && (cover.Over[index] != 0 || freeAtStart - 2 >= MinFreeAtStart));
    }

    void Show(int pairs, Action<CardLine> change) => Change(2 * pairs, change, IsInSight);

    /// <summary>A tool takes a few moves to dig out. A new one shows its picture from the start.</summary>
    void Bury(int count, Action<CardLine> change, Func<int, bool>? suits = null) => Change(count, change, index =>
        cover.CountAbove(index) is >= 1 and <= 6 && suits?.Invoke(index) != false
        && !(isIntroduction && cover.Boxes.Skip(index + 1).Any(box => box.Contains(spots[index].At))));

    bool IsInSight(int index) => cover.CountAbove(index) <= (isIntroduction ? 0 : 2);

    void Change(int count, Action<CardLine> change, Func<int, bool> suits)
    {
        for (int last = -1; count > 0; count--)
        {
            var free = Enumerable.Range(0, cards.Count).Where(index => !used.Contains(index) && suits(index)).ToList();
            var twins = last < 0 ? [] : free.FindAll(index => spots[index].Coincides(spots[last].Mirrored));
            var placed = free.FindAll(index => Math.Abs(spots[index].X) < 0.01f == (count % 2 == 1));
            if (new[] { twins, placed, free }.FirstOrDefault(choices => choices.Count > 0) is not { } best)
            {
                isOutOfRoom = true;
                return;
            }

            used.Add(last = random.Pick(best));
            change(cards[last]);
        }
    }
}

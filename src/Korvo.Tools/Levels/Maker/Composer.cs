namespace Korvo.Tools.Levels;

/// <summary>Arranges figures into the bare layout of one level.</summary>
public sealed class Composer(LevelSlot slot, Random random)
{
    const float Gap = 0.3f, StoreyHeight = 0.34f;

    // A level has only a few to choose from, or the one that fits most easily would be everywhere.
    readonly Figure[] ornaments = Chance.Seeded($"{slot.Name} ornaments").Shuffled(Ornaments.All)[..4];

    LevelType Type => slot.Pack.Type;

    /// <summary>Boards grow through a pack.</summary>
    (float Min, float Max) Size => Type switch
    {
        LevelType.Supersize => (48 + 4 * slot.Progress, 64 + 12 * slot.Progress),
        LevelType.Sliding => (36 + 6 * slot.Progress, 52 + 8 * slot.Progress),
        LevelType.Normal when slot is { Pack.Flow: FlowType.Standard, Number: <= 12 } => (18, 26),
        LevelType.Normal => (21 + 6 * slot.Progress, 32 + 14 * slot.Progress),
        _ => (26 + 3 * slot.Progress, 38 + 8 * slot.Progress),
    };

    int MaxDepth => Type switch
    {
        LevelType.Supersize => 11,
        LevelType.Match2 or LevelType.Sliding => 5,
        LevelType.Normal when slot is { Pack.Flow: FlowType.Standard, Number: <= 20 } => 5,
        _ => 6 + (int)(1.9f * slot.Progress),
    };

    public static IReadOnlyList<Figure> FiguresFor(LevelType type) =>
        type == LevelType.Sliding ? Emblems.All : [.. Panoramas.All, .. Emblems.All];

    /// <summary>One attempt at a layout around a figure; null when it is of the wrong size or would play badly.</summary>
    public List<Spot>? Try(Figure figure)
    {
        var spots = Type switch
        {
            LevelType.Sliding => Parade(figure),
            LevelType.Supersize when random.Odds(0.6f) => TwoStoreys(figure),
            LevelType.Supersize => Flanked(figure, random.Between(0.24f, 0.4f)),
            _ when random.Odds(0.15f) => TwoStoreys(figure),
            _ => Flanked(figure, random.Between(0.38f, 0.85f)),
        };
        if (spots.Count < Size.Min || spots.Count > Size.Max)
            return null;

        spots = spots.ConvertAll(spot => LevelText.Snap(spot.Moved(0, Table.MiddleY)));
        CoverMap cover = new(spots.Select(spot => spot.Box));

        // With few open cards, or long chains of them, a level is all drawing and no choosing.
        int leastOpen = Math.Max(5, spots.Count / Type switch { LevelType.Supersize => 8, LevelType.Sliding => 4, _ => 6 });
        bool isLively = cover.OpenCount >= leastOpen && cover.OpenCount < 0.55f * spots.Count && cover.Depth <= MaxDepth;
        return isLively && !cover.Slivers().Any() ? spots : null;
    }

    List<Spot> Flanked(Figure figure, float step, float headroom = 0)
    {
        var spots = figure.Draw(random, step, headroom);
        float edge = Figure.BoundsOf(spots).Max.X, room = Table.HalfWidth - Figure.Margin - edge - Gap;
        if (room < Table.CardSize.X)
            return spots;

        var ornament = random.Pick(ornaments).Draw(random, step, headroom);
        float width = Figure.BoundsOf(ornament).Size.X;
        if (width > room)
            return Emblems.All.Contains(figure) ? [] : spots;

        float x = edge + Gap + width / 2 + Math.Min(0.6f, (room - width) / 2);
        return [.. spots, .. ornament.Select(spot => spot.Moved(x, 0)).SelectMany(spot => new[] { spot, spot.Mirrored })];
    }

    /// <summary>The figure lies on a copy of itself.</summary>
    List<Spot> TwoStoreys(Figure figure)
    {
        var spots = Flanked(figure, random.Between(0.5f, 0.9f), StoreyHeight);
        return [.. spots.Select(spot => spot.Moved(0, StoreyHeight / 2)), .. spots.Select(spot => spot.Moved(0, -StoreyHeight / 2))];
    }

    /// <summary>Different emblems, with an ornament between them, in a row that runs off the right edge of the table.</summary>
    List<Spot> Parade(Figure first)
    {
        List<Spot> spots = [];
        float x = -Table.HalfWidth + Figure.Margin, step = random.Between(0.55f, 0.85f);
        var ornament = random.Pick(ornaments).Draw(random, step);
        Append(first.Draw(random, step));
        Queue<Figure> others = new(random.Shuffled(Emblems.All.Where(emblem => emblem != first)));
        while (spots.Count < Size.Min || x < 2 * Table.HalfWidth)
        {
            Append(ornament);
            Append(others.Dequeue().Draw(random, step));
        }

        return spots;

        void Append(List<Spot> part)
        {
            float width = Figure.BoundsOf(part).Size.X;
            spots.AddRange(part.Select(spot => spot.Moved(x + width / 2, 0)));
            x += width + Gap;
        }
    }
}

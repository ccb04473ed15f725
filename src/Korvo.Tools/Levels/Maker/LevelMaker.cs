using Converters;

namespace Korvo.Tools.Levels;

/// <summary>Drafts every level that is not made by hand. The same figures always give the same levels.</summary>
public sealed class LevelMaker
{
    const int TriesPerFigure = 600, TriesPerLayout = 12;

    /// <summary>A figure does not come back until this many others have been on the table.</summary>
    const int Rest = 12;

    readonly HashSet<string> shapes = [];

    /// <summary>Supersize and sliding boards cannot be like any others, so they are drafted side by side with them.</summary>
    public static List<Draft> DraftAll() =>
    [
        .. LevelPack.All.GroupBy(pack => pack.Type is LevelType.Supersize or LevelType.Sliding ? pack.Type : LevelType.Normal)
            .ToList().AsParallel().SelectMany(packs => packs.SelectMany(new LevelMaker().DraftPack)),
    ];

    public IEnumerable<Draft> DraftPack(LevelPack pack)
    {
        // The figure that has waited longest is tried first, and one that will not make a good board now waits on.
        List<Figure> queue = [.. Chance.Seeded(pack.Folder).Shuffled(Composer.FiguresFor(pack.Type))];
        foreach (var slot in pack.Slots.Where(slot => !slot.IsHandMade))
        {
            var random = Chance.Seeded(slot.Name);
            var draft = queue.SkipLast(Rest).Select(figure => Try(slot, figure, random)).FirstOrDefault(made => made is not null)
                ?? throw new InvalidDataException($"No figure makes a good board for {slot.Name}");
            int taken = queue.FindIndex(figure => figure.Name == draft.Title);
            List<Figure> passed = queue[..taken];
            queue = [.. queue[(taken + 1)..], queue[taken]];
            queue.InsertRange(Math.Max(0, queue.Count - Rest), passed);
            yield return draft;
        }
    }

    Draft? Try(LevelSlot slot, Figure figure, Random random)
    {
        Composer composer = new(slot, random);
        for (int attempt = 0; attempt < TriesPerFigure; attempt++)
        {
            if (composer.Try(figure) is not { } spots)
                continue;

            // Boards count as the same when their cards cover each other in the same way, wherever exactly they lie.
            string shape = $"{figure.Name} {string.Join(' ', new CoverMap(spots.Select(spot => spot.Box)).Over)}";
            if (shapes.Contains(shape) || Furnish(slot, spots, random) is not { } cards)
                continue;

            Draft draft = new(slot, figure.Name, cards);
            if (!Tuning.IsWithinReach(draft))
                continue;

            shapes.Add(shape);
            return draft;
        }

        return null;
    }

    static List<CardLine>? Furnish(LevelSlot slot, List<Spot> spots, Random random)
    {
        var pieces = slot.Pack.IsNormal
            ? new Treasure(spots, random).Try(random.Pick(2, 2, 3, 3, 4, 4), random.Pick(0, 2, 2, 2, 3, 4))
            : [];
        for (int attempt = 0; pieces is not null && attempt < TriesPerLayout; attempt++)
            if (new Decorator(slot, spots, random).Try() is { } cards)
                return [.. pieces, .. cards];
        return null;
    }
}

using Converters;
using KorvoSolitaire.Levels;

namespace Korvo.Tools.Levels;

/// <summary>All of a level that its seed decides. The numbers that make it easy or hard come from its <see cref="Tuning"/>.</summary>
public sealed record Draft(LevelSlot Slot, string Title, List<CardLine> Cards)
{
    /// <summary>A challenge's objectives, at their easiest.</summary>
    public IReadOnlyList<LevelObjective> Objectives { get; } = Slot.Pack.Type == LevelType.Challenge ? ChooseObjectives(Slot) : [];

    public string[] ToText(Tuning tuning) => LevelText.Write(Slot.Pack, Title, tuning.Deck, ObjectivesFor(tuning.Targets), Cards);

    public int[] EasiestTargets() => [.. Objectives.Select(objective => objective.value1)];

    public List<LevelObjective> ObjectivesFor(IReadOnlyList<int> targets) =>
    [
        .. Objectives.Select((objective, index) => new LevelObjective
        {
            type = objective.type,
            value1 = targets[index],
            sequence = [.. objective.sequence.Take(targets[index])],
        }),
    ];

    static List<LevelObjective> ChooseObjectives(LevelSlot slot)
    {
        var random = Chance.Seeded($"{slot.Name} objectives");
        int count = slot.Progress < 0.25f ? 1 : slot.Progress < 0.65f ? random.Next(1, 3) : random.Next(2, 4);

        // Objectives that hang on a few particular cards are seldom met together, so a level has one at most.
        var types = random.Shuffled(Enum.GetValues<ObjectiveType>())
            .Where(type => type != ObjectiveType.Play_Sequence || slot.Progress > 0.15f)
            .DistinctBy(type => IsRare(type) ? ObjectiveType.Play_Sequence : type);
        int first = random.Next(13), direction = random.Pick(1, 12);
        return
        [
            .. types.Take(count).Order().Select(type => new LevelObjective
            {
                type = type,
                value1 = IsRare(type) ? 2 : type == ObjectiveType.Play_Cards_In_A_Row ? 4 : 3,
                sequence = type == ObjectiveType.Play_Sequence ? [.. Enumerable.Range(0, 6).Select(i => (first + i * direction) % 13)] : [],
            }),
        ];
    }

    static bool IsRare(ObjectiveType type) =>
        type is ObjectiveType.Play_Sequence or (>= ObjectiveType.Play_Hearts_In_A_Row and <= ObjectiveType.Play_Clubs_In_A_Row);
}

namespace Korvo.Tools.Levels;

/// <summary>What makes a level easy or hard: the cards in its deck, and how many cards each of its objectives asks for.</summary>
public sealed record Tuning(int Deck, IReadOnlyList<int> Targets)
{
    const int ModelDeals = 240;

    /// <summary>The share of deals in which a level should be cleared with no purchases.</summary>
    public static float WantedRate(LevelSlot slot) => slot.Pack switch
    {
        { IsNormal: true, Flow: FlowType.Standard } => float.Lerp(0.85f, 0.43f, slot.Progress),
        { IsNormal: true } => float.Lerp(0.76f, 0.43f, slot.Progress),
        _ => float.Lerp(0.7f, 0.36f, slot.Progress),
    };

    /// <summary>A first guess, from the <see cref="ModelPlayer"/>.</summary>
    public static Tuning Estimate(Draft draft)
    {
        var cards = LevelText.Board(draft.Slot, draft.Cards);
        var cover = CoverMap.Of(cards);
        float wanted = WantedRate(draft.Slot);

        // Objectives are raised for as long as they leave the deck something to decide.
        int[] targets = [.. draft.Objectives.Select(objective => objective.value1)];
        for (int raised = targets.Length; raised > 0;)
        {
            raised = 0;
            for (int i = 0; i < targets.Length; i++)
            {
                targets[i]++;
                if (DecksNeeded().Count >= (wanted + 0.1f) * ModelDeals)
                    raised++;
                else
                    targets[i]--;
            }
        }

        var needed = DecksNeeded();
        int deck = needed[(int)Math.Min(wanted * ModelDeals, 0.9f * needed.Count)];
        return new(Math.Clamp(deck, 2 * LevelRules.MinDeck, LevelRules.MaxDeckOf(draft.Slot.Pack)), targets);

        List<int> DecksNeeded()
        {
            var random = Chance.Seeded($"{draft.Slot.Name} deals");
            return
            [
                .. Enumerable.Range(0, ModelDeals)
                    .Select(_ => new ModelPlayer(new(cards, cover, draft.Slot.Pack.Type, random), draft.ObjectivesFor(targets)).DeckNeeded())
                    .OfType<int>().Order(),
            ];
        }
    }
}

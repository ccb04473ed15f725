namespace Korvo.Tools.Levels;

/// <summary>What makes a level easy or hard: the cards in its deck, and how many cards each of its objectives asks for.</summary>
public sealed record Tuning(int Deck, IReadOnlyList<int> Targets)
{
    const int ModelDeals = 240, TrialDeals = 40;

    /// <summary>The share of deals in which a level should be cleared with no purchases.</summary>
    public static float WantedRate(LevelSlot slot) => slot.Pack switch
    {
        { IsNormal: true, Flow: FlowType.Standard } => float.Lerp(0.85f, 0.43f, slot.Progress),
        { IsNormal: true } => float.Lerp(0.76f, 0.43f, slot.Progress),
        _ => float.Lerp(0.7f, 0.36f, slot.Progress),
    };

    /// <summary>True when a deck well below the largest allowed will do, which leaves room for tuning.</summary>
    public static bool IsWithinReach(Draft draft)
    {
        var needed = DecksNeeded(draft, draft.EasiestTargets(), TrialDeals);
        return needed.Count >= 0.3f * TrialDeals
            && DeckFor(draft.Slot, needed, TrialDeals) <= 0.72f * LevelRules.MaxDeckOf(draft.Slot.Pack);
    }

    /// <summary>A first guess, from the <see cref="ModelPlayer"/>.</summary>
    public static Tuning Estimate(Draft draft)
    {
        // Objectives are raised for as long as they leave the deck something to decide.
        int[] targets = draft.EasiestTargets();
        for (int raised = targets.Length; raised > 0;)
        {
            raised = 0;
            for (int i = 0; i < targets.Length; i++)
            {
                targets[i]++;
                if (DecksNeeded(draft, targets, ModelDeals).Count >= (WantedRate(draft.Slot) + 0.1f) * ModelDeals)
                    raised++;
                else
                    targets[i]--;
            }
        }

        int deck = DeckFor(draft.Slot, DecksNeeded(draft, targets, ModelDeals), ModelDeals);
        return new(Math.Clamp(deck, 2 * LevelRules.MinDeck, LevelRules.MaxDeckOf(draft.Slot.Pack)), targets);
    }

    static int DeckFor(LevelSlot slot, List<int> needed, int deals) => needed[(int)Math.Min(WantedRate(slot) * deals, 0.9f * needed.Count)];

    /// <summary>The smallest winning deck of every deal that can be won, in rising order.</summary>
    static List<int> DecksNeeded(Draft draft, int[] targets, int deals)
    {
        var cards = LevelText.Board(draft.Slot, draft.Cards);
        var cover = CoverMap.Of(cards);
        var random = Chance.Seeded($"{draft.Slot.Name} deals");
        return
        [
            .. Enumerable.Range(0, deals)
                .Select(_ => new ModelPlayer(new(cards, cover, draft.Slot.Pack.Type, random), draft.ObjectivesFor(targets)).DeckNeeded())
                .OfType<int>().Order(),
        ];
    }
}

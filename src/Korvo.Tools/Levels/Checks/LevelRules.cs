using KorvoSolitaire.Cards;
using KorvoSolitaire.Levels;

namespace Korvo.Tools.Levels;

/// <summary>What must hold for a single level to be fit to ship.</summary>
public static class LevelRules
{
    /// <summary>Hard mode drops four cards; the deck's fan has room for 48, and closes up for the larger decks of bonus levels.</summary>
    public const int MinDeck = 4, MaxDeck = 48, MaxBonusDeck = 80;

    /// <summary>
    /// The limits for bands, adders and numbers are the highest counts that have a picture;
    /// MaxEmeralds is a limit for each map level.
    /// </summary>
    const int MaxEmeralds = 4, MaxBands = 3, MaxAdderValue = 8, MaxNumber = 5;

    /// <summary>The problems of a level, each with its line in the converter text.</summary>
    public static IEnumerable<(int Line, string Text)> Problems(Level level, LevelSlot slot) =>
        HeaderProblems(level, slot).Select(text => (1, text))
            .Concat(BoardProblems(level.boards[0].cards, slot.Pack).Select(problem => (problem.Index + 2, problem.Text)));

    /// <summary>
    /// Yields the card's index from 0, not its line; Problems adds 2, because the text starts with
    /// a header and counts lines from 1.
    /// </summary>
    public static IEnumerable<(int Index, string Text)> BoardProblems(IReadOnlyList<SerialCard> cards, LevelPack pack)
    {
        // Stops here because the rules below work from a cover map, which is limited to MaxCards.
        // The problem is put on index 0, even when there is no such card.
        if (cards.Count is 0 or > CoverMap.MaxCards)
        {
            yield return (0, $"a board holds 1 to {CoverMap.MaxCards} cards");
            yield break;
        }

        var cover = CoverMap.Of(cards);
        bool isSliding = pack.Type == LevelType.Sliding;
        foreach (var (index, card) in cards.Index())
        {
            if (!Table.Holds(cover.Boxes[index], isSliding))
                yield return (index, "lies outside the table");
            // Over is 0 for a card that nothing lies on. The pattern takes in both treasure and
            // adders, so the cover test applies to both.
            if (cover.Over[index] == 0 && card is SerialResource or { type: SerialAdder })
                yield return (index, "must start covered");
            if (card is SerialResource && !pack.IsNormal)
                yield return (index, "treasure belongs in map levels only");
            if (card.type is not SerialStandard
                && card.addons.Exists(addon => addon is SerialMultiPlay or SerialCardChanger or SerialScissors))
                yield return (index, "ice, changers and scissors need a standard card");
            if (card.type is SerialAdder { value: < 0 or > MaxAdderValue } || !card.addons.TrueForAll(HasPicture))
                yield return (index, "has a count that no picture shows");
        }

        foreach (var (low, high) in cover.Slivers())
            yield return (low, $"is covered by a sliver of line {high + 2}");
        // Only the last stuck card is named, so a blocked board adds one problem and not one for
        // each stuck card.
        if (new Clearance(cards, cover, isSliding).Stuck() is [.., var topmost])
            yield return (topmost, "can never be cleared");
    }

    public static int MaxDeckOf(LevelPack pack) => pack.IsNormal ? MaxDeck : MaxBonusDeck;

    /// <summary>
    /// Seals are unpacked so that each is sorted by itself, and the card's type comes after its
    /// addons. A key card with chains thus gives Chains, then KeyAndLock. Number seals are matched
    /// before colour and suit seals, since the last seal arm takes whatever is left. Parts without
    /// a feature become null and are dropped by OfType; repeats are kept.
    /// </summary>
    public static IEnumerable<BoardFeature> FeaturesOf(SerialCard card) => card.addons
        .SelectMany(addon => addon is SerialSeals seals ? seals.seals.Cast<object>() : [addon])
        .Append(card.type)
        .Select(part => part switch
        {
            SerialKey or SerialLock => BoardFeature.KeyAndLock,
            SerialAdder => BoardFeature.Adder,
            SerialHammer or SerialChains => BoardFeature.Chains,
            SerialScissors or SerialRibbons => BoardFeature.Ribbons,
            SerialInterlacer => BoardFeature.Gates,
            SerialSickle or SerialVines => BoardFeature.Vines,
            SerialMultiPlay => BoardFeature.Ice,
            SerialColorCard => BoardFeature.ColorCards,
            SerialCardChanger => BoardFeature.Changers,
            SerialSeals.SerialSeal { isNumberSeal: true } => BoardFeature.NumberSeals,
            SerialSeals.SerialSeal { type: SealType.Red or SealType.Black } => BoardFeature.ColorSeals,
            SerialSeals.SerialSeal => BoardFeature.SuitSeals,
            _ => (BoardFeature?)null,
        })
        .OfType<BoardFeature>();

    static IEnumerable<string> HeaderProblems(Level level, LevelSlot slot)
    {
        var (cards, pack) = (level.boards[0].cards, slot.Pack);
        if (level.deck.cards.Count < MinDeck || level.deck.cards.Count > MaxDeckOf(pack))
            yield return $"the deck holds {level.deck.cards.Count} cards, not {MinDeck} to {MaxDeckOf(pack)}";
        if (pack.Type == LevelType.Challenge
            && (level.objectives?.objective is not { Count: >= 1 and <= 3 } all || !all.TrueForAll(IsSound)))
            yield return "a challenge needs one to three objectives that can be met";
        if (pack.IsNormal && cards.Count(card => card is SerialResource { resType: ResourceType.Emerald }) is < 1 or > MaxEmeralds)
            yield return $"a map level needs 1 to {MaxEmeralds} emeralds";
        // The schedule counts levels of the standard map only, so other packs are done here.
        if (pack != new LevelPack(FlowType.Standard, LevelType.Normal))
            yield break;

        var present = cards.SelectMany(FeaturesOf).ToHashSet();
        foreach (var feature in Enum.GetValues<BoardFeature>())
        {
            int first = FeatureSchedule.FirstLevel(feature);
            // With a first level of 12, the feature is wrong on level 11, its absence is wrong on
            // level 12, and from 13 on both are accepted.
            if (present.Contains(feature) ? slot.Number < first : slot.Number == first)
                yield return $"{feature} must first appear on level {first}";
        }
    }

    /// <summary>
    /// A sequence needs two or more ranks from 0 to 12, each one step from the next. A difference
    /// of 12 is the step between the highest rank and the lowest, so 11, 12, 0 passes and 3, 5 does
    /// not.
    /// </summary>
    static bool IsSound(LevelObjective objective) => objective.type == ObjectiveType.Play_Sequence
        ? objective.sequence.Length >= 2 && objective.sequence.All(rank => rank is >= 0 and < 13)
            && objective.sequence.Zip(objective.sequence.Skip(1)).All(pair => Math.Abs(pair.First - pair.Second) is 1 or 12)
        : Enum.IsDefined(objective.type) && objective.value1 >= 2;

    /// <summary>
    /// The gate's state is tested because the converter casts it from a plain number, which may
    /// match no named state. An empty seal place passes.
    /// </summary>
    static bool HasPicture(SerialAddon addon) => addon switch
    {
        SerialChains chains => chains.count <= chains.maxCount && chains.maxCount <= MaxBands,
        SerialRibbons ribbons => ribbons.count <= ribbons.maxCount && ribbons.maxCount <= MaxBands,
        SerialInterlacer gate => Enum.IsDefined(gate.state) && gate is { count: >= 1 and <= MaxNumber, maxCount: >= 1 and <= MaxNumber },
        SerialSeals seals => seals.seals.TrueForAll(seal => seal is not { value: > MaxNumber }),
        _ => true,
    };
}

using KorvoSolitaire.Cards;

namespace KorvoSolitaire.Levels;

/// <summary>
/// Sees that a saved game in progress can be played on: every pile, card and addon that the table will build. A pile, card or
/// addon left out changes the game the player was playing, so it counts as lost.
/// </summary>
public static class SavedGameCheck
{
    /// <summary>Mends what has a plain default; false when a card cannot be known, so that the game cannot be resumed.</summary>
    public static bool Check(Level level, Repairs repairs, string what)
    {
        if (level.boards is not [{ } first, ..] || level.boards.Length > Level.MostBoards)
            return false;

        for (int i = 1; i < level.boards.Length; i++)
            level.boards[i] = repairs.Need(level.boards[i], $"{what} board {i}", () => new LevelBoard(), isMade: true);
        level.deck = repairs.Need(level.deck, $"{what} deck", () => new LevelDeck(), isMade: true);
        level.waste = repairs.Need(level.waste, $"{what} waste", () => new LevelWaste(), isMade: true);
        first.dir = repairs.Known(first.dir, $"{what} board direction", BoardDirection.None);
        (first.x, first.y) = (Finite(first.x, $"{what} board x", repairs), Finite(first.y, $"{what} board y", repairs));
        // A card lies in one pile, once: a record held twice would be two cards on the table that share their state.
        HashSet<SerialCard> cards = new(ReferenceEqualityComparer.Instance);
        foreach (var pile in level.boards.Append<LevelLocation>(level.deck).Append(level.waste))
        {
            pile.cards = repairs.List(pile.cards, $"{what} cards", isMade: true);
            if (!pile.cards.TrueForAll(card => cards.Add(card) && IsSound(card, repairs, what)) || cards.Count > Level.MostCards)
                return false;
        }

        level.stats = repairs.Need(level.stats, $"{what} statistics", () => new LevelStats(), isMade: true);
        if (level.stats.resourcesCollected is null)
        {
            repairs.Lose($"{what} pick-ups were missing");
            level.stats.resourcesCollected = [];
        }

        level.stats.undosLeft = Math.Max(0, level.stats.undosLeft);
        level.stats.playingTime = Finite(level.stats.playingTime, $"{what} playing time", repairs);
        level.settings = repairs.Need(level.settings, $"{what} settings", () => new LevelSettings());
        if (level.objectives is { } objectives)
            objectives.objective = repairs.List(objectives.objective, $"{what} objectives", IsSound, isMade: true);
        return true;
    }

    static bool IsSound(SerialCard card, Repairs repairs, string what)
    {
        card.side = repairs.Known(card.side, $"{what} card side", CardSide.Front);
        (card.x, card.y) = (Finite(card.x, $"{what} card x", repairs), Finite(card.y, $"{what} card y", repairs));
        card.rotation = Finite(card.rotation, $"{what} card rotation", repairs);
        card.addons = repairs.List(card.addons, $"{what} addons", addon => IsSound(addon, repairs, what), isMade: true);
        return card switch
        {
            SerialResource resource => resource is { resId: not null, resType: ResourceType.Gold or ResourceType.Emerald },
            _ => card.type switch
            {
                SerialStandard standard => Enum.IsDefined(standard.seq) && Enum.IsDefined(standard.suit),
                SerialWildCard wild => Enum.IsDefined(wild.seq),
                SerialColorCard color => Enum.IsDefined(color.suit),
                null => false,
                _ => true,
            },
        };
    }

    /// <summary>The most bands a card has room for; each is a picture of its own.</summary>
    public const int MostBands = 10;

    static bool IsSound(SerialAddon addon, Repairs repairs, string what)
    {
        switch (addon)
        {
            case SerialChains chains:
                (chains.count, chains.maxCount) = Bands(chains.count, chains.maxCount, $"{what} chains", repairs);
                return true;
            case SerialRibbons ribbons:
                (ribbons.count, ribbons.maxCount) = Bands(ribbons.count, ribbons.maxCount, $"{what} ribbons", repairs);
                return true;
            case SerialSeals seals:
                // A seal's place in the list is its spot on the card, so an empty entry stays.
                return (seals.seals ??= []).TrueForAll(seal => seal is null || Enum.IsDefined(seal.type));
            case SerialInterlacer interlacer:
                return Enum.IsDefined(interlacer.state);
            case SerialSeals.SerialSeal:
                return false;
            default:
                return true;
        }
    }

    static (int Count, int Places) Bands(int count, int places, string what, Repairs repairs)
    {
        places = repairs.Within(places, 1, MostBands, $"{what} places", Math.Clamp(count, 1, MostBands));
        return (repairs.Within(count, 0, places, $"{what} count", places), places);
    }

    static bool IsSound(LevelObjective objective) =>
        Enum.IsDefined(objective.type) && (objective.sequence ??= []).All(rank => rank is >= 0 and <= 12);

    static float Finite(float value, string what, Repairs repairs)
    {
        if (float.IsFinite(value))
            return value;

        repairs.Note($"{what} was {value}");
        return 0;
    }
}

/*
 * Builds the shop's catalogue once, as chains of items by kind, and holds the number of cards that
 * charge each tool. Chain makes the items of one kind, links neighbours through previous and next,
 * and marks the top one for the collectors. FindPowerUpData then searches the finished list by id.
 */
using KorvoSolitaire;
using static KorvoSolitaire.PowerUpType;

/// <summary>The shop's catalogue, and what charges the tools.</summary>
public static class PowerUpVars
{
    // By [hard, tool, level]: the cards to play.
    static readonly int[,,] powerUpCardsCost =
    {
        { { 40, 32, 25 }, { 60, 48, 38 }, { 50, 40, 30 } },
        { { 55, 45, 35 }, { 80, 65, 50 }, { 65, 55, 42 } },
    };

    /// <summary>
    /// Each pair is an id and a price, from the lowest level up. The ids do not follow the list
    /// order, so an item has to be looked up by id, not by position.
    /// </summary>
    public static IReadOnlyList<PowerUpData> powerUps { get; } =
    [
        .. Chain(DeckCounter, (1, 200)),
        .. Chain(Undo, (8, 250), (22, 560), (23, 850)),
        .. Chain(Extra_Gold, (2, 300), (13, 640)),
        .. Chain(More_Cards, (3, 400), (14, 720), (15, 1100)),
        .. Chain(Remove_Random, (4, 350), (16, 600), (17, 890)),
        .. Chain(Show_Cards, (6, 450), (18, 660), (19, 930)),
        .. Chain(Shuffle, (7, 470), (20, 680), (21, 980)),
        .. Chain(Remove_Selected, (5, 530), (24, 810), (25, 1180)),
        .. Chain(WildCardAvailabler, (10, 510), (26, 1020)),
        .. Chain(JokerAvailabler, (12, 620), (27, 1270)),
        .. Chain(WildCard, (9, 200)),
        .. Chain(Joker, (11, 350)),
        .. Chain(QuestJoker, (28, 510)),
    ];

    public static PowerUpData? FindPowerUpData(int id)
    {
        for (int i = 0; i < powerUps.Count; i++)
        {
            if (powerUps[i].id == id)
                return powerUps[i];
        }

        return null;
    }

    /// <summary>
    /// Type and level count from 0: hard mode, type 1, level 2 gives 50. Only the first three
    /// PowerUpType values have a row; a higher type or level throws.
    /// </summary>
    public static int GetPowerUpPlayedCards(int type, int level, bool isHardMode) => powerUpCardsCost[isHardMode ? 1 : 0, type, level];

    static PowerUpData[] Chain(PowerUpType type, params (int Id, int Price)[] levels)
    {
        // The top level of every chain is also on sale among the collectors' extras.
        var items = Array.ConvertAll(
            levels, level => new PowerUpData(level.Id, type, level.Price) { isCE = levels.Length > 1 && level == levels[^1] });
        // Pairs each item with the one after it: Undo links 8 with 22 and 22 with 23. The ends
        // keep null, and a chain of one gets no links.
        foreach (var (lower, higher) in items.Zip(items.Skip(1)))
            (lower.next, higher.previous) = (higher, lower);
        return items;
    }
}

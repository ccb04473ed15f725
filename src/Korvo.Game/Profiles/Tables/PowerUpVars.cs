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

    public static IReadOnlyList<PowerUpData> powerUps { get; } =
    [
        .. Chain(DeckCounter, (1, 200)),
        .. Chain(Undo, (8, 250), (22, 700), (23, 1400)),
        .. Chain(Extra_Gold, (2, 300), (13, 900)),
        .. Chain(More_Cards, (3, 400), (14, 1100), (15, 2000)),
        .. Chain(Remove_Random, (4, 350), (16, 800), (17, 1500)),
        .. Chain(Show_Cards, (6, 450), (18, 950), (19, 1600)),
        .. Chain(Shuffle, (7, 500), (20, 1000), (21, 1700)),
        .. Chain(Remove_Selected, (5, 650), (24, 1300), (25, 2200)),
        .. Chain(WildCardAvailabler, (10, 600), (26, 1800)),
        .. Chain(JokerAvailabler, (12, 850), (27, 2400)),
        .. Chain(WildCard, (9, 200)),
        .. Chain(Joker, (11, 350)),
        .. Chain(QuestJoker, (28, 600)),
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

    public static int GetPowerUpPlayedCards(int type, int level, bool isHardMode) => powerUpCardsCost[isHardMode ? 1 : 0, type, level];

    static PowerUpData[] Chain(PowerUpType type, params (int Id, int Price)[] levels)
    {
        // The top level of every chain is also on sale among the collectors' extras.
        var items = Array.ConvertAll(
            levels, level => new PowerUpData(level.Id, type, level.Price) { isCE = levels.Length > 1 && level == levels[^1] });
        foreach (var (lower, higher) in items.Zip(items.Skip(1)))
            (lower.next, higher.previous) = (higher, lower);
        return items;
    }
}

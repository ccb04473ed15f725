namespace KorvoSolitaire;

/// <summary>The first three are the tools, which playing cards charges.</summary>
public enum PowerUpType
{
    Remove_Random, Remove_Selected, Shuffle,
    Show_Cards, Extra_Gold, More_Cards, Undo, WildCardAvailabler, JokerAvailabler, DeckCounter,
    WildCard, Joker, QuestJoker,
}

/// <summary>An item of the shop. The items of one kind form a chain of levels.</summary>
public sealed class PowerUpData(int id, PowerUpType type, int price)
{
    public int id { get; } = id;

    public PowerUpType type { get; } = type;

    public int price { get; } = price;

    public bool isCE { get; init; }

    public Picture icon => $"shop/item-{id}";

    public PowerUpData? previous { get; internal set; }

    public PowerUpData? next { get; internal set; }

    public bool isPlayedCardsRelatedPowerUp => type <= PowerUpType.Shuffle;

    public static PowerUpData? GetPowerUpData(int id) => GameVars.GetPowerUpData(id);
}

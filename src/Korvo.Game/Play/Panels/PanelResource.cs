using KorvoSolitaire;
using KorvoSolitaire.Cards;
using Profiles;

namespace Game;

/// <summary>The counter of gold or of emeralds. It leaves out the pieces that are still flying to it.</summary>
public sealed class PanelResource(ResourceType resType) : NumberDisplay
{
    /// <summary>Where flying pieces aim.</summary>
    public required Node resPoint;

    protected override int value => resType == ResourceType.Emerald
        ? levelsData.collectedEmeralds - ResCollect.collectedEmerald.Count
        : Profile.current.res.cash - Resource.GoldValue * ResCollect.collectedGold.Count;

    static LevelsEmeraldsData levelsData => MainGame.instance.emeraldsData;

    /// <summary>The level's emeralds, with those that have not arrived yet: a hand can be ended while one is on its way.</summary>
    public string GetCurrentOutOfString() => Format(levelsData.collectedEmeralds);

    protected override string Format(int number) =>
        resType == ResourceType.Emerald ? $"{number}/{levelsData.maxEmeraldsForCurrentLevel}" : $"{number}";
}

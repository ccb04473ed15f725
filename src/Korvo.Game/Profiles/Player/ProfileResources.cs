/*
 * Keeps the player's purse beside a record of each pick-up by id. AddCash raises the gold totals,
 * while AddCollectedResources files the pieces so that isResourceCollected can recognise them
 * later. Emeralds are counted as pieces: paying moves them from emeraldsToSpend to emeraldsSpend.
 */
using Korvo.Storage;
using KorvoSolitaire;
using KorvoSolitaire.Cards;

namespace Profiles;

/// <summary>Gold, emeralds, and the pick-ups that must not be found twice.</summary>
[Stored]
public sealed class ProfileResources : ProfileElementAbstract
{
    public List<ResData> emeraldsSpend = [];
    public List<ResData> emeraldsToSpend = [];
    public List<ResData> allEmeraldsCollected = [];
    public List<ResData> goldCollected = [];
    public int gold;
    public int allGoldCollected;

    public int cash => gold;

    public int cumulativeGold => allGoldCollected;

    public int emeralds => emeraldsToSpend.Count;

    public string debugString => string.Join('\n', (string[])
    [
        $"Current GOLD: {gold}", $"All Gold Collected: {allGoldCollected}", $"Current EMERALDS: {emeralds}",
        $"--------- EMERALDS SPENT ({emeraldsSpend.Count}) --------", .. emeraldsSpend.Select(piece => piece.resId),
        $"--------- EMERALDS UNSPENT ({emeralds}) --------", .. emeraldsToSpend.Select(piece => piece.resId),
    ]);

    public void AddCash(int addGold)
    {
        gold += addGold;
        allGoldCollected += addGold;
        // The call comes after both sums, so a check made there reads the new totals. It is
        // skipped when there is no instance.
        Awards.AwardsMainGame.instance?.OnCashEarned();
    }

    public bool CanAfford(int price) => gold >= price;

    /// <summary>
    /// Nothing here stops gold from going below zero, so ask CanAfford first. allGoldCollected
    /// stays as it is, since it counts what was earned.
    /// </summary>
    public void PayWithGold(int price) => gold -= price;

    /// <summary>Spends the oldest emeralds; the caller has made sure that there are enough.</summary>
    public void PayWithEmeralds(int price)
    {
        // Copy first, then remove: with a, b, c to spend and a price of 2, a and b become spent
        // and c stays. A price above the count makes GetRange throw before either list changes.
        emeraldsSpend.AddRange(emeraldsToSpend.GetRange(0, price));
        emeraldsToSpend.RemoveRange(0, price);
    }

    /// <summary>Files a level's pick-ups. The worth of its gold comes through <see cref="AddCash"/>.</summary>
    public void AddCollectedResources(List<ResData> resourcesCollected)
    {
        goldCollected.AddRange(resourcesCollected.Where(piece => piece.resType == ResourceType.Gold));
        // Every type other than gold is filed as an emerald, so a new resource type would count as
        // one.
        AddCheatEmeralds(resourcesCollected.FindAll(piece => piece.resType != ResourceType.Gold));
    }

    public void AddCheatEmeralds(List<ResData> resList)
    {
        // This list keeps a piece after it is spent, which is why isResourceCollected needs only
        // this one and goldCollected.
        allEmeraldsCollected.AddRange(resList);
        emeraldsToSpend.AddRange(resList);
    }

    public bool isResourceCollected(string resId) => goldCollected.Concat(allEmeraldsCollected).Any(piece => piece.resId == resId);

    public void SetGoldValue(int val) => gold = val;

    public void SetAllGoldCollected(int val) => allGoldCollected = val;

    public override void Free() => (emeraldsSpend, emeraldsToSpend, allEmeraldsCollected, goldCollected) = ([], [], [], []);

    public override void OnStartNewGame() => Free();
}

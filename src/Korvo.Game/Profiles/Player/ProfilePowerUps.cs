using Korvo.Storage;
using KorvoSolitaire;
using KorvoSolitaire.Cards;

namespace Profiles;

/// <summary>A held wild card of a rank, or a joker.</summary>
[Stored]
public sealed class ProfileWildCard(CardSeq seq)
{
    public CardSeq seq = seq;
}

/// <summary>What was bought in the shop, the charge of the three tools, and the wild cards and jokers in hand.</summary>
[Stored]
public sealed class ProfilePowerUps : ProfileElementAbstract
{
    const int Tools = 3;

    public List<int> powerUpsBought = [];
    public List<ProfileWildCard> wildCards = [];
    public int[] cardsPlayed = new int[Tools];

    /// <summary>By power-up type: one less than the items owned.</summary>
    public int[] powerUpLevel = new int[12];

    /// <summary>By [hard, tool]: the cards that charge it at the player's level.</summary>
    public int[,]? maxCardsPlayed;

    /// <summary>Quest jokers.</summary>
    public int skippers;
    public bool[] isCardsRelatedPowerup = new bool[Tools];
    public int levelsSinceLastWildCard;
    public int levelsSinceLastJoker;
    public bool wasAnythingBoughtExceptUndo;

    public int questJokers => skippers;

    public void AddPowerUp(PowerUpData powerUp)
    {
        if (!isPowerUp(powerUp.id))
            powerUpsBought.Add(powerUp.id);
    }

    public ProfileWildCard AddWildCard(CardSeq s) => wildCards.Append(new ProfileWildCard(s));

    public void AddQuestJoker() => skippers++;

    public void UseSkipper() => skippers--;

    public int CountJokers()
    {
        int jokers = 0;
        foreach (var card in wildCards)
            jokers += card.seq == CardSeq.Joker ? 1 : 0;
        return jokers;
    }

    public int CountWildCards() => wildCards.Count - CountJokers();

    public bool isPowerUp(int powerUpId) => powerUpsBought.Contains(powerUpId);

    /// <summary>Owned, as the shop shows it: for something that is used up, no more can be held.</summary>
    public bool isPowerUp(PowerUpData powerUpData) => powerUpData.type switch
    {
        PowerUpType.WildCard => CountWildCards() >= Constants.maxWildCars,
        PowerUpType.Joker => CountJokers() >= Constants.maxJokers,
        PowerUpType.QuestJoker => skippers >= Constants.maxSkippers,
        _ => isPowerUp(powerUpData.id),
    };

    public bool isPowerUp(PowerUpType powerUpType)
    {
        foreach (int id in powerUpsBought)
        {
            if (PowerUpData.GetPowerUpData(id)?.type == powerUpType)
                return true;
        }

        return false;
    }

    /// <summary>Charges the tools. The counter of one that is not bought runs on, so that it is ready when it is.</summary>
    public void AddPlayedCard(GameMode gameMode)
    {
        for (int tool = 0; tool < Tools; tool++)
        {
            int full = isCardsRelatedPowerup[tool] ? GameVars.GetPowerUpCards(tool, 0, gameMode == GameMode.Hard) : int.MaxValue;
            cardsPlayed[tool] = Math.Min(cardsPlayed[tool] + 1, full);
        }
    }

    /// <summary>A tool of a higher level starts again partly charged.</summary>
    public void UsePowerUp(int powerUpType, bool isHardMode) => cardsPlayed[powerUpType] =
        GameVars.GetPowerUpCards(powerUpType, 0, isHardMode) - GameVars.GetPowerUpCards(powerUpType, powerUpLevel[powerUpType], isHardMode);

    /// <summary>Works out the levels and charge needs from the bought items.</summary>
    public void PreparePowerUpsData()
    {
        maxCardsPlayed = new[,] { { 1, 1, 1 }, { 1, 1, 1 } };
        Array.Fill(powerUpLevel, -1);
        Array.Fill(isCardsRelatedPowerup, false);
        foreach (var item in powerUpsBought.Select(PowerUpData.GetPowerUpData).OfType<PowerUpData>())
        {
            int type = (int)item.type, level = ++powerUpLevel[type];
            if (!item.isPlayedCardsRelatedPowerUp)
                continue;

            isCardsRelatedPowerup[type] = true;
            maxCardsPlayed[0, type] = GameVars.GetPowerUpCards(type, level, isHardMode: false);
            maxCardsPlayed[1, type] = GameVars.GetPowerUpCards(type, level, isHardMode: true);
        }
    }

    public override void OnStartNewGame()
    {
        powerUpsBought.Clear();
        skippers = Constants.maxSkippers;
        PreparePowerUpsData();
    }

    public override void OnLoaded() => wildCards ??= [];
}

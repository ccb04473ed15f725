using Korvo.Storage;

namespace KorvoSolitaire.Levels;

/// <summary>The scoring state of a level in play.</summary>
[Stored]
public sealed partial class LevelStats
{
    public const int TimerSeconds = 7;

    /// <summary>A run counts, and raises the multiplier, only with the cards beyond this many.</summary>
    public const int RunThreshold = 4;

    /// <summary>A multiplier that reaches this jumps to <see cref="MaxMulti"/>.</summary>
    const int JumpMulti = 3, MaxMulti = 5;

    public int biggestCombo;
    public int currCombo;

    /// <summary>The multiplier's whole part and its tenths.</summary>
    public int multiFirst = 1, multiLast;
    public int cardsPlayed;
    public int emeraldsCollected;
    public int goldCollected;
    public int undosLeft;
    public int timerCount = TimerSeconds;
    public int goldEarnedFromCards;
    public int redealsMade;
    public int combosDone;
    public float playingTime;
    public List<ResData> resourcesCollected = [];

    /// <summary>Counts one more card; true when that makes the run count.</summary>
    public bool AddCombo() => ++currCombo == RunThreshold + 1;

    /// <summary>Ends the run and turns it into multiplier; true when it was long enough to count.</summary>
    public bool EndCombo(bool isCapped)
    {
        int run = currCombo;
        currCombo = 0;
        if (run <= RunThreshold)
            return false;

        (multiFirst, multiLast) = Raise(multiFirst, multiLast, run - RunThreshold, isCapped);
        biggestCombo = Math.Max(biggestCombo, run);
        return true;
    }

    public int GetMultiMultipliedBy10() => multiFirst * 10 + multiLast;

    public float GetMultiFloat() => multiLast * 0.1f + multiFirst;

    // Single precision on purpose: 2.1 times 30 cards has always paid 62.
    public void CalculateGoldEarnedFromCards() =>
        goldEarnedFromCards = multiFirst >= JumpMulti ? cardsPlayed * MaxMulti : (int)(GetMultiFloat() * cardsPlayed);

    /// <summary>One undo, and one more for each undo item bought.</summary>
    public void InitUndo() => undosLeft = 1 + new[] { 8, 22, 23 }.Count(Profiles.Profile.current.powerUps.isPowerUp);

    public void Free() => resourcesCollected?.Clear();

    public void CheckNewFields()
    {
        if (timerCount == 0)
            timerCount = TimerSeconds;
    }

    static (int Whole, int Tenths) Raise(int whole, int tenths, int added, bool isCapped)
    {
        var (newWhole, newTenths) = Math.DivRem(whole * 10 + tenths + added, 10);
        return isCapped && newWhole >= JumpMulti ? (MaxMulti, 0) : (newWhole, newTenths);
    }
}

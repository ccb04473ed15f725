/*
 * Counts what the player has played and won, over all levels of the profile. Most counters rise by
 * one through the On... methods and WinLevel, whereas the star totals are recomputed from both
 * flows by CalculateAllStars. OnLoaded fills in missing arrays, and OnStartNewGame sets the counts
 * back to zero.
 */
using Korvo.Storage;
using KorvoSolitaire.Cards;

namespace Profiles;

/// <summary>
/// PlayerRecordsCheck brings each count into 0 to 100,000,000, so a new counter needs an entry
/// there as well as in OnStartNewGame.
/// </summary>
[Stored]
public sealed class ProfileStats : ProfileElementAbstract
{
    const int Ranks = 16, Suits = 8;

    public int stars;
    public int stars3;
    public int[] playedSeq = new int[Ranks];
    public int[] playedSuit = new int[Suits];
    public int[] classicSolitairesWon = new int[Profile.maxClassicSolitaires];
    public int bonusSolitairesWon;
    public int playedSeals, playedIce, playedChains, playedRibbons, playedKeysAndLocks, combosStarted;
    public int wonMahjongs, wonChallenges, wonSupersize;

    /// <summary>
    /// Hands out the live array, not a copy, so a write through it changes the statistics.
    /// </summary>
    public int[] playedSequence => playedSeq;

    /// <summary>A card without a rank counts under <see cref="CardSeq.Random"/>.</summary>
    public void OnCardPlayed(CardSeq seq, CardSuit suit)
    {
        // A rank value of 16 or more goes to index 0; 15 still has its own slot. The suit has no
        // such fallback, so a value outside 0 to 7 throws.
        playedSeq[(int)seq < Ranks ? (int)seq : 0]++;
        playedSuit[(int)suit]++;
    }

    public void OnSealPlayed() => playedSeals++;

    public void OnIcePlayed() => playedIce++;

    public void OnChainPlayed() => playedChains++;

    public void OnRibbonPlayed() => playedRibbons++;

    public void OnPlayedKeyAndLock() => playedKeysAndLocks++;

    public void WinLevel(LevelType levelType)
    {
        // Other level types fall through uncounted.
        switch (levelType)
        {
            case LevelType.Supersize: wonSupersize++; break;
            case LevelType.Challenge: wonChallenges++; break;
            case LevelType.Mahjong: wonMahjongs++; break;
        }
    }

    /// <summary>Recounts <see cref="stars"/> and <see cref="stars3"/> over both flows.</summary>
    public void CalculateAllStars(Profile profile)
    {
        // Both totals are overwritten, not added to, so calling this again does no harm.
        stars = profile.standardFlow.CountAllStars() + profile.collectorsFlow.CountAllStars();
        stars3 = profile.standardFlow.Count3Stars() + profile.collectorsFlow.Count3Stars();
    }

    /// <summary>
    /// The collectors castles count only when Constants.isCE is set.
    /// </summary>
    public int CalculateHowManyCastleObjectsPlayerBuild(Profile pr) =>
        pr.standardCastles.CountBuildObjects() + (Constants.isCE ? pr.collectorsCastles.CountBuildObjects() : 0);

    public string GetDataString() => $"""
        Played Seals: {playedSeals}
        Played Ice: {playedIce}
        Played Chains: {playedChains}
        Played Ribbons: {playedRibbons}
        Played Keys and Locks: {playedKeysAndLocks}
        Combos started: {combosStarted}
        Mahjongs Won: {wonMahjongs}
        Challenges Won: {wonChallenges}
        Supersize Won: {wonSupersize}
        Kings Played: {playedSeq[(int)CardSeq.King]}
        Queens Played: {playedSeq[(int)CardSeq.Queen]}
        Aces Played: {playedSeq[(int)CardSeq.Ace]}
        """;

    public void SetCheatData()
    {
        (playedSeals, playedChains, combosStarted) = (95, 140, 95);
        (playedSeq[(int)CardSeq.Ace], playedSeq[(int)CardSeq.Queen], playedSeq[(int)CardSeq.King]) = (1195, 395, 795);
        Log.Info(GetDataString());
    }

    public void SetCheatData2()
    {
        combosStarted = 195;
        Log.Info(GetDataString());
    }

    public override void OnStartNewGame()
    {
        stars = stars3 = bonusSolitairesWon = wonMahjongs = wonChallenges = wonSupersize = 0;
        playedSeals = playedIce = playedChains = playedRibbons = playedKeysAndLocks = combosStarted = 0;
        // The arrays are zeroed in place and keep their lengths. Array.Clear throws on null, so
        // OnLoaded must have run on a loaded profile before this.
        Array.ForEach([playedSeq, playedSuit, classicSolitairesWon], Array.Clear);
    }

    public override void OnLoaded()
    {
        // Only missing arrays are replaced. One of the wrong length passes through here and is
        // left to PlayerRecordsCheck, which calls this method first.
        playedSeq ??= new int[Ranks];
        playedSuit ??= new int[Suits];
        classicSolitairesWon ??= new int[Profile.maxClassicSolitaires];
    }
}

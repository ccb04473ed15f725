/*
 * Holds one shared instance of each award and finds them by id. The entries keep no player state,
 * since isHeld and the conditions read the current profile when asked, so the same objects serve
 * the watchers and the award list alike. An entry without a condition, or of a kind that inherits
 * the false one, has to be given directly.
 */
using KorvoSolitaire.Cards;

namespace Awards;

/// <summary>The award catalogue. The descriptions in the texts name the same numbers.</summary>
public static class AwardsData
{
    /// <summary>
    /// The awardId is what the profile stores, and it also forms the text tags and the picture
    /// path, so renumbering an entry would change the meaning of awards already held. The order of
    /// entries sets only the order of the list window.
    /// </summary>
    public static Award[] awards { get; } =
    [
        new Award_CollectStars(50) { awardId = 1, price = 100 },
        new Award_CollectStars(400) { awardId = 2, price = 400 },
        new Award { awardId = 3, price = 30 }, // choosing an emerald colour
        new Award_MakeCombo(15) { awardId = 4, price = 150 },
        new Award { awardId = 5, price = 30 }, // restarting a level
        new Award_GoldInBank(1000) { awardId = 6, price = 100 },
        new Award_GoldCumulatively(15000) { awardId = 7, price = 400 },
        new Award_WinClassic(solitaireIndex: 0, howManyTimes: 7) { awardId = 8, price = 200 },
        new Award_PlayCardsOfTheSuit { awardId = 9, price = 80 },
        new Award_Win3StarLevels(50) { awardId = 10, price = 250 },
        new Award_Win3StarLevels(180) { awardId = 11, price = 600 },
        new Award_PlayCardsInSeconds { awardId = 12, price = 50 },
        new Award_WinBonusGames(3) { awardId = 13, price = 80 },
        new Award_WinBonusGames(10) { awardId = 14, price = 200 },
        new Award_BuildCastleObjects(35) { awardId = 15, price = 200 },
        new Award_BuildCastleObjects(75) { awardId = 16, price = 400 },
        new Award_BuyItemsInShop(5) { awardId = 17, price = 150 },
        new Award_ChainsBroken(150) { awardId = 18, price = 250 },
        new Award_SealsRemoved(100) { awardId = 19, price = 250 },
        new Award { awardId = 20, price = 170 }, // watching the credits
        new Award_SeqPlayed(CardSeq.Queen, 100) { awardId = 21, price = 150 },
        new Award_SeqPlayed(CardSeq.King, 250) { awardId = 22, price = 250 },
        new Award_6Combos(100) { awardId = 23, price = 200 },
        new Award_6Combos(200) { awardId = 24, price = 350 },
        new Award_SeqPlayed(CardSeq.Ace, 500) { awardId = 25, price = 400 },
        new Award_WinMahjongLevels(90) { awardId = 26, price = 700, isCE = true },
        new Award_WinChallengeLevels(70) { awardId = 27, price = 700, isCE = true },
        new Award_GoldInBank(3000) { awardId = 28, price = 300 },
        new Award_MakeNumberOfCombos(4) { awardId = 29, price = 150 },
        new Award_WinQuests(10) { awardId = 30, price = 500 },
        new Award_WinSupersizeLevels(80) { awardId = 31, price = 700, isCE = true },
        new Award_Win3StarLevels(250) { awardId = 32, price = 1000, isCE = true },
    ];

    /// <summary>
    /// Ids start at 1 and the array at 0, so GetAward(1) returns awards[0]; search by id rather
    /// than index. An unknown id gives null, on which AwardWatcher drops it from the waiting list.
    /// </summary>
    public static Award? GetAward(int awardId) => Array.Find(awards, award => award.awardId == awardId);
}

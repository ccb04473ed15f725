/*
 * Turns events of the main game into award checks. The game calls the On methods after its numbers
 * have changed; Check then puts newly earned awards into the profile, where they wait. The Tick of
 * the base class shows them one by one as soon as isCalm allows it. The two five-card events give
 * their award outright, because no stored number stands behind it.
 */
using KorvoSolitaire;
using KorvoSolitaire.Tutorial;
using static GameVars;

namespace Awards;

public sealed class AwardsMainGame : AwardWatcher
{
    readonly Award ribbonsAward = GetAward(3), clearChainsAward = GetAward(18), ClearSealsAward = GetAward(19);
    readonly Award makeComboAward = GetAward(4), make6Combos100Times = GetAward(23), make6Combos200Times = GetAward(24);
    readonly Award makeXCombosInOneLevel = GetAward(29), play5CardsOfTheSuitAward = GetAward(9), play5CardsIn5Seconds = GetAward(12);
    /// <summary>
    /// Id 26 carries the catalogue's condition of 90 mahjong wins, so that is what its check tests
    /// here.
    /// </summary>
    readonly Award goldInBankAward = GetAward(6), goldInBankAward2 = GetAward(28), goldInBankAward3 = GetAward(26);
    readonly Award goldCumulativeAward = GetAward(7);
    readonly Award win50LevelsWith3Stars = GetAward(10), win180LevelsWith3Stars = GetAward(11);
    readonly Award win70ChallengeLevels = GetAward(27), win80SupersizeLevels = GetAward(31);
    /// <summary>
    /// Id 30 carries the condition of 10 passed quests.
    /// </summary>
    readonly Award buy5ItemsInShop = GetAward(17), buy15ItemsInShop = GetAward(30);
    readonly Award playQueensAward = GetAward(21), playKingsAward = GetAward(22), playAcesAward = GetAward(25);

    /// <summary>None outside the main game.</summary>
    public static AwardsMainGame? instance => Sole<AwardsMainGame>.OrNull;

    public PopUp? settingsPopUp { get; init; }

    public PopUp? summaryPopUp { get; init; }

    /// <summary>
    /// The &amp;&amp; binds first: either no window is up and the table is calm, or one of the two
    /// windows rests in front. The windows need their own branch because base.isCalm is false while
    /// any window shows.
    /// </summary>
    protected override bool isCalm => base.isCalm && isTableCalm || RestsInFront(settingsPopUp) || RestsInFront(summaryPopUp);

    /// <summary>
    /// The level has been announced, no effect or picker is at work, and neither a card, a coin, a run, a caption nor a tip is
    /// on the move.
    /// </summary>
    static bool isTableCalm => !GameLogic.isInstance || Sole<Game.LevelInitiator>.OrNull?.hasStarted != false
        && !CardsSlider.isWorking && !KorvoSolitaire.Undo.UndoManager.isUndoRunning
        && FlyingCards.flyingCards.Count + CardFlyingToDeck.existingList.Count + FlyingCombo.flyingCombos.Count == 0
        && ResCollect.collectedGold.Count + ResCollect.collectedEmerald.Count == 0
        && GameLogic.currState is GameState.Normal or GameState.RemoveSelectedWait or GameState.Win or GameState.WaitToShowSummary
        && !TutorialManager.isShowingTutorialLesson && isNoCaptionFlying;

    public void OnCashEarned() => Check(goldInBankAward, goldInBankAward2, goldInBankAward3, goldCumulativeAward);

    /// <summary>
    /// Award 4 reads the biggest combo of the current level, while 23 and 24 read a count kept in
    /// the player's stats.
    /// </summary>
    public void OnComboMade() => Check(makeComboAward, make6Combos100Times, make6Combos200Times);

    public void OnRibbonsCut()
    {
        if (!Global.isThisDesktop())
            Check(ribbonsAward);
    }

    /// <summary>
    /// The caller must have established the feat, since nothing is tested here. A repeat does no
    /// harm, as GiveAwardToPlayer skips an award already held.
    /// </summary>
    public void On5CardsIn5Seconds() => play5CardsIn5Seconds.GiveAwardToPlayer();

    public void On5CardsInSuit() => play5CardsOfTheSuitAward.GiveAwardToPlayer();

    /// <summary>
    /// Award 29 reads the stats of the current level, so call this while the finished level is
    /// still the current one.
    /// </summary>
    public void OnSummary() =>
        Check(win50LevelsWith3Stars, win180LevelsWith3Stars, win80SupersizeLevels, win70ChallengeLevels, makeXCombosInOneLevel);

    public void OnItemsBought() => Check(buy5ItemsInShop, buy15ItemsInShop);

    public void OnChainsBroken() => Check(clearChainsAward);

    public void OnSealsRemoved() => Check(ClearSealsAward);

    public void OnQueenPlayed() => Check(playQueensAward);

    public void OnKingPlayed() => Check(playKingsAward);

    public void OnAcePlayed() => Check(playAcesAward);
}

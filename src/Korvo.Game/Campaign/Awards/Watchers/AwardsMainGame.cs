namespace Awards;

public sealed class AwardsMainGame : AwardWatcher
{
    readonly Award ribbonsAward = Find(3), clearChainsAward = Find(18), ClearSealsAward = Find(19);
    readonly Award makeComboAward = Find(4), make6Combos100Times = Find(23), make6Combos200Times = Find(24);
    readonly Award makeXCombosInOneLevel = Find(29), play5CardsOfTheSuitAward = Find(9), play5CardsIn5Seconds = Find(12);
    readonly Award goldInBankAward = Find(6), goldInBankAward2 = Find(28), goldInBankAward3 = Find(26), goldCumulativeAward = Find(7);
    readonly Award win50LevelsWith3Stars = Find(10), win180LevelsWith3Stars = Find(11);
    readonly Award win70ChallengeLevels = Find(27), win80SupersizeLevels = Find(31);
    readonly Award buy5ItemsInShop = Find(17), buy15ItemsInShop = Find(30);
    readonly Award playQueensAward = Find(21), playKingsAward = Find(22), playAcesAward = Find(25);

    /// <summary>None outside the main game.</summary>
    public static AwardsMainGame? instance => Sole<AwardsMainGame>.OrNull;

    public PopUp? settingsPopUp { get; init; }

    public PopUp? summaryPopUp { get; init; }

    protected override bool isCalm => base.isCalm || RestsInFront(settingsPopUp) || RestsInFront(summaryPopUp);

    public void OnCashEarned() => Check(goldInBankAward, goldInBankAward2, goldInBankAward3, goldCumulativeAward);

    public void OnComboMade() => Check(makeComboAward, make6Combos100Times, make6Combos200Times);

    public void OnRibbonsCut()
    {
        if (!Global.isThisDesktop())
            Check(ribbonsAward);
    }

    public void On5CardsIn5Seconds() => play5CardsIn5Seconds.GiveAwardToPlayer();

    public void On5CardsInSuit() => play5CardsOfTheSuitAward.GiveAwardToPlayer();

    public void OnSummary() =>
        Check(win50LevelsWith3Stars, win180LevelsWith3Stars, win80SupersizeLevels, win70ChallengeLevels, makeXCombosInOneLevel);

    public void OnItemsBought() => Check(buy5ItemsInShop, buy15ItemsInShop);

    public void OnChainsBroken() => Check(clearChainsAward);

    public void OnSealsRemoved() => Check(ClearSealsAward);

    public void OnQueenPlayed() => Check(playQueensAward);

    public void OnKingPlayed() => Check(playKingsAward);

    public void OnAcePlayed() => Check(playAcesAward);
}

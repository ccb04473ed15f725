/*
 * Plays the second quest of the map through its real buttons and checks the picker, the jokers and
 * the profile afterwards. Most tests start from InSecondQuest, which builds a player, sets jokers,
 * gold and passed levels, and leaves the quest open. The properties read the live screen and
 * profile at each use, so an assertion sees the state after the last click or wait. They need a
 * game to be running on the map first.
 */
using GameFramework;
using Korvo.Playtest;
using Maps;
using Profiles;
using static Korvo.Tests.Voyages.Voyage;
using static Profiles.ProfileTarget;

namespace Korvo.Tests.Voyages;

public sealed class QuestTests
{
    static MapQuestPickerPopUp Picker => Screen.pickQuest;

    static QuestJokersPanel Jokers => Picker.jokersPanel;

    static ProfileQuest Record => Screen.flow.GetQuest(2, false)!;

    /// <summary>
    /// A tuple, so that one assertion checks both amounts, and a joker gained without payment shows
    /// up.
    /// </summary>
    static (int Jokers, int Gold) Purse => (Profile.current.powerUps.skippers, Profile.current.res.gold);

    [Fact]
    public void JokersShowFromTheSecondOpeningAndALevelLeadsBackToThePicker()
    {
        // Exactly the second quest's threshold, so its node has just opened and its picker has not
        // been seen before.
        using var game = WithStars(GameVars.unlockData.quests[1]).Settle();
        game.Open(Nodes.quests[1]);
        Assert.False(Jokers.IsLive);
        game.Click(Picker.currQuestMap.buttons[0].button);
        int classic = GameVars.questsSE[1].levels[0].levelNumber;
        AssertLaunched("BonusSolitaires", new(LevelType.Classic, SceneType.Map, PopUpType.Quest, FlowType.Standard, classic, 2, 1));

        // Entering the map again opens no node by hand, so the picker can only be there because
        // the launched level led back to it.
        game.Settle();
        Assert.Equal((2, true), (Picker.currQuestMap.questData.questId, Jokers.IsLive));
    }

    [Fact]
    public void AFinishedQuestIsCelebratedOnce()
    {
        using var game = InSecondQuest(passed: [1, 2, 3, 4]);
        Assert.True(Scene.Find<QuestPassedPopUp>()!.popUp.isCurrentPopUp());
        Assert.Equal(MapLevelState.Passed, Nodes.quests[1].state);
        game.Click("Click_OK");
        // The second opening must reach the picker, as the celebration was used up by the first.
        game.Open(Nodes.quests[1]);
        Assert.True(Picker.popUp.isCurrentPopUp());
    }

    [Fact]
    public void ACheatKeyFillsUpTheJokersForFree()
    {
        using var game = InSecondQuest(passed: [1]);
        // Read after the setup, which overwrites the player's gold.
        int gold = Purse.Gold;
        Constants.CheatsOn = true;
        game.Hold(Key.D);
        game.Click("Click_BuyMore");
        Assert.Equal((Constants.maxSkippers, gold), Purse);
    }

    [Fact]
    public void AJokerPassesTheLastLevelAndNothingInterruptsItsFlight()
    {
        using var game = InSecondQuest(passed: [1, 2, 4]);
        game.Click(Jokers.jokerButtons[^1]);
        // Level 1 is already passed, so the joker is neither spent nor does the click launch the
        // level.
        game.Click(Picker.currQuestMap.buttons[0].button);
        Assert.Equal((6, null), (Purse.Jokers, NextScene));

        // Buttons count from zero, so this is level 3, the one gap left among 1, 2 and 4.
        game.Click(Picker.currQuestMap.buttons[2].button);
        // Pressed with no wait, while the joker is still on its way; the picker must stay open.
        game.Press(Key.Escape);
        Assert.Empty(game.UsableButtons());
        Assert.Equal(PopUpState.Normal, Picker.popUp.state);
        game.Wait(2);
        Assert.Equal((5, true, true), (Purse.Jokers, Record.isLevelPassed(3), Record.isPassed));
        Assert.True(Scene.Find<QuestPassedPopUp>()!.popUp.isCurrentPopUp());
    }

    [Theory]
    [InlineData("right click")]
    [InlineData("joker")]
    [InlineData("close")]
    public void AJokerInHandGoesBackUnspent(string way)
    {
        using var game = InSecondQuest();
        game.Click(Jokers.jokerButtons[^1]);
        game.Wait(1);
        Assert.True(Jokers.isCurrSkipper);
        if (way == "right click")
            game.Click(Vector2.Zero, PointerButton.Secondary);
        else
            game.Click(way == "joker" ? Jokers.jokerButtons[^1] : game.FindButton("close")!);
        game.Wait(1);
        Assert.Equal((6, null), (Purse.Jokers, Jokers.currSeaHorse));
    }

    [Theory]
    [InlineData(6, 500, "ShopMaxQuestJokers")]
    [InlineData(5, 499, "CantAffordSkipper")]
    public void APurchaseIsRefusedWithItsReason(int jokers, int gold, string reason)
    {
        using var game = InSecondQuest(jokers, gold);
        game.Click("Click_BuyMore");
        Assert.Equal(TextManager.GetText(reason), Message);
    }

    [Fact]
    public void ADoubleYesBuysOneJokerAndReturnsTheOneInHand()
    {
        using var game = InSecondQuest(jokers: 2, gold: 1000);
        game.Click(Jokers.jokerButtons[^1]);
        game.Click("Click_BuyMore");
        // Both calls come before any wait. Only one may count: 2 + 1 = 3 jokers and 1000 - 500 =
        // 500 gold.
        Jokers.buySkipperPopUp.Click_Yes();
        Jokers.buySkipperPopUp.Click_Yes();
        game.Wait(1);
        Assert.Equal(((3, 500), 3, null), (Purse, Jokers.jokerButtons.Count, Jokers.currSeaHorse));
    }

    /// <summary>
    /// The map must be entered before the records are changed, because Record is reached through
    /// the screen, and the quest is opened last so that the picker shows the changed values. The
    /// flag stands for an earlier opening, without which the jokers would not be live.
    /// </summary>
    static Playthrough InSecondQuest(int jokers = 6, int gold = 0, int[]? passed = null)
    {
        var game = WithStars(GameVars.unlockData.quests[1]).Settle();
        var player = Profile.current;
        (player.powerUps.skippers, player.res.gold, player.flags.isQuestPopUpShowedOnce) = (jokers, gold, true);
        Array.ForEach(passed ?? [], Record.PassLevel);
        game.Open(Nodes.quests[1]);
        return game;
    }
}

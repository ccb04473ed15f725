/*
 * Opens the settings window over a level in play and checks which ways out it offers and what each
 * does to the level. MenuOver starts from the title, makes the given target the profile's current
 * one and enters a scene holding the window and a FakeLevel. The fake level only notes which of
 * its two methods was called, so a test can tell a level kept from one dropped, or not touched
 * yet.
 */
using GameFramework;
using GameFramework.GameSettings;
using Korvo.Playtest;
using Profiles;

namespace Korvo.Tests.Front;

public sealed class LevelMenuTests
{
    [Theory]
    [InlineData(LevelType.Normal, FlowType.Standard, false, SceneType.Map, "MainMenu Map")]
    [InlineData(LevelType.Sliding, FlowType.Collectors, true, SceneType.CEMap, "Extras Quest Map")]
    [InlineData(LevelType.Sliding, FlowType.Standard, false, SceneType.TitleScreen, "MainMenu")]
    public void TheWaysOutDependOnTheLevel(LevelType type, FlowType flow, bool isQuest, SceneType cameFrom, string offered)
    {
        using var game = MenuOver(new() { levelType = type, flowType = flow, isThisQuest = isQuest, screenToReturnTo = cameFrom }, out _);
        // The buttons found keep the order of this list, so the expected names must be written in
        // the same order.
        Assert.Equal(offered.Split(' '), "MainMenu Extras Quest Map".Split(' ').Where(button => game.FindButton(button) is not null));
    }

    [Theory]
    [InlineData("MainMenu", "kept", "TitleScreen")]
    [InlineData("Map", "dropped", "MapSE")]
    [InlineData("Restart", "dropped", "MainGame")]
    public void LeavingKeepsTheLevelOrAsksBeforeDroppingIt(string button, string fate, string scene)
    {
        using var game = MenuOver(new() { levelType = LevelType.Normal }, out var level);
        game.Click(game.FindButton(button)!);
        if (fate == "dropped")
        {
            game.WaitForWindows();
            // The click has only brought up a question; the level must stay untouched until Return
            // answers it.
            Assert.Null(level.Fate);
            game.Press(Key.Return);
        }

        Assert.Equal((fate, scene), (level.Fate, Global.instance!.sceneChanger.targetScene));
    }

    static Playthrough MenuOver(ProfileTarget target, out FakeLevel level)
    {
        var game = Title.Open();
        // A lambda cannot capture an out parameter, so the scene is built from this local.
        var played = level = new FakeLevel(Profile.current.currTarget = target);
        game.Enter("MainGame", () => SceneRoot.Build(played, SettingsPopUp.Build(SceneType.MainGame)));
        SettingsPopUp.instance.Show();
        game.WaitForWindows();
        return game;
    }

    sealed class FakeLevel(ProfileTarget target) : Component, ILevelInPlay
    {
        public ProfileTarget currTarget => target;

        /// <summary>
        /// Null until the menu decides, which is how a test sees that nothing has happened yet.
        /// </summary>
        public string? Fate { get; private set; }

        public void RebuildLevel() => Fate = "kept";

        public void DropLevel() => Fate = "dropped";
    }
}

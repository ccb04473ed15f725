using GameFramework;
using Korvo.Playtest;
using Maps;
using Profiles;

namespace Korvo.Tests.Voyages;

/// <summary>Arranges players for the maps, and handles a map as a player does.</summary>
static class Voyage
{
    public static MapScreen Screen => MapScreen.instance;

    public static MapManager Nodes => Screen.mapManager;

    public static string? NextScene => Global.isScreenChanging ? Global.instance!.sceneChanger.targetScene : null;

    public static string Message => InfoPopUp.instance.popUp.isCurrentPopUp() ? InfoPopUp.instance.text.Text : "";

    /// <summary>A player with so many stars, won three to a level, who sees no tips and no awards.</summary>
    public static Playthrough WithStars(int stars, bool isNotifying = false, PlayOptions? options = null)
    {
        var game = Playthrough.WithPlayer(options: options);
        var player = Profile.current;
        (Settings.isTutorial, Settings.isNotifying) = (false, isNotifying);
        player.awards.awardsAchieved.AddRange(Enumerable.Range(1, 32));
        for (int won = 0; won < stars; won += 3)
        {
            var flow = won < 600 ? player.standardFlow : player.collectorsFlow;
            flow.CheatWinLevel(flow.currLevel, player, 0).stars = Math.Min(3, stars - won);
            flow.lastLevel = flow.currLevel = Math.Min(flow.currLevel + 1, flow.maxLevels);
        }

        return game;
    }

    /// <summary>Enters a map and lets its nodes open.</summary>
    public static Playthrough Settle(this Playthrough game, string map = "MapSE")
    {
        game.Enter(map).Wait(3);
        return game;
    }

    public static void Visit(this Playthrough game, Button node)
    {
        Nodes.combine.CenterAtPoint(node.Node);
        game.Click(node);
    }

    public static void Open(this Playthrough game, OpeningNode node)
    {
        game.Visit(node.button);
        game.WaitForWindows();
    }

    public static void AssertLaunched(string scene, ProfileTarget expected) =>
        Assert.Equal((scene, expected.debugString), (NextScene, Profile.current.currTarget?.debugString));
}

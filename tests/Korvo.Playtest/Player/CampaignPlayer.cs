/*
 * Drives the game as a loop over scenes: each round steps the game, waits for windows, and lets
 * Visit pick the handler for the current scene. A handler does its scene's work and mostly ends by
 * leaving, so the next round finds a new scene. The endings seen and the levels played are kept
 * here and outlast a restart, while the rest of the progress is read from the current profile.
 * AutoPlayer plays the levels and closes windows that are in the way.
 */
using GameFramework;
using Maps;
using Profiles;

namespace Korvo.Playtest;

/// <summary>
/// Plays both campaigns from an empty save folder to their endings, by pointer alone, and now and then starts the game anew.
/// </summary>
public sealed class CampaignPlayer(Playthrough game, Action<string> report)
{
    const int LevelsBetweenRestarts = 23;
    const int MostVisits = 4000;

    readonly AutoPlayer player = new(game) { Spends = true };
    readonly HashSet<string> endingsSeen = [];

    public int LevelsPlayed { get; private set; }

    static Profile Me => Profile.current;

    /// <summary>The mode chosen when the campaign begins.</summary>
    public GameMode Mode { get; init; } = GameMode.Normal;

    /// <exception cref="TimeoutException">The campaign stalled or goes round in circles.</exception>
    public void PlayToTheEnd() => PlayUntil(() => endingsSeen.Count == 2);

    /// <summary>Plays until that many map levels have been played, and the summary of the last has been left.</summary>
    public void PlayLevels(int count) => PlayUntil(() => LevelsPlayed >= count && Scene.Name != "MainGame");

    /// <summary>
    /// The goal is tested before the limit, so a campaign that is done after exactly MostVisits
    /// rounds still succeeds.
    /// </summary>
    void PlayUntil(Func<bool> isDone)
    {
        for (int visits = 0; !isDone(); visits++)
        {
            if (visits == MostVisits)
                throw new TimeoutException($"The campaign gets no further than {Me.GetLevelString()}.");
            game.Step();
            game.WaitForWindows();
            Visit(Scene.Name);
        }
    }

    void Visit(string scene)
    {
        switch (scene)
        {
            case "PrivacyPrompt": game.Click("Click_Accept"); break;
            case "Splash": ClickUntilLeft(); break;
            case "TitleScreen": OnTitle(); break;
            case "Premiums": OnExtras(); break;
            case "MapSE" or "MapCE": OnMap(); break;
            case "MainGame": PlayLevel(); break;
            case "CastleScreen": Build(); break;
            case "EndingSE" or "EndingCE":
                // A set, so seeing the same ending twice does not count as both.
                endingsSeen.Add(scene);
                report($"{scene} after {LevelsPlayed} levels, with {Me.stats.stars} stars and {Me.powerUps.powerUpsBought.Count} shop items.");
                ClickUntilLeft();
                break;
            default: throw new InvalidOperationException($"The campaign has strayed into {scene}.");
        }
    }

    void OnTitle()
    {
        CloseWindows();
        // Once an ending has been seen, the way leads through the extras instead of back into the
        // map by Play.
        if (endingsSeen.Count > 0)
            Leave("Click_Premiums");
        else if (Me.isContinueAllowed_SE)
            Leave("Click_Play");
        else
        {
            game.Click("Click_Play");
            game.Click($"Click_{Mode}");
        }
    }

    void OnExtras()
    {
        game.Click("Click_ExtraLevels");
        // If the click has started no change of scene, the other button is the way out.
        if (Scene.Name == "Premiums" && !Global.isScreenChanging)
            Leave("Click_Continue");
    }

    void OnMap()
    {
        CloseWindows();
        var map = MapScreen.instance;
        // The first time, an unlocked ending is watched; after that the map is left for the menu,
        // since the ending would only repeat.
        if (map.isEndingUnlocked)
            Leave(endingsSeen.Contains(map.isCE ? "EndingCE" : "EndingSE") ? "Click_Menu" : "Click_EndingScene");
        else if (map.flow.isEveryNormalLevelPassed())
            ReplayForEmeralds(map);
        else
            Leave("Click_Play");
    }

    // The road is travelled, but the last castle still wants emeralds that were left lying.
    void ReplayForEmeralds(MapScreen map)
    {
        // Sorts by emeralds held minus the most to be had: 1 of 3 gives -2 and comes before 2 of 3
        // with -1. Equal gaps go to the lower level number.
        var node = map.flow.levels.Select(record => (Record: record, Node: map.mapManager.GetMapLevel(record.number)!))
            .OrderBy(level => level.Record.emeralds - level.Node.maxEmeralds).ThenBy(level => level.Record.number).First().Node;
        game.MoveTo(default);
        game.WaitUntil(() =>
        {
            // Scrolls against the offset, more gently as it shrinks: 16 to the right gives -2, and
            // from 24 on the limit of 3 holds. It ends only when the node is near the middle and
            // its button can be hit.
            game.Scroll(Math.Clamp(-node.Node.WorldXY.X / 8, -3, 3));
            return MathF.Abs(node.Node.WorldXY.X) < 5 && Playthrough.PointOn(node.button) is not null;
        }, seconds: 120);
        game.Wait(1);
        game.Click(node.button);
        Leave("Click_Play");
    }

    void PlayLevel()
    {
        player.PlayLevel();
        Leave("Click_Continue");
        // Counted only after the summary has been left, which PlayLevels relies on. Replays count
        // too, and the restarts follow levels 23, 46 and so on.
        if (++LevelsPlayed % LevelsBetweenRestarts == 0)
            game.Restart();
    }

    void Build()
    {
        // Buys one object a round until none can be bought or the scene has changed by itself.
        do
        {
            game.Wait(3);
            CloseWindows();
        }
        while (Scene.Name == "CastleScreen" && game.BuyCastleObject());
        Leave("Click_Play");
    }

    void ClickUntilLeft()
    {
        // Clicks again at every check, as one click may not be enough to end the scene.
        game.WaitUntil(() =>
        {
            game.Click(new Vector2(0, 4.9f));
            return Global.isScreenChanging;
        }, seconds: 60);
    }

    /// <summary>Clicks a button, through whatever windows come up in between, until the scene changes.</summary>
    void Leave(string button)
    {
        game.WaitUntil(() =>
        {
            // With no window open the comparison is null != true, so the click goes ahead; only a
            // window in motion holds it back.
            if (game.FindButton(button) is { } way && PopUpsManager.currPopup?.isAnimating() != true)
                game.Click(way);
            else
                player.CloseWindow();
            return Global.isScreenChanging;
        }, seconds: 60, what: button);
        game.WaitForWindows();
    }

    void CloseWindows()
    {
        // Another window may open during the wait, so it looks again before it returns.
        do
        {
            game.WaitUntil(player.CloseWindow);
            game.Wait(1);
        }
        while (PopUpsManager.isAnyPopUpShowedNow);
    }
}

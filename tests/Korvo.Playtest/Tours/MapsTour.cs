/*
 * Photographs the campaign maps at several stages of one player's progress, then the list of
 * mahjong levels. Win writes the progress straight into the profile, and the map is entered again
 * afterwards so that it is built from the new state. VisitPickers opens the pack and quest windows
 * on the standard map, and SailAlong scrolls a whole map region by region.
 */
using GameFramework;
using Maps;
using Profiles;

namespace Korvo.Playtest;

sealed class MapsTour : Tour
{
    protected override void Walk()
    {
        using var game = Playthrough.Prepare(Options);
        var player = new Profile("Ingrid");
        ProfileManager.AddProfile(player);
        player.StartNewGame(ignoreSceneChange: true);
        Array.ForEach([1, 2, 10, 11, 30, 31, 32], player.awards.UnlockAwardNow);
        game.Enter("MapSE").Wait(2);
        Shot(game, "first-visit");

        Win(player.standardFlow, 20);
        player.tutorial.isMapRepeatLevelTutorialShowed = true;
        game.Enter("MapSE");
        // The announcements come one after another, so each must be dismissed with its own button
        // before the next can be photographed.
        foreach (string announcement in (string[])["new-solitaire", "new-quest", "new-pack"])
        {
            game.Wait(2);
            Shot(game, announcement);
            game.Click(announcement == "new-pack" ? "DontShowAgain" : "Continue");
        }

        game.Click("Continue");
        game.Wait(0.4f);
        Shot(game, "opening");
        game.Wait(3);
        VisitPickers(game, MapScreen.instance);

        Win(player.standardFlow, 130);
        SailAlong(game.Enter("MapSE"));
        Win(player.standardFlow, 200);
        Win(player.collectorsFlow, 50);
        player.flags.endingUnlocked = true;
        SailAlong(game.Enter("MapCE"));

        player.standardFlow.mahjong.levels.RemoveAll(level => level.number > 12);
        player.standardFlow.mahjong.levels[0].Pass();
        game.Enter("TitleScreen").Click("Click_Content_Mahjong");
        Shot(game, "all-levels");
    }

    /// <summary>
    /// Wins levels 1 up to the given number, so a second call with a higher number goes over the
    /// earlier levels again.
    /// </summary>
    static void Win(ProfileFlow flow, int levels)
    {
        for (int number = 1; number <= levels; number++)
        {
            int emeralds = FlowResources.GetEmeraldsCountForLevel(number, flow.flowType);
            // Every seventh level gets half its emeralds, rounded down. A square leaves 0, 1 or 4
            // when divided by 5, so the stars come to 3 on multiples of five and 2 on all others:
            // level 4 gives 16, then 1, then 2 stars.
            flow.CheatWinLevel(number, Profile.current, number % 7 == 0 ? emeralds / 2 : emeralds).stars = 3 - number * number % 5 % 3;
        }

        // The player stands on the level after the last one won, but not past the end of the flow.
        flow.currLevel = Math.Min(levels + 1, flow.maxLevels);
    }

    void VisitPickers(Playthrough game, MapScreen map)
    {
        map.flow.GetContentLevel(LevelType.Supersize, 2, true)!.Pass();
        map.pickContent.Show(map.mapManager.packs[0]);
        game.WaitForWindows();
        Shot(game, "pack");
        game.Click("close");

        map.pickQuest.Show(map.mapManager.quests[0]);
        game.Wait(2);
        Shot(game, "quest-first");
        game.Click("close");
        map.flow.GetQuest(11, true)!.PassLevel(1);
        map.pickQuest.Show(map.mapManager.quests[10]);
        game.Wait(2);
        Shot(game, "quest-tip");
        game.Click(map.pickQuest.jokersPanel.jokerButtons[^1]);
        game.Wait(1);
        Shot(game, "quest-joker");
        game.Click(map.pickQuest.currQuestMap.buttons[2].button);
        game.Wait(1.4f);
        Shot(game, "quest-skipped");
        Profile.current.res.AddCash(1250);
        game.Click("Click_BuyMore");
        Shot(game, "quest-buy");
        game.Click("Yes");
        game.Click("close");
        map.flow.quests.RemoveAll(quest => !quest.isUnlocked);

        Scene.Find<QuestPassedPopUp>()!.Show(GameVars.questsSE[0]);
        game.WaitForWindows();
        Shot(game, "quest-passed");
    }

    void SailAlong(Playthrough game)
    {
        game.Wait(6);
        var (flow, view) = (MapScreen.instance.flowType, MapScreen.instance.mapManager.combine.rect);
        var chart = new Chart(flow);
        foreach (var (i, region) in chart.Regions.Index())
        {
            foreach (var (part, x) in ((float[])[12, 48, 84]).Index())
            {
                // Half the view's width is taken off so that the chosen point of the region lands
                // in the middle of the picture.
                view.Scroll = new(chart.PlaceIn(i, (x, 0)).X - View.Size.X / 2, 0);
                game.Step();
                Shot(game, $"{flow}-{i + 1}-{Path.GetFileName(region.Key)}-{part + 1}".ToLowerInvariant());
            }
        }
    }
}

/*
 * Photographs the mahjong table in four deals with different looks, then a game in play, its help,
 * settings and info windows, and its ways of ending. All steps share one game and one table, so
 * each window is closed and the tiles are at rest before the next step.
 */
using GameFramework;
using Mahjong;
using Profiles;

namespace Korvo.Playtest;

sealed class MahjongTour : Tour
{
    protected override void Walk()
    {
        using var game = Playthrough.Prepare(Options);
        var table = new MahjongTable(game);
        // The index runs from 0 to 3, which gives backgrounds 3, 2, 1, 0 and tile sets 1, 0, 1, 0.
        foreach (var (index, number) in new[] { 2, 9, 14, 1 }.Index())
        {
            (Settings.currMahjongBackground, Settings.currMahjongSet) = (3 - index, 1 - index % 2);
            table.Deal(MahjongTable.Bonus(number));
            Shot(game, $"dealt-{number}");
        }

        table.PlayPairs(14);
        table.WaitUntilAtRest();
        table.PlayPairs(1);
        game.Click("Click_Hint");
        table.Click(table.Tiles.First(tile => tile.isPlayable));
        game.Wait(0.3f);
        Shot(game, "played");
        game.Click("Click_Shuffle");
        game.Wait(0.6f);
        Shot(game, "shuffle");
        table.WaitUntilAtRest();

        game.Click("Click_Help");
        Shot(game, "help-1");
        // Page 1 is already taken, so a help of three pages takes two more clicks.
        for (int page = 2; page <= MahjongScreen.instance.tutorialPopUp.pages.Length; page++)
        {
            game.Click("Click_NextLesson");
            game.Wait(0.6f);
            Shot(game, $"help-{page}");
        }

        game.Click("close");
        game.Click("Click_Settings");
        Shot(game, "looks");
        game.Click("close");
        // With the flag cleared the info window comes up by itself during the wait.
        Profile.current.flags.isMahjongInfoShowed = false;
        game.Wait(1);
        Shot(game, "info");
        game.Click("OK");
        MahjongScreen.instance.Lose();
        game.WaitForWindows();
        Shot(game, "lost");
        game.Click("Click_GoOn");
        table.WaitUntilAtRest();
        table.Win();
        Shot(game, "won");

        table.Deal(MahjongTable.Bonus(1)).PlayPairs(1);
        table.LeaveAStack();
        game.Step();
        game.WaitForWindows();
        Shot(game, "lost-stacked");
    }
}

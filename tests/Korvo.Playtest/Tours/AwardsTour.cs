/*
 * Photographs the awards list and the best times panel for a new profile, in a scene built by hand
 * to hold both. The panel starts inactive and is switched on once the list is closed.
 */
using Awards;
using GameFramework;
using Highscores;
using Profiles;
using Widgets;

namespace Korvo.Playtest;

sealed class AwardsTour : Tour
{
    protected override void Walk()
    {
        using var game = Playthrough.Prepare(Options);
        ProfileManager.AddProfile(new Profile("Ingrid"));
        Array.ForEach([1, 3, 6, 8, 9, 12, 13, 17, 21, 25, 28], Profile.current.awards.UnlockAwardNow);
        var (list, times) = (new AwardsPopUp(), new RecordsPanel());
        game.Enter("Awards", () => SceneRoot.Build(new Backdrop("front/seascape"), new TitleAwards(), list, times.Inactive()));

        // Award 31 is not among those unlocked above, so it is new to this profile.
        GameVars.GetAward(31).GiveAwardToPlayer();
        game.Wait(2);
        Shot(game, "earned");
        game.Click("Continue");

        list.Show();
        game.WaitForWindows();
        Shot(game, "list");
        game.Scroll(-30);
        game.Wait(2);
        Shot(game, "list-end");
        game.Click("close");

        times.Node.Active = true;
        times.Init(new ProfileTarget(0) { levelType = LevelType.Classic });
        Shot(game, "no-best-times");
        // The times come unsorted, each with its text: 187 seconds goes in as 03:07.
        Array.ForEach([312, 187, 240, 655, 201], seconds => times.CheckRecord(seconds, $"{seconds / 60:00}:{seconds % 60:00}"));
        game.Wait(2.4f);
        Shot(game, "best-times");
    }
}

/*
 * Tours the title's side screens and then the premium extras, first locked and then open. Walk
 * sets the profile and the order, and the helpers do the clicking: Visit opens a window,
 * photographs it and closes it, Turn photographs the page after a click, and Browse goes through a
 * whole book. Each leaves the screen ready for the next click.
 */
using Extras;
using GameFramework;

namespace Korvo.Playtest;

sealed class ExtrasTour : Tour
{
    protected override void Walk()
    {
        using var more = new MoreGamesFixture("https://example.org/a\n0\nhttps://example.org/b\n2\n", 0, 1);
        // Declared after the fixture, so the game is disposed first and the fixture outlives the
        // game that uses its folder.
        using var game = Playthrough.Prepare(Options with { DataFolder = more.Root });
        var player = Veteran.After(90);
        Array.ForEach([1, 2, 10, 11, 30, 31, 32], player.awards.UnlockAwardNow);
        VisitTitle(game.Enter("TitleScreen"));

        Shot(game.Enter("Premiums"), "locked");
        Visit(game, "Click_ExtraSolitaires", "locked-message", "OK");
        // Must come after the locked pictures; the screen is then entered afresh to show the
        // change.
        player.flags.endingUnlocked = true;
        player.collectorsFlow.currScene = SceneType.CEMap;
        Shot(game.Enter("Premiums"), "open");
        Visit(game, "Click_ExtraLevels", "continue");
        Visit(game, "Click_ExtraSlidingLevels", "levels");
        Visit(game, "Click_ExtraSolitaires", "solitaires");
        Visit(game, "Click_ExtraAwards", "awards");
        Visit(game, "Click_Creatures", "creatures");
        Settings.currReverse = 5;
        Visit(game, "Click_ExtraDecks", "card-backs");

        game.Click("Click_Music");
        game.Click("ClickPlay");
        game.Wait(20);
        Shot(game, "music");
        game.Click("close");
        Browse(game, "Click_Strategy", "guide");
        Browse(game, "Click_MakingOf", "making-of");
        game.Click("Click_Shop");
        Shot(game, "shop");
        Shot(game.Enter("WallpaperCE"), "wallpaper-collectors");

        game.Enter("Subscribers", () => SceneRoot.Build(new SubscribersPopUp()));
        Scene.Find<SubscribersPopUp>()!.Show();
        game.WaitForWindows();
        Shot(game, "subscribers");
    }

    void VisitTitle(Playthrough game)
    {
        Shot(game, "title");
        game.Click("Click_Options");
        game.Click("Click_Credits");
        game.Wait(7.5f);
        Shot(game, "credits");

        game.Enter("Wallpapers");
        Turn(game, "Click_Next", "wallpaper");
        game.Click("Click_Prev");
        // The first step back only undoes the step forward, so this one goes to the wallpaper
        // before the one first shown.
        Turn(game, "Click_Prev", "wallpaper-locked");
        Shot(game.Enter("MoreGames"), "more-games-1");
        Turn(game, "Click_Next", "more-games-2");
    }

    /// <summary>
    /// The way out must be a button of the opened window, as the next visit clicks on the screen
    /// behind it.
    /// </summary>
    void Visit(Playthrough game, string button, string name, string wayOut = "close")
    {
        game.Click(button);
        Shot(game, name);
        game.Click(wayOut);
    }

    void Turn(Playthrough game, string button, string name)
    {
        game.Click(button);
        game.Wait(0.6f);
        Shot(game, name);
    }

    void Browse(Playthrough game, string button, string name)
    {
        game.Click(button);
        Shot(game, $"{name}-1");
        // Page 1 is already taken. The loop ends when there is no button to the right, so a book
        // of three pages gives name-1, name-2 and name-3.
        for (int page = 2; game.FindButton("right") is not null; page++)
        {
            Turn(game, "right", $"{name}-{page}");
            // Only a page that can scroll down gets a second picture, of its end.
            if (game.FindButton("Click_Down") is null)
                continue;

            // Takes the pointer off the button just clicked before the wheel is turned.
            game.MoveTo(default);
            game.Scroll(-20);
            game.Wait(1);
            Shot(game, $"{name}-{page}-end");
        }

        game.Click("close");
    }
}

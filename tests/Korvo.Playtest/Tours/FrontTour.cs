/*
 * Walks from the privacy prompt through the splash to the title screen, photographs the windows
 * reached from there, then builds a lesson scene by hand and enters the language and ending
 * scenes. Visit does the repeated work of opening a window, letting it settle and taking the
 * picture. The steps share one running game and depend on their order, since a window that one
 * step leaves open is where the next finds its button.
 */
using Game;
using GameFramework;
using Widgets;

namespace Korvo.Playtest;

/// <summary>From a first start to the title and through its own windows, then the endings.</summary>
public sealed class FrontTour : Tour
{
    protected override void Walk()
    {
        using var game = Playthrough.Prepare(Options).Enter("PrivacyPrompt");
        Shot(game, "privacy");
        game.Click("Click_Accept");
        Shot(game, "splash-motto");
        game.Wait(2);
        Shot(game, "splash-logo");
        game.WaitForScene("TitleScreen");
        Shot(game, "title");

        Visit(game, "modes", "Click_Play", "close");
        Visit(game, "gift", "Click_Gift", "Click_Claim");
        Visit(game, "scenery", "Click_Additional_Scenes", "close");
        Visit(game, "quit", "exit", "Cancel");
        Players(game);
        SettingsPages(game);

        game.Enter("Lessons", () => SceneRoot.Build(new Backdrop("front/seascape"), new TutorialPopUp()));
        Scene.Find<TutorialPopUp>()!.popUp.Show(1);
        game.Wait(0.6f);
        Shot(game, "tutorial-switch");

        Settings.wasLanguagePicked = true;
        foreach (string scene in (string[])["Language", "EndingSE", "EndingCE"])
        {
            game.Enter(scene).Wait(3);
            Shot(game, scene.ToLowerInvariant());
        }
    }

    void Players(Playthrough game)
    {
        game.Click("Click_Players");
        game.Click("Click_AddPlayer");
        game.Type("Sigrid");
        Shot(game, "name");
        game.Click("Click_Ok");
        Visit(game, "players", "Click_Players");
        // The closers run in order: Cancel puts away the question, then close the list of players
        // beneath it.
        Visit(game, "question", "Click_DeletePlayer", "Cancel", "close");
    }

    void SettingsPages(Playthrough game)
    {
        Visit(game, "settings", "Click_Options");
        Visit(game, "settings-languages", "SettingsLanguage");
        Visit(game, "settings-cards", "SettingsCards");
        Visit(game, "help-1", "Click_Help");
        // Page 1 is already taken, so counting starts at 2 and ends on the page where the button
        // is gone.
        for (int page = 2; game.FindButton("Click_NextLesson") is not null; page++)
            Visit(game, $"help-{page}", "Click_NextLesson");
    }

    /// <summary>
    /// With no closers the window stays open for the next click.
    /// </summary>
    void Visit(Playthrough game, string name, string opener, params string[] closers)
    {
        game.Click(opener);
        game.Wait(0.6f);
        Shot(game, name);
        Array.ForEach(closers, game.Click);
    }
}

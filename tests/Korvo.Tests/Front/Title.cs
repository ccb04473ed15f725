/*
 * Opens the title screen with or without named players, and wraps the waits that follow a key or a
 * restart.
 */
using GameFramework;
using Korvo.Playtest;
using Profiles;

namespace Korvo.Tests.Front;

/// <summary>Steps that several of the front end's tests take.</summary>
static class Title
{
    public static string[] PlayerNames => [.. ProfileManager.profiles.profilesList.Select(player => player.name)];

    public static Playthrough Open() => Playthrough.Prepare().Enter("TitleScreen");

    public static Playthrough With(params string[] players)
    {
        // Players are added after Prepare and before Enter, so the title screen finds them as it
        // opens.
        var game = Playthrough.Prepare();
        Array.ForEach(players, name => ProfileManager.AddProfile(new Profile(name)));
        return game.Enter("TitleScreen");
    }

    /// <summary>
    /// Waits until the windows settle; a test that needs two keys in quick succession uses Press
    /// for the first.
    /// </summary>
    public static void Answer(this Playthrough game, Key key)
    {
        game.Press(key);
        game.WaitForWindows();
    }

    public static void StartAgain(this Playthrough game)
    {
        game.Restart(new BootOptions { FirstScene = "TitleScreen" });
        game.WaitForScene("TitleScreen");
    }
}

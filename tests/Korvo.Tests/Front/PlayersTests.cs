/*
 * Drives the title screen's player list with clicks and keys: adding, renaming and deleting
 * players, the first name a new game asks for, and the cheat phrase typed as a name. Each test
 * opens its own playthrough, works the windows by button name and reads the result from
 * Title.PlayerNames.
 */
using FrontEnd;
using GameFramework;
using Korvo.Playtest;
using Profiles;

namespace Korvo.Tests.Front;

public sealed class PlayersTests
{
    [Fact]
    public void AddedAndRenamedPlayersAreKeptAndTakenNamesRefused()
    {
        using var game = Title.With("Ada");
        game.Click("Click_Players");
        Assert.Null(game.FindButton("Click_DeletePlayer"));
        game.Click("Click_AddPlayer");
        // The name differs from Ada only in case and is still refused. The window keeps the text,
        // so the m typed next makes ADAm, which is accepted.
        game.Type("ADA");
        game.Answer(Key.Return);
        Assert.True(EnterNamePopUp.instance.nameExists.IsLive);
        game.Type("m");
        game.Answer(Key.Return);

        game.Click("Click_Players");
        game.Click("Click_RenamePlayer");
        game.Press(Key.Backspace);
        game.Type("M");
        game.Click("Click_Ok");
        game.StartAgain();
        Assert.Equal(["Ada", "ADAM"], Title.PlayerNames);
        Assert.Equal("ADAM", Profile.current.name);
    }

    [Fact]
    public void AnsweringTwiceDeletesOnePlayer()
    {
        using var game = Title.With("A", "B", "C", "D", "E", "F");
        game.Click("Click_Players");
        Assert.Null(game.FindButton("Click_AddPlayer"));
        game.Click("Click_DeletePlayer");
        // No wait follows this first Return, so the second one arrives while the question is still
        // closing. It must not take E after F.
        game.Press(Key.Return);
        game.Answer(Key.Return);
        Assert.Equal(["A", "B", "C", "D", "E"], Title.PlayerNames);
        Assert.Equal("A", Profile.current.name);
        Assert.NotNull(game.FindButton("Click_AddPlayer"));
    }

    [Fact]
    public void KeysAnswerOnlyTheWindowInFront()
    {
        using var game = Title.With("A", "B");
        game.Click("Click_Players");
        game.Click("Click_DeletePlayer");
        // Closing the game raises the quit question over the delete question, so Return goes to
        // quitting and both players stay.
        game.CloseWindow();
        game.WaitForWindows();
        game.Press(Key.Return);
        Assert.Equal(2, Title.PlayerNames.Length);
    }

    [Fact]
    public void TheFirstNameCannotBeCancelled()
    {
        using var game = Playthrough.Prepare().Enter("TitleScreen", () =>
        {
            var scene = TitleScene.Build();
            // Without an automatic profile the scene has to ask for a name. Neither Escape nor the
            // click may dismiss the entry, or Ada would have nowhere to go.
            scene.Find<TitleScreen>()!.autoCreateFirstProfile = false;
            return scene;
        });
        game.WaitForWindows();
        game.Answer(Key.Escape);
        game.Click(new System.Numerics.Vector2(6, -4));
        game.Type("Ada");
        game.Answer(Key.Return);
        Assert.Equal(["Ada"], Title.PlayerNames);
    }

    /// <summary>
    /// The phrase matches despite outer spaces and a capital, and is then not added as a player, so
    /// the count stays 1. A blank phrase matches nothing, and the entry adds a second player.
    /// </summary>
    [Theory]
    [InlineData("open5same", " Open5same ", true)]
    [InlineData(" ", " ", false)]
    public void OnlyASetPassPhraseSwitchesTheCheatsOn(string phrase, string typed, bool cheats)
    {
        Environment.SetEnvironmentVariable("KORVO_CHEAT_PHRASE", phrase);
        using var game = Title.Open();
        game.Click("Click_Players");
        game.Click("Click_AddPlayer");
        game.Type(typed);
        game.Click("Click_Ok");
        Environment.SetEnvironmentVariable("KORVO_CHEAT_PHRASE", null);
        Assert.Equal((cheats, cheats ? 1 : 2), (Constants.CheatsOn, Title.PlayerNames.Length));
    }
}

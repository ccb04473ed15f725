/*
 * Follows the player from the first start through the splash and title to the endings. Each test
 * has a game of its own and moves on by clicking and by waiting for a scene, which fails if the
 * scene never comes. Restarting the game within a test shows what was saved, such as the accepted
 * prompt, the player and the language.
 */
using FrontEnd;
using GameFramework;
using Korvo.Playtest;
using Profiles;
using Splash;

namespace Korvo.Tests.Front;

public sealed class OpeningTests
{
    [Theory]
    [InlineData("fr", "fr", "Voyageur")]
    [InlineData("pl", "en", "Traveller")]
    public void FirstStartAsksOnceAndMakesAPlayerInTheSystemLanguage(string system, string language, string player)
    {
        using var game = Playthrough.Start(new PlayOptions { Language = system });
        game.WaitForScene("PrivacyPrompt");
        Assert.Equal(["PrivacyPolicy", "PrivacyTerms", "PrivacyAccept"], game.UsableButtons().Select(button => button.Node.Name));
        game.Click("PrivacyAccept");
        game.WaitForScene("TitleScreen");
        Assert.Equal(language, Language.current.prefix);

        // The second start must go to the title without the prompt and still find just the one
        // player.
        game.Restart();
        game.WaitForScene("TitleScreen");
        Assert.Equal([player], Title.PlayerNames);
    }

    [Fact]
    public void TheSplashWaitsForTheAnswerToTheQuitQuestion()
    {
        using var game = Playthrough.Prepare().Enter("Splash");
        game.CloseWindow();
        // Long enough for the splash to run out, yet the question must still be there for Cancel
        // to be clicked.
        game.Wait(8);
        game.Click("Cancel");
        game.WaitForScene("TitleScreen");
    }

    [Fact]
    public void ALanguageChosenInTheSettingsOutlivesTheNextSplash()
    {
        using var game = Title.Open();
        Settings.wasPromptShowed = true;
        foreach (string button in (string[])["Click_Options", "SettingsLanguage", "Language de", "OK"])
            game.Click(button);
        // Only the label's wording is translated; the player keeps the name made in English.
        Assert.Equal("Spieler: Traveller", TitleScreen.instance!.playerLabel.Text);

        game.Restart();
        game.WaitForScene("TitleScreen");
        Assert.Equal("de", Language.current.prefix);
    }

    [Fact]
    public void ASplashWhoseOnlyPictureIsMissingGoesOn()
    {
        using var game = Playthrough.Prepare();
        Scene.Load("Splash", () =>
            SceneRoot.Build(new SplashScreen().With(new SplashPage().With(new SplashImageLoader(7).Named("Picture")))));
        game.WaitUntil(() => Scene.Name == "TitleScreen", seconds: 1);
    }

    [Theory]
    [InlineData("EndingSE", true)]
    [InlineData("EndingCE", false)]
    public void AnEndingMarksItselfSeenAndKeepsItsSeaStocked(string scene, bool isStandard)
    {
        using var game = Title.Open().Enter(scene);
        // Each ending sets its own flag and leaves the other's alone.
        Assert.Equal((isStandard, !isStandard), (Profile.current.flags.isEndingShowed, Profile.current.flags.isCEEndingShowed));

        var first = Scene.FindAll<EndingFish>();
        game.Wait(31);
        Assert.All(first, fish => Assert.True(fish.IsDestroyed));
        // By now all the first fish are gone, so those found are replacements; one may be missing
        // between a fish leaving and the next coming.
        Assert.InRange(Scene.FindAll<EndingFish>().Count, FishEffect.maxFishAtOnce - 1, FishEffect.maxFishAtOnce);
        Assert.Null(Scene.Find<EndingTexts>());

        game.Click(System.Numerics.Vector2.Zero);
        Assert.Equal("MapSE", Global.instance!.sceneChanger.targetScene);
    }
}

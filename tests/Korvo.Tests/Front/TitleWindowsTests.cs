/*
 * Checks how the title's windows share the screen with each other and with the menu behind them,
 * and how a change of language reaches text already shown. The tests open windows by button name,
 * let the fades finish, then read opacity, label text or font size. SeenOpacity gives the opacity
 * that remains after a node's parents have had their effect.
 */
using FrontEnd;
using GameFramework;
using GameFramework.GameSettings;
using Korvo.Playtest;
using Profiles;

namespace Korvo.Tests.Front;

public sealed class TitleWindowsTests
{
    [Fact]
    public void ALanguageChosenInTheSettingsReachesThePlayersBadgeWhileTheWindowIsOpen()
    {
        using var game = Title.Open();
        var badge = Scene.Find<TitleScreen>()!.playerLabel;
        game.Click("Click_Options");
        game.Click("SettingsLanguage");
        game.Click("Language de");
        Assert.True(SettingsPopUp.instance.popUp.isCurrentPopUp());
        Assert.Equal($"{TextManager.GetText("Players").Trim()} {Profile.current.name}", badge.Text);
        // Guards the comparison above, which would also hold if both sides were still in English.
        Assert.StartsWith("Spieler", badge.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void OnlyTheWindowInFrontIsSeenAndTheOneUnderItReturnsWhenItCloses()
    {
        using var game = Title.Open();
        var settings = SettingsPopUp.instance;
        game.Click("Click_Options");
        game.Click("Click_Help");
        game.WaitForWindows();
        // The covered settings window is faded to 0 but stays open, which is why Escape brings it
        // back without another click.
        Assert.Equal((0f, 1f), (settings.popUp.Node.Opacity, settings.tutorialPopUp.popUp.Node.Opacity));

        game.Press(Key.Escape);
        game.WaitForWindows();
        Assert.Equal((1f, true), (settings.popUp.Node.Opacity, settings.popUp.isCurrentPopUp()));
    }

    /// <summary>
    /// Every window of the title, large or small, takes the whole menu away: the bar, the columns at the sides, the plate, the
    /// corner buttons and the logo, captions and all; and brings it back as it closes.
    /// </summary>
    [Fact]
    public void EveryWindowOfTheTitleTakesTheWholeMenuAwayAndBringsItBack()
    {
        using var game = Title.Open();
        // Names are kept rather than nodes, because the scene is entered anew for each opener and
        // its nodes are replaced.
        var openers = game.UsableButtons().Where(button => button.Node.IsWithin(Menu())).Select(button => button.Node.Name).ToList();
        List<string> windows = [];
        foreach (string opener in openers)
        {
            game.Enter("TitleScreen");
            // Taken before the click, as a search for active nodes afterwards would miss those
            // that the window had switched off.
            var drawn = Menu().FindAll<Drawable>(activeOnly: true);
            game.Click(opener);
            // Buttons that lead to another scene or open no window are passed over.
            if (Global.isScreenChanging || !PopUpsManager.isAnyPopUpShowedNow)
                continue;

            windows.Add(PopUpsManager.currPopup!.Node.Name);
            game.Wait(0.5f);
            Assert.All(drawn, drawable => Assert.True(SeenOpacity(drawable.Node) == 0, $"{opener}: {drawable.Node.Name}"));

            game.Press(Key.Escape);
            game.WaitForWindows();
            game.Wait(0.5f);
            Assert.False(PopUpsManager.isAnyPopUpShowedNow, opener);
            Assert.Equal(1, SeenOpacity(Menu()));
        }
        // Without a minimum, the skip above could pass over every button and the test would prove
        // nothing.
        Assert.True(windows.Count >= 14, string.Join(", ", windows));

        static Node Menu() => Scene.Find<SceneShower>()!.Node;
    }

    [Theory]
    [InlineData("en")]
    [InlineData("fr")]
    [InlineData("de")]
    public void TheSettingsFooterSpeaksInOneSizeInEveryLanguageAsItChanges(string prefix)
    {
        using var game = Title.Open();
        game.Click("Click_Options");
        game.Click("SettingsLanguage");
        game.Click($"Language {prefix}");
        game.Step(2);
        var footer = SettingsPopUp.instance.popUp.Node.Tree().First(node => node.Name == "Footer");
        var sizes = footer.FindAll<Label>(activeOnly: true).Select(label => label.FittedFontSize).Distinct();
        // The list holds one size, so a label that shrank alone to fit a longer word would add a
        // second and fail.
        Assert.Equal([Widgets.Styles.Button.FontSize * 0.86f / Widgets.Buttons.Height], sizes);
    }

    /// <summary>
    /// Multiplies opacities up to the root: 0.5 under a parent of 0.5 gives 0.25, and a single
    /// ancestor at 0 hides everything below it.
    /// </summary>
    static float SeenOpacity(Node node) => node.Parent is { } parent ? node.Opacity * SeenOpacity(parent) : node.Opacity;
}

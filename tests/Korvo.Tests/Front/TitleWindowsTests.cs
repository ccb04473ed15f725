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
        Assert.Equal((0f, 1f), (settings.popUp.Node.Opacity, settings.tutorialPopUp.popUp.Node.Opacity));

        game.Press(Key.Escape);
        game.WaitForWindows();
        Assert.Equal((1f, true), (settings.popUp.Node.Opacity, settings.popUp.isCurrentPopUp()));
    }

    [Theory]
    [InlineData("Click_Options", 0f)]
    [InlineData("Click_Content_Mahjong", 0f)]
    [InlineData("Click_Play", 1f)]
    [InlineData("exit", 1f)]
    public void AWindowOverTheBottomRowTakesItsCaptionsAwayWithItsButtons(string opener, float captionsSeen)
    {
        using var game = Title.Open();
        var captions = Scene.FindAll<Label>(activeOnly: true).Where(label => label.Node.Name == "TitleMahjong").ToList();
        game.Click(opener);
        game.WaitForWindows();
        game.Wait(0.5f);
        Assert.All(captions, caption => Assert.Equal(captionsSeen, SeenOpacity(caption.Node)));

        game.Press(Key.Escape);
        game.WaitForWindows();
        game.Wait(0.5f);
        Assert.All(captions, caption => Assert.Equal(1f, SeenOpacity(caption.Node)));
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
        Assert.Equal([Widgets.Styles.Button.FontSize * 0.86f / Widgets.Buttons.Height], sizes);
    }

    static float SeenOpacity(Node node) => node.Parent is { } parent ? node.Opacity * SeenOpacity(parent) : node.Opacity;
}

using GameFramework;
using Korvo.Playtest;
using Korvo.Tests.Content;
using Korvo.Tools.Build;
using Korvo.Tools.Checks;

namespace Korvo.Tests.Front;

public sealed class PrivacyPageTests
{
    [Theory]
    [InlineData("fr", "privacy =\nterms =", "static/privacy-policy.html#fr", "static/terms-of-service.html#fr")]
    [InlineData("de", "privacy = https://a.test/p\nterms = file:///etc/passwd", "https://a.test/p", "static/terms-of-service.html#de")]
    [InlineData("en", "# privacy = https://a.test/no\nterms = javascript:alert(1)", "static/privacy-policy.html#en", "static/terms-of-service.html#en")]
    public void TheLinksOpenOurOwnPagesInTheLanguageUnlessAWholeWebAddressIsSet(string language, string addresses, string privacy, string terms)
    {
        using var data = new DataOverlay((WebAddresses.File, addresses));
        using var game = Playthrough.Prepare(new PlayOptions { DataFolder = data.Root, AllowsErrors = true });
        Language.SetLanguage(Language.FindLanguagePrefix(language)!);
        game.Enter("PrivacyPrompt");
        Assert.Equal(["PrivacyPolicy", "PrivacyTerms", "PrivacyAccept"], game.UsableButtons().Select(button => button.Node.Name));

        game.Click("PrivacyPolicy");
        game.Click("PrivacyTerms");
        Assert.Equal([Expected(privacy), Expected(terms)], game.Host.OpenedPages.Select(page => page.AbsoluteUri));
        Assert.Equal("PrivacyPrompt", Scene.Name);

        string Expected(string page) => page.StartsWith("static/", StringComparison.Ordinal)
            ? new Uri(Path.Combine(data.Root, page.Split('#')[0])).AbsoluteUri + "#" + page.Split('#')[1]
            : page;
    }

    [Fact]
    public void OnlyAPageInsideTheDataFolderIsOpened()
    {
        using var game = Playthrough.Prepare(new PlayOptions { AllowsErrors = true });
        Assert.True(Machine.OpenPackagedPage(WebAddresses.PrivacyPage));
        foreach (string path in (string[])["../../../../etc/passwd", "/etc/hostname", WebAddresses.File, "static/none.html"])
            Assert.False(Machine.OpenPackagedPage(path));
        Assert.False(Machine.OpenPage("file:///etc/passwd"));
        Assert.True(Assert.Single(game.Host.OpenedPages).IsFile);
    }

    [Fact]
    public void TheBuildShipsThePagesAndTheCheckWantsEveryLanguageAndWholeAddresses()
    {
        using var scratch = new ScratchWorkspace();
        scratch.Write("texts/Languages.txt", "en|English|English\nde|Deutsch|German\n");
        scratch.Write("config/WebAddresses.txt", "# privacy = ftp://x\nprivacy = https://a.test/p\nsocial = ftp://a.test/s\n");
        scratch.Write("static/privacy-policy.html", """<section id="en" lang="en"></section><section id="de" lang="de"></section>""");
        scratch.Write("static/terms-of-service.html", """<section id="en" lang="en"></section>""");
        Assert.Empty(scratch.Build(CopyStep.Config, CopyStep.Static));

        Assert.True(File.Exists(scratch.PathOf(WebAddresses.PrivacyPage)));
        Assert.Equal(
            ["""static/terms-of-service.html has no <section id="de" lang="de">""", "WebAddresses.txt: social is not a whole http or https address"],
            PageCheck.Run(scratch.Workspace));
    }
}

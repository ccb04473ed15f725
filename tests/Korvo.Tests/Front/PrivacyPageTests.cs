/*
 * Follows the privacy and terms pages, and the game's other links, from the choice of address to
 * the files the build ships. The scene tests lay an address file over the data folder, click the
 * links and compare what the host recorded as opened. Others ask Machine directly which files it
 * opens and how a path becomes a file address. The last one runs the build's copy steps and the
 * page check on a scratch workspace.
 */
using GameFramework;
using Korvo.Playtest;
using Korvo.Tests.Content;
using Korvo.Tools.Build;
using Korvo.Tools.Checks;

namespace Korvo.Tests.Front;

public sealed class PrivacyPageTests
{
    [Theory]
    [InlineData("fr", "privacy =\nterms =", "static/privacy-policy.fr.html", "static/terms-of-service.fr.html")]
    [InlineData("de", "privacy = https://a.test/p\nterms = file:///etc/passwd", "https://a.test/p", "static/terms-of-service.de.html")]
    [InlineData("en", "# privacy = https://a.test/no\nterms = javascript:alert(1)", "static/privacy-policy.en.html", "static/terms-of-service.en.html")]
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

        // Fallback pages are expected as file addresses under the overlay's root, web addresses
        // just as they were set.
        string Expected(string page) => page.StartsWith("static/", StringComparison.Ordinal) ? new Uri(Path.Combine(data.Root, page)).AbsoluteUri : page;
    }

    /// <summary>Every link of the game: where no browser opens its page, the message window gives the page's address.</summary>
    [Theory]
    [InlineData("PrivacyPrompt", "PrivacyPolicy", "static/privacy-policy.en.html")]
    [InlineData("PrivacyPrompt", "PrivacyTerms", "https://a.test/terms")]
    [InlineData("TitleScreen", "SettingsSocial", "https://a.test/social")]
    [InlineData("MoreGames", "MoreVisit", "https://a.test/more")]
    public void WhereNoBrowserOpensAPageTheMessageWindowGivesItsAddress(string scene, string link, string address)
    {
        // The address file leaves privacy unset, so that row gets the packaged page. The address
        // behind MoreVisit comes from MoreGames.bytes instead.
        using var data = new DataOverlay(
            (WebAddresses.File, "terms = https://a.test/terms\nsocial = https://a.test/social"), ("More/MoreGames.bytes", "https://a.test/more\n0"));
        using var game = Playthrough.Prepare(new PlayOptions { DataFolder = data.Root, AllowsErrors = true });
        game.Enter(scene);
        // The social link sits in the options window, which has to be open before the link can be
        // clicked.
        if (scene == "TitleScreen")
            game.Click("Click_Options");
        var message = InfoPopUp.instance;
        string expected = address.StartsWith("static/", StringComparison.Ordinal) ? Path.Combine(data.Root, address) : address;

        game.Click(link);
        Assert.Equal((new Uri(expected), PopUpState.Hidden), (Assert.Single(game.Host.OpenedPages), message.popUp.state));

        // The same link is clicked again without a browser. The list of opened pages must still
        // hold just the first click's page, so a failed opening is not recorded.
        game.Host.HasBrowser = false;
        game.Click(link);
        Assert.True(message.popUp.isCurrentPopUp());
        // For a packaged page the message shows the plain path, not its file: form, so a player
        // can find the file by hand.
        Assert.Equal($"{TextManager.GetText("PageNotOpened")}\n{expected}", message.text.Text);
        Assert.False(message.text.Overflows);
        Assert.Single(game.Host.OpenedPages);
    }

    [Fact]
    public void OnlyAPageInsideTheDataFolderIsOpened()
    {
        using var game = Playthrough.Prepare(new PlayOptions { AllowsErrors = true });
        // The trailing separator has to go, or adding -beside would name a folder inside the root.
        // As it is, /data gets the sibling /data-beside, whose path starts with the same text and
        // would pass a bare prefix comparison.
        string root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(Packaged.Root));
        var outside = Directory.CreateTempSubdirectory("korvo-outside-");
        string beside = root + "-beside";
        try
        {
            // Real pages, so that only their place keeps them shut.
            string stray = Path.Combine(outside.FullName, "stray.html"), twin = Path.Combine(beside, "static", "privacy-policy.html");
            File.WriteAllText(stray, "<p>stray</p>");
            Directory.CreateDirectory(Path.GetDirectoryName(twin)!);
            File.WriteAllText(twin, "<p>twin</p>");

            Assert.True(Machine.OpenPackagedPage(WebAddresses.PrivacyPage));
            // In order: an absolute path outside, a relative path that climbs out, a page in the
            // sibling folder, a file of the data folder that is no page, and a page that does not
            // exist.
            string[] refused = [stray, Path.GetRelativePath(root, stray), Path.GetRelativePath(root, twin), WebAddresses.File, "static/none.html"];
            foreach (string path in refused)
                Assert.False(Machine.OpenPackagedPage(path), path);
            // OpenPage refuses a file: address even though packaged pages open as files, so the
            // single recorded page is the one from OpenPackagedPage above.
            Assert.False(Machine.OpenPage("file:///etc/passwd"));
            Assert.True(Assert.Single(game.Host.OpenedPages).IsFile);
        }
        finally
        {
            // The sibling lies next to the real data folder rather than in the temporary
            // directory, so it is removed even when an assertion fails.
            outside.Delete(recursive: true);
            Directory.Delete(beside, recursive: true);
        }
    }

    /// <summary>
    /// Spaces become %20 and # becomes %23, since a bare # would cut the path short and turn the
    /// rest into a fragment. Drive-letter paths must give the same address on systems that have no
    /// drives.
    /// </summary>
    [Theory]
    [InlineData(@"C:\Games\Korvo Solitaire\static\privacy-policy.fr.html", "file:///C:/Games/Korvo%20Solitaire/static/privacy-policy.fr.html")]
    [InlineData(@"D:\C# games\static\terms-of-service.de.html", "file:///D:/C%23%20games/static/terms-of-service.de.html")]
    [InlineData("/opt/Korvo Solitaire/static/privacy-policy.en.html", "file:///opt/Korvo%20Solitaire/static/privacy-policy.en.html")]
    public void APageIsOpenedAtTheFileAddressOfItsPathOnEveryMachine(string path, string address) =>
        Assert.Equal(address, Machine.FileAddress(path).AbsoluteUri);

    /// <summary>
    /// One source page with a section for each language is split into a page per language. The
    /// German page keeps only its own section, takes lang="de", and its #en and #de links turn into
    /// links to the sibling files.
    /// </summary>
    [Fact]
    public void TheBuildShipsThePagesAndTheCheckWantsEveryLanguageAndWholeAddresses()
    {
        using var scratch = new ScratchWorkspace();
        scratch.Write("texts/Languages.txt", "en|English|English\nde|Deutsch|German\n");
        scratch.Write("config/WebAddresses.txt", "# privacy = ftp://x\nprivacy = https://a.test/p\nsocial = ftp://a.test/s\n");
        scratch.Write("static/privacy-policy.html", """
            <html lang="en"><nav><a href="#en">English</a> <a href="#de">Deutsch</a></nav>
            <section id="en" lang="en">Hello</section>
            <section id="de" lang="de">Hallo</section>
            </html>
            """);
        scratch.Write("static/terms-of-service.html", """<section id="en" lang="en"></section>""");
        Assert.Empty(scratch.Build(CopyStep.Config, CopyStep.Static));

        Assert.True(File.Exists(scratch.PathOf(WebAddresses.PrivacyPage)));
        string german = File.ReadAllText(scratch.PathOf("static/privacy-policy.de.html"));
        // Line endings are evened out on both sides, because a raw string takes those of this
        // source file.
        Assert.Equal(
            """
            <html lang="de"><nav><a href="privacy-policy.en.html">English</a> <a href="privacy-policy.de.html">Deutsch</a></nav>
            <section id="de" lang="de">Hallo</section>
            </html>
            """.ReplaceLineEndings("\n"),
            german.ReplaceLineEndings("\n"));
        // Terms has only an English section while Languages.txt lists German too, and social uses
        // ftp. The commented ftp line for privacy raises nothing.
        Assert.Equal(
            ["""static/terms-of-service.html has no <section id="de" lang="de">""", "WebAddresses.txt: social is not a whole http or https address"],
            PageCheck.Run(scratch.Workspace));
    }
}

/*
 * Checks which files the game reads with the desktop branch switched on or off. The first test
 * fills a temporary data folder with copies of packaged files and with loose ones that differ from
 * them, so that each text, language list or level shows where it came from. The second switches
 * the branch on over the default data and clicks through from the first start to a level.
 */
using GameFramework;
using Korvo.Playtest;
using KorvoSolitaire.Levels;

namespace Korvo.Tests;

public sealed class DesktopBranchTests : IDisposable
{
    /// <summary>
    /// The layout has no extension because its loader is given the path without one, while the
    /// level's takes the whole file name.
    /// </summary>
    const string Level7 = "Levels/Normal/Level-007.bytes", Layout1 = "Levels/Bonus-Mahjong/Level-01";

    readonly string data = Directory.CreateTempSubdirectory("korvo-data-").FullName;

    /// <summary>
    /// xUnit makes a new instance for each case, so no case sees another's folder; the game is
    /// disposed at the end of the test, before the folder goes.
    /// </summary>
    public void Dispose() => Directory.Delete(data, recursive: true);

    [Theory]
    [InlineData(true, "Go", "English")]
    [InlineData(false, "Play", "English,Français,Deutsch")]
    public void LooseFilesTakeThePlaceOfPackagedOnesOnlyOnTheDesktopBranch(bool isDesktop, string play, string languages)
    {
        string[] packaged =
            ["Local/Languages.txt", "Local/texts-mobile_en.txt", CastlePrices.FileName, FlowResources.FileName, Level7, $"{Layout1}.bytes"];
        Array.ForEach(packaged, path => Put(path, Original(path)));
        Put("local/Languages.bytes", "en|English|English\r\n"u8);
        Put("local/Texts-Desktop_en.bytes", "{Play} Go\r\n"u8);
        // These bytes are no level, so loading fails just when the loose file is taken in place of
        // the intact packaged one.
        Put($"Shipped/{Level7}", "no level"u8);
        Put($"Shipped/{Layout1}.bytes", "no layout"u8);

        using var game = Playthrough.Prepare(new PlayOptions { DataFolder = data, Boot = new() { IsDesktopBranch = isDesktop } });

        Assert.Equal(play, TextManager.GetText("Play"));
        Assert.Equal(languages.Split(','), Language.languages.Select(language => language.title));
        // Without a fault Record.Exception gives null, and the test for IOException is false, as
        // expected off the desktop branch.
        Assert.Equal(isDesktop, Record.Exception(() => Level.Load(Level7)) is IOException);
        Assert.Equal(isDesktop, Record.Exception(() => global::Mahjong.Level.Load(Layout1)) is IOException);
    }

    [Fact]
    public void WithoutLooseFilesTheDesktopBranchPlaysThePackagedGame()
    {
        using var game = Playthrough.Start(new PlayOptions { Step = 0.1f, Boot = new() { IsDesktopBranch = true } });
        game.WaitForScene("PrivacyPrompt");
        game.Click("PrivacyAccept");
        game.WaitForScene("TitleScreen");
        game.Click("Click_Play");
        game.Click("Click_Normal");
        game.WaitForScene("MapSE");
        game.Click("Click_Play");
        game.WaitForScene("MainGame");
    }

    static byte[] Original(string path) => File.ReadAllBytes(Path.Combine(Packaged.DefaultRoot, path));

    void Put(string path, ReadOnlySpan<byte> bytes) => Korvo.Storage.SafeFile.Write(Path.Combine(data, path), bytes);
}

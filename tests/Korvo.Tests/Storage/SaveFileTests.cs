/*
 * Drives the game through real starts and saves in a folder of its own and checks what the save
 * files hold afterwards. A test changes the static state in Settings, ProfileManager and
 * Highscore, saves it or damages the files by hand, then calls Restart, which reads the files into
 * that state anew. The asserts look at the loaded objects, at the names left in the folder and at
 * the errors and warnings the host logged. Every test must save before Restart, since only what
 * reached the disk comes back.
 */
using GameFramework;
using Highscores;
using Korvo.Playtest;
using Korvo.Storage;
using Profiles;

namespace Korvo.Tests;

public sealed class SaveFileTests : IDisposable
{
    readonly Playthrough game = Playthrough.Prepare(new() { AllowsErrors = true });

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFirstStartHasDefaultsAndWritesNothing()
    {
        Assert.Equal((0.75f, -1, true), (Settings.soundVolume, Settings.lastGiveTimeTicks, Settings.isTutorial));
        Assert.Null(ProfileManager.currProfile);
        Assert.Empty(Directory.GetFiles(game.SaveFolder));
    }

    [Fact]
    public void SettingsAreFoundAsTheyWereSaved()
    {
        (Settings.musicVolume, Settings.currCardset, Settings.lastGiveTimeTicks) = (0.2f, 2, 640_000_000_000_000_000);
        Settings.Switch_MissedHint();
        var saved = Settings.settings;
        Settings.Save();

        Restart();

        // Were the old object still in place, the comparison below would hold it against itself
        // and pass without any loading.
        Assert.NotSame(saved, Settings.settings);
        Assert.Equivalent(saved, Settings.settings);
    }

    [Theory]
    [InlineData("settings.dat")]
    [InlineData("players.dat")]
    [InlineData("highscores.dat")]
    public void AnUnreadableFileIsKeptAsideAndNeverOverwritten(string name)
    {
        // An empty file, one too short to be a save, and a well-formed graph whose root is a class
        // that none of the three files holds.
        byte[][] damaged = [[], [1, 2, 3], ObjectGraph.Write(new ProfileQuest(1))];
        foreach (byte[] bytes in damaged)
        {
            File.WriteAllBytes(PathOf(name), bytes);
            Restart();
            // The errors are those of the latest start alone, so each round finds exactly one,
            // naming the damaged file.
            Assert.Contains(name, Assert.Single(game.Host.Errors));
            // Writes a good file under the same name, which would destroy the damaged bytes had
            // the start left them there.
            SaveEverything();
        }

        // The three kept files sort by their numbered endings, so they come in the order of the
        // damage, byte for byte.
        Assert.Equal(damaged, Directory.GetFiles(game.SaveFolder, name + ".unreadable*").Order().Select(File.ReadAllBytes));
        Restart();
        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void AFileThatLacksWhatTheGameNeedsIsMendedAndKept()
    {
        ProfileManager.AddProfile(new Profile("Ada") { standardFlow = null! });
        Highscore.GetClassicSolitairePart(2).AddRecord("Bo", 61, "01:01");
        // Only the seconds are usable here: the mend gives an empty name and makes the text from
        // the number, 75 seconds being 01:15.
        Highscore.GetClassicSolitairePart(3).records.Add(new Highscores.Record(null!, 75, null!));
        Highscore.highscores.highFlow[1].questMahjongs = [];
        Highscore.Save();

        Restart();

        Assert.Equal(("Ada", 1), (Profile.current.name, Profile.current.standardFlow.currLevel));
        Assert.Empty(Highscore.GetMahjongPart(FlowType.Collectors, 20, isQuest: true).records);
        Assert.Equal("Bo", Assert.Single(Highscore.GetClassicSolitairePart(2).records).name);
        Assert.Equivalent(new Highscores.Record("", 75, "01:15"), Assert.Single(Highscore.GetClassicSolitairePart(3).records));
        Assert.Empty(game.Host.Errors);
        Assert.Equal(2, game.Host.Warnings.Count(warning => warning.StartsWith("Repaired", StringComparison.Ordinal)));

        // A flow that is gone may have held progress, and there is no copy to hold it: the file as it was read is kept aside.
        string[] files = [PathOf("highscores.dat"), PathOf("highscores.dat.backup"), PathOf("players.dat"), PathOf("players.dat.unreadable-1")];
        // A folder lists its files in no promised order, so both sides are sorted. No settings
        // file is expected, as this test saves no settings.
        Assert.Equal(files, Directory.GetFiles(game.SaveFolder).Order());

        // The mends were written at once, and the file read before them is not taken for a good copy.
        Restart();
        Assert.DoesNotContain(game.Host.Warnings, warning => warning.StartsWith("Repaired", StringComparison.Ordinal));
        Assert.Equal("Bo", Assert.Single(Highscore.GetClassicSolitairePart(2).records).name);
        // The same four names mean that the second start kept nothing further aside.
        Assert.Equal(files, Directory.GetFiles(game.SaveFolder).Order());
    }

    [Fact]
    public void RecordsThatOlderFilesLackAreMadeAnew()
    {
        // Null members stand for what an older file does not hold; the start must fill them with
        // the values of a new profile.
        var old = new Profile("Ada") { res = null!, tutorial = null! };
        (old.stats.playedSeq, old.powerUps.wildCards, Settings.languagePrefix) = (null!, null!, null!);
        ProfileManager.AddProfile(old);
        Settings.Save();

        Restart();

        Assert.Equivalent(new Profile("Ada").res, Profile.current.res);
        Assert.False(Profile.current.tutorial.isLessonViewed(1));
        Assert.Equal((16, 0), (Profile.current.stats.playedSeq.Length, Profile.current.powerUps.CountWildCards()));
        Assert.Empty(game.Host.Errors);

        // Made anew as for a file of an older version, without a word.
        Assert.DoesNotContain(game.Host.Warnings, warning => warning.StartsWith("Repaired", StringComparison.Ordinal));
    }

    [Fact]
    public void AFailedWriteIsLoggedAndKeepsTheOldFile()
    {
        ProfileManager.AddProfile(new Profile("Ada"));
        // A folder with the name of the temporary file makes its creation fail, so the save breaks
        // off before it touches players.dat.
        Directory.CreateDirectory(PathOf("players.dat.new"));

        ProfileManager.AddProfile(new Profile("Bo"));

        Assert.Contains("players.dat", Assert.Single(game.Host.Errors));
        Restart();
        // Bo was only in memory when the write failed, so the restart goes back to the file with
        // Ada alone.
        Assert.Equal("Ada", Assert.Single(ProfileManager.profilesList).name);
    }

    [Fact]
    public void TheLeavingsOfAnInterruptedSaveDoNoHarm()
    {
        ProfileManager.AddProfile(new Profile("Ada"));
        // Far longer than a real save: a write that did not cut the file to length would leave a
        // tail of zeros behind the new data.
        File.WriteAllBytes(PathOf("players.dat.new"), new byte[100_000]);

        Restart();
        ProfileManager.AddProfile(new Profile("Bo"));
        Restart();

        Assert.Equal(["Ada", "Bo"], ProfileManager.profilesList.Select(profile => profile.name));
        Assert.Equal([PathOf("players.dat"), PathOf("players.dat.backup")], Directory.GetFiles(game.SaveFolder).Order());
    }

    [Fact]
    public void ADumpReplacesALongerOne()
    {
        // The old dump is longer than the new one, so any '#' that remains shows that the file was
        // not cut before writing.
        File.WriteAllText(PathOf("Profile-1.txt"), new string('#', 100_000));

        new Profile("Ada").DropAsFile(1);

        string dump = File.ReadAllText(PathOf("Profile-1.txt"));
        Assert.StartsWith("Player name: Ada\n", dump);
        Assert.DoesNotContain('#', dump);
    }

    /// <summary>
    /// Global.SaveAll does not cover the best times, which have a save of their own; the damage
    /// test needs all three files written.
    /// </summary>
    static void SaveEverything()
    {
        Global.SaveAll();
        Highscore.Save();
    }

    void Restart() => game.Restart(new() { FirstScene = "" });

    string PathOf(string name) => Path.Combine(game.SaveFolder, name);
}

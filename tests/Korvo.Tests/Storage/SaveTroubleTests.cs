/*
 * Makes saving and loading fail in chosen ways and checks that the player is told once, that the
 * old files stay whole and that the next good start or save recovers. The failures come in through
 * SafeFile.Create and SafeFile.Move, static delegates that a test swaps for ones that throw or run
 * out of room, and that Dispose puts back. A test then saves or restarts, lets the windows appear,
 * and counts the messages in the host's warnings through Shown. One test uses a folder that is
 * really read-only, to check the same behaviour without swapped delegates.
 */
using System.Globalization;
using GameFramework;
using Highscores;
using Korvo.Engine.Hosting;
using Korvo.Playtest;
using Korvo.Storage;
using Profiles;

namespace Korvo.Tests;

/// <summary>Saves that cannot be written, files kept aside, and ends that nobody asked for: the player is told, and nothing is lost.</summary>
public sealed class SaveTroubleTests : IDisposable
{
    static readonly Action<string, string> RealMove = SafeFile.Move;

    readonly Playthrough game = Playthrough.WithPlayer(options: new() { AllowsErrors = true });

    public void Dispose()
    {
        // The delegates are static and outlive this instance, so a failing one left in place would
        // break whichever test runs next.
        SafeFile.Create = FailAfter(int.MaxValue);
        SafeFile.Move = RealMove;
        game.Dispose();
    }

    /// <summary>
    /// Each row gives a name for the test list, the bytes a file takes before it fails, and the
    /// words the player must read. The 300 bytes have to be fewer than the players' file needs, or
    /// its save would succeed.
    /// </summary>
    public static TheoryData<string, int, string> Failures => new()
    {
        { "a folder that refuses writes", 0, "the save folder does not allow writing" },
        { "a disk that fills half way", 300, "the disk is full" },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void AFailedSaveIsToldOnceUntilOneWorks(string _, int bytesThatFit, string reason)
    {
        game.Enter("MapSE");
        byte[] saved = File.ReadAllBytes(PathOf("players.dat"));
        // Makes the state differ from the file, so that equal bytes later prove the old file was
        // kept and not merely written again with the same content.
        Profile.current.res.AddCash(40);

        SafeFile.Create = FailAfter(bytesThatFit);
        for (int save = 0; save < 3; save++)
        {
            Global.SaveAll();
            game.WaitForWindows();
        }

        // Three saves failed but the message came once, since no save worked in between.
        Assert.Equal(1, Shown(reason));
        game.Press(Key.Return);
        Assert.Equal(saved, File.ReadAllBytes(PathOf("players.dat")));
        // The half-written temporary file must be gone as well, not only the old file kept.
        Assert.Equal([PathOf("players.dat"), PathOf("players.dat.backup")], Directory.GetFiles(game.SaveFolder).Order());

        // A save that works ends the silence, so the failure after it is told anew and the count
        // goes from 1 to 2.
        SafeFile.Create = FailAfter(int.MaxValue);
        Global.SaveAll();
        SafeFile.Create = FailAfter(bytesThatFit);
        Global.SaveAll();
        game.WaitForWindows();
        Assert.Equal(2, Shown(reason));
    }

    [Fact]
    public void EachFileThatStartsFailingIsTold()
    {
        game.Enter("MapSE");
        // Fails for the settings alone and opens every other path as usual, so the two files can
        // start failing at different times.
        SafeFile.Create = path => path.Contains("settings", StringComparison.Ordinal) ? FailAfter(0)(path) : FailAfter(int.MaxValue)(path);
        Global.SaveAll();
        game.WaitForWindows();
        Assert.Equal(1, Shown("does not allow writing"));
        game.Press(Key.Return);

        // The settings still fail, and now the players' file does as well.
        SafeFile.Create = FailAfter(0);
        Global.SaveAll();
        Global.SaveAll();
        game.WaitForWindows();
        // The settings were already told and stay silent; the players' file adds one message on
        // its first failure and none on its second, which makes 2.
        Assert.Equal(2, Shown("does not allow writing"));
    }

    [Fact]
    public void ASaveCutShortBetweenItsRenamesSurvivesAStartWhoseWriteFails()
    {
        game.Enter("MapSE");
        byte[] before = File.ReadAllBytes(PathOf("players.dat"));
        Profile.current.res.AddCash(40);
        int gold = Profile.current.res.gold;
        Global.SaveAll();

        // As a kill leaves it between the two renames: the save before as the copy, and the last one still under its new name.
        File.Move(PathOf("players.dat"), PathOf("players.dat.new"), overwrite: true);
        File.WriteAllBytes(PathOf("players.dat.backup"), before);
        // The copy must be clearly older than the file under the new name, so that the time of
        // writing also marks the latter as the latest save.
        File.SetLastWriteTimeUtc(PathOf("players.dat.backup"), DateTime.UtcNow.AddMinutes(-5));

        // Creating a file empties it first. A start that opened players.dat.new for writing before
        // bringing its content to safety would destroy the only copy of the last save.
        SafeFile.Create = FailAfter(300);
        game.Restart(new BootOptions { FirstScene = "" });
        Assert.Equal(gold, Profile.current.res.gold);

        // The second start shows that the failed write of the first one cost nothing on disk, not
        // just that the gold was right in memory.
        SafeFile.Create = FailAfter(int.MaxValue);
        game.Restart(new BootOptions { FirstScene = "" });
        Assert.Equal(gold, Profile.current.res.gold);
        Assert.Empty(SaveFile.Unreadable);
    }

    [Fact]
    public void ACheckThatFailsCountsAsAnUnreadableFile()
    {
        game.Enter("MapSE");
        var fault = new InvalidOperationException("a damage nobody foresaw");
        // The file itself is sound; only the check passed to Load throws. The result must still be
        // null, with the file moved aside and the fault logged, instead of the exception reaching
        // the caller.
        Assert.Null(SaveFile.Load<ProfilesContainer>("/players.dat", (_, _) => throw fault));
        Assert.Contains(game.Host.Errors, error => error.Contains(fault.Message, StringComparison.Ordinal) && error.Contains("players.dat"));
        Assert.Equal(SaveFile.KeptAside, [PathOf("players.dat.unreadable-1")]);
        Assert.False(File.Exists(PathOf("players.dat")));
    }

    [Fact]
    public void AnUnreadableFileThatCannotBeMovedAsideIsToldAndMovedOnceItCan()
    {
        File.WriteAllBytes(PathOf("players.dat"), [1, 2, 3]);
        // With both delegates throwing, the start can neither move the damaged file away nor write
        // a new one.
        SafeFile.Move = (_, _) => throw new UnauthorizedAccessException("Access to the path is denied.");
        SafeFile.Create = FailAfter(0);
        game.Restart(new BootOptions { FirstScene = "TitleScreen" });
        game.WaitForScene("TitleScreen");
        for (int save = 0; save < 3; save++)
        {
            Global.SaveAll();
            game.WaitForWindows();
        }

        Assert.Equal(1, Shown("does not allow writing"));
        // As long as the damaged file cannot go aside, no save may replace it.
        Assert.Equal([1, 2, 3], File.ReadAllBytes(PathOf("players.dat")));
        game.Press(Key.Return);

        // The folder takes writes again: the file goes aside before the first save over it, and the title names it.
        (SafeFile.Move, SafeFile.Create) = (RealMove, FailAfter(int.MaxValue));
        ProfileManager.AddProfile(new Profile("Bo"));
        Global.SaveAll();
        Assert.Equal([1, 2, 3], File.ReadAllBytes(PathOf("players.dat.unreadable-1")));
        // Reading Bo back shows that the save landed under the real name after the damaged file
        // had left it.
        game.Restart(new BootOptions { FirstScene = "" });
        Assert.Equal("Bo", Profile.current.name);
    }

    [Fact]
    public void AnUnreadableFileInARealReadOnlyFolderIsToldAndKept()
    {
        File.WriteAllBytes(PathOf("players.dat"), [1, 2, 3]);
        ReadOnly(game.SaveFolder, true);
        // The folder's mode or flag lasts beyond the test, so it is lifted even when an assert
        // throws.
        try
        {
            game.Restart(new BootOptions { FirstScene = "TitleScreen" });
            game.WaitForScene("TitleScreen");
            Global.SaveAll();
            Global.SaveAll();
            game.WaitForWindows();
            Assert.Equal(1, Shown("does not allow writing"));
            Assert.Equal([1, 2, 3], File.ReadAllBytes(PathOf("players.dat")));
            game.Press(Key.Return);
        }
        finally
        {
            ReadOnly(game.SaveFolder, false);
        }

        // The first save after the folder opens again moves the damaged file aside before it
        // writes.
        Global.SaveAll();
        Assert.Equal([1, 2, 3], File.ReadAllBytes(PathOf("players.dat.unreadable-1")));
        Assert.Empty(Directory.GetFiles(game.SaveFolder, "*.new"));
    }

    /// <summary>
    /// Makes a folder refuse writes for real. The owner's rights do not stop the superuser, whom only the immutable flag of the
    /// file system stops.
    /// </summary>
    static void ReadOnly(string folder, bool isReadOnly)
    {
        if (!OperatingSystem.IsWindows() && Environment.UserName != "root")
            File.SetUnixFileMode(folder, isReadOnly ? UnixFileMode.UserRead | UnixFileMode.UserExecute : UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        else
            System.Diagnostics.Process.Start("chattr", [isReadOnly ? "+i" : "-i", folder])!.WaitForExit();

        // Tries the folder instead of relying on the call above. The delete runs only if the write
        // succeeded, and a writable folder is left without the probe.
        string probe = Path.Combine(folder, "probe");
        bool refuses = !Try(() => File.WriteAllBytes(probe, [])) || !Try(() => File.Delete(probe));
        // Stops here if the setup had no effect; otherwise the test could pass without the folder
        // having refused anything.
        Assert.True(refuses == isReadOnly, $"The folder {folder} could not be made {(isReadOnly ? "read-only" : "writable")}.");

        // Only input/output and access faults count as a refusal; any other exception goes through
        // and fails the test.
        static bool Try(Action write)
        {
            try
            {
                write();
                return true;
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
            {
                return false;
            }
        }
    }

    [Fact]
    public void AQuitWhoseSaveFailsIsToldBeforeTheGameGoes()
    {
        game.Enter("TitleScreen");
        SafeFile.Create = FailAfter(0);
        QuitPreventer.YesExit();
        game.WaitForWindows();
        // The quit waits for the message to be read; closing it with Return below lets the game
        // go.
        Assert.False(game.Stage.HasQuit);
        Assert.Equal(1, Shown("does not allow writing"));

        game.Press(Key.Return);
        game.Step(2);
        Assert.True(game.Stage.HasQuit);
    }

    /// <summary>What becomes of a file: it cannot be read, it is gone, or it reads only by leaving out a best time.</summary>
    public enum Harm { Unreadable, Missing, BestTimeLost }

    /// <summary>
    /// Each row holds the damaged file, the player's language, a piece of the expected text, the
    /// date format of that language and the harm done. All three files are tried both unreadable
    /// and missing; only the best times can lose a single entry.
    /// </summary>
    public static TheoryData<string, string, string, string, Harm> Copies => new()
    {
        { "players.dat", "de", "ist das Spiel zu deinem Spielstand vom", "dd.MM.yyyy", Harm.Unreadable },
        { "settings.dat", "fr", "le jeu est donc revenu à ceux enregistrés le", "dd/MM/yyyy", Harm.Unreadable },
        { "highscores.dat", "en", "so the game went back to those saved on", "dd/MM/yyyy", Harm.Unreadable },
        { "players.dat", "en", "Your latest progress was missing, so the game went back to your save of", "dd/MM/yyyy", Harm.Missing },
        { "settings.dat", "de", "Deine letzten Einstellungen fehlten, daher ist das Spiel zu denen vom", "dd.MM.yyyy", Harm.Missing },
        { "highscores.dat", "fr", "Vos derniers meilleurs temps étaient introuvables, le jeu est donc revenu", "dd/MM/yyyy", Harm.Missing },
        { "highscores.dat", "de", "Deine letzten Bestzeiten konnten nicht gelesen werden", "dd.MM.yyyy", Harm.BestTimeLost },
    };

    [Theory]
    [MemberData(nameof(Copies))]
    public void EachFileComesBackFromItsCopyAndTheTitleTellsWhenInThePlayersLanguage(string name, string language, string told, string date,
        Harm harm)
    {
        Settings.languagePrefix = language;
        Highscore.GetClassicSolitairePart(3).AddRecord("Ingrid", 75, "01:15");
        // The first save writes the file and the second turns it into the copy, so both hold the
        // best time before the harm is done.
        for (int save = 0; save < 2; save++)
        {
            Global.SaveAll();
            Highscore.Save();
        }

        // Taken before the restart, because this is the time the message must give, and a later
        // save would replace the copy.
        var savedAt = File.GetLastWriteTime(PathOf(name + ".backup"));
        switch (harm)
        {
            case Harm.Missing:
                File.Delete(PathOf(name));
                break;
            case Harm.BestTimeLost:
                var times = ObjectGraph.Read<HighscoreSave>(File.ReadAllBytes(PathOf(name)));
                // The graph still reads, but a record that is null has nothing to mend from. The
                // start must prefer the copy, which has the whole record, to the newer file
                // without it.
                times.classicSolitaires[3].records[0] = null!;
                File.WriteAllBytes(PathOf(name), ObjectGraph.Write(times));
                break;
            default:
                File.WriteAllBytes(PathOf(name), [1, 2, 3]);
                break;
        }

        game.Restart(new BootOptions { FirstScene = "TitleScreen" });
        game.WaitForScene("TitleScreen");
        game.WaitForWindows();

        string text = InfoPopUp.instance.text.Text;
        // The invariant culture keeps the slash of the format as it is, where another culture
        // could put its own date separator. A missing file leaves nothing to keep aside, so no
        // such name is expected then.
        foreach (string part in (string[])[told, savedAt.ToString(date, CultureInfo.InvariantCulture),
            savedAt.ToString("HH:mm", CultureInfo.InvariantCulture), .. harm == Harm.Missing ? (string[])[] : [$"{name}.unreadable-1"]])
            Assert.Contains(part, text);
        Assert.DoesNotContain('#', text);
        Assert.Equal(harm != Harm.Missing, text.Contains(".unreadable", StringComparison.Ordinal));
        Assert.Equal(("Ingrid", language), (Profile.current.name, Settings.languagePrefix));
        Assert.Equal("Ingrid", Assert.Single(Highscore.GetClassicSolitairePart(3).records).name);
    }

    [Fact]
    public void AFileKeptAsideIsNamedOnTheNextTitle()
    {
        File.WriteAllBytes(PathOf("players.dat"), [1, 2, 3]);
        game.Restart(new BootOptions { FirstScene = "TitleScreen" });
        game.WaitForScene("TitleScreen");
        game.WaitForWindows();

        Assert.Contains("players.dat.unreadable-1", InfoPopUp.instance.text.Text);
        Assert.True(InfoPopUp.instance.popUp.isCurrentPopUp());
        game.Press(Key.Return);
        // The message belongs to one title only: after a visit to the map the title comes up
        // without it.
        game.Enter("MapSE").Enter("TitleScreen");
        Assert.False(PopUpsManager.isAnyPopUpShowedNow);
    }

    [Fact]
    public void AnEndFromOutsideSavesTheLevelAndAsksNothing()
    {
        game.Play(new ProfileTarget(14));
        game.Draw();
        // The draw changes the level after its start, so the same count after the restart shows
        // that the level was saved as it stood at the end.
        int waste = game.Waste.Count;

        game.EndFromOutside();

        Assert.True(game.Stage.HasQuit);
        Assert.False(PopUpsManager.isAnyPopUpShowedNow);
        game.Restart(new BootOptions { FirstScene = "" });
        Assert.Equal(waste, Profile.current.standardFlow.level!.waste.cards.Count);
        Assert.Equal(SceneType.MainGame, Profile.current.standardFlow.currScene);
    }

    /// <summary>
    /// Zeros mean no size on the command line, or no resizing by the player. A size from the
    /// command line wins over the player's, as the last row shows: 1000 by 560 and not 900 by 500.
    /// With neither, the width is 85 percent of 1280, which is 1088, and the height is 9/16 of
    /// that, 612.
    /// </summary>
    [Theory]
    [InlineData(1000, 560, 0, 0, 1000, 560)]
    [InlineData(0, 0, 0, 0, 1088, 612)]
    [InlineData(0, 0, 900, 500, 900, 500)]
    [InlineData(1000, 560, 900, 500, 1000, 560)]
    public void AWindowSizeFromTheCommandLineShowsFullScreenOffAndIsTakenAgainOnLeavingIt(
        int width, int height, int playerWidth, int playerHeight, int leftWidth, int leftHeight)
    {
        // Full screen is saved as on, so an empty tick after the start can only come from the
        // options of this run.
        Settings.isFullscreen = true;
        Settings.Save();
        game.Restart(new BootOptions
        {
            FirstScene = "TitleScreen",
            KeepsWindowSize = true,
            WindowSize = width > 0 ? new(width, height) : null,
        });
        game.WaitForScene("TitleScreen");
        game.Click("Click_Options");

        // The player may have made the window another size by hand.
        if (playerWidth > 0)
            game.Host.WindowedSize = new(playerWidth, playerHeight);
        var option = game.FindButton("Option_Fullscreen")!;
        var tick = option.Node.FindAll<Sprite>().First(sprite => sprite.Node.Name == "Tick").Node;
        Assert.False(tick.Active);
        game.Click(option);
        Assert.True(tick.Active && game.Host.IsFullScreen);

        // Without a size for the run, the window is as the player left it, else most of the screen's width, here 1280 pixels.
        game.Click(option);
        Assert.False(tick.Active || game.Host.IsFullScreen);
        Assert.Equal(new PixelSize(leftWidth, leftHeight), game.Host.WindowedSize);
    }

    /// <summary>
    /// Counts lines in the log, not windows on the screen, so a message that was closed still
    /// counts and the expected numbers grow in the course of a test.
    /// </summary>
    int Shown(string text) => game.Host.Warnings.Count(line => line.StartsWith("Told the player: ", StringComparison.Ordinal) && line.Contains(text));

    string PathOf(string name) => Path.Combine(game.SaveFolder, name);

    /// <summary>Files that take so many bytes and then fail as a full disk does; none at all, as a folder that refuses writes.</summary>
    static Func<string, Stream> FailAfter(int bytes) => path => bytes switch
    {
        int.MaxValue => new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None),
        0 => throw new UnauthorizedAccessException($"Access to the path '{path}' is denied."),
        _ => new FillingStream(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None), bytes),
    };

    /// <summary>
    /// Passes bytes on to the real file until the room is used up, which leaves a partly written
    /// file on disk.
    /// </summary>
    sealed class FillingStream(FileStream file, int room) : Stream
    {
        public override bool CanRead => false;
        public override bool CanSeek => false;
        public override bool CanWrite => true;
        public override long Length => file.Length;
        public override long Position { get => file.Position; set => throw new NotSupportedException(); }

        /// <summary>
        /// With room for 300, a first write of 200 leaves 100; a second of 200 stores 100 and then
        /// throws. The span overload and WriteByte of Stream end here too, so they use up the same
        /// room.
        /// </summary>
        public override void Write(byte[] buffer, int offset, int count)
        {
            int fits = Math.Min(count, room);
            file.Write(buffer, offset, fits);
            room -= fits;
            // 28 is the Unix error number for a full disk, passed as the HResult so that the cause
            // can be told from other write faults.
            if (fits < count)
                throw new IOException("No space left on device", 28);
        }

        public override void Flush() => file.Flush();
        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();
        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            // Closes the inner file, which would otherwise keep its handle open after the failed
            // save.
            if (disposing)
                file.Dispose();
            base.Dispose(disposing);
        }
    }
}

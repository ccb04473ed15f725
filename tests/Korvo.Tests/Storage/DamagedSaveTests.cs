/*
 * Starts the real game on damaged copies of its saved files and checks what the player still has
 * afterwards. RealSaves plays a campaign once, keeps the bytes of players.dat at several moments,
 * and shares them with the tests. DamagedSaveTests turns those bytes into damaged ones, has
 * RealSaves start the game and play a move on them, and compares Profile.current with figures read
 * beforehand from a sound start or from the .backup copy. The shared arrays must stay unchanged,
 * so a damage has to hand back new bytes. Files set aside as unreadable are deleted between
 * rounds, because later checks look at whether any exist.
 */
using GameFramework;
using Korvo.Playtest;
using KorvoSolitaire;
using Profiles;

namespace Korvo.Tests;

/// <summary>Player files that can be read but are damaged, taken through the real start-up, the title's Play and a level.</summary>
public sealed class DamagedSaveTests
{
    /// <summary>
    /// Hands over the names only, so listing the test cases starts no game; the bytes are made when
    /// RealSaves.Of is first called.
    /// </summary>
    public static TheoryData<string> Moments => [.. RealSaves.Moments];

    /// <summary>Each damage, where the file has what it damages; none when it has not.</summary>
    static readonly (string Label, Func<byte[], byte[]?> Apply)[] Damages =
    [
        .. ((string[])["deck", "stats", "objectsBuild", "isCardsRelatedPowerup", "currScene", "boards", "addons", "type", "flags",
            "standardCastles", "profilesList", "currCastle", "seq"]).Select(member => ($"{member} renamed", Renamed(member))),
        .. ((string[])["objectsBuild", "isCardsRelatedPowerup", "stats", "level", "cards", "castles", "res"])
            .Select(field => ($"{field} removed", Edited(field, _ => null))),
        .. ((string[])["levels", "castles", "wildCards", "cards", "quests"])
            .Select(list => ($"{list} emptied", Edited(list, value => value is System.Collections.IList ? Activator.CreateInstance(value.GetType()) : value))),
        ("castleId 0", Edited("castleId", _ => 0)),
        ("currLevel 9999", Edited("currLevel", value => value is int ? 9999 : value)),
        ("levelNumber -1", Edited("levelNumber", value => value is int ? -1 : value)),
        ("currScene 77", Edited("currScene", _ => (SceneType)77)),
        ("suit 99", Edited("suit", value => value is Enum ? Enum.ToObject(value.GetType(), 99) : value)),
        ("stars 1000", Edited("stars", _ => 1000)),
        ("powerUpsBought doubled and out of type", Edited("powerUpsBought", value => value is List<int> bought ? (List<int>)[.. bought, .. bought, 4, 16, 17, 4, 28, -1, 999] : value)),
        ("addons with endless chains and ribbons", Edited("addons", value => value is List<KorvoSolitaire.Cards.SerialAddon> addons
            ? (List<KorvoSolitaire.Cards.SerialAddon>)[.. addons, new KorvoSolitaire.Cards.SerialChains(int.MaxValue, int.MaxValue), new KorvoSolitaire.Cards.SerialRibbons(int.MaxValue, -5)]
            : value)),
        ("castles held twice", Edited("castles", value => value is List<ProfileCastle> castles ? (List<ProfileCastle>)[.. castles, .. castles.Select(Twin)] : value)),
    ];

    /// <summary>A second record of a castle, with nothing of its own built, as a damaged list may hold.</summary>
    static ProfileCastle Twin(ProfileCastle castle) => new(castle.castleId);

    /// <summary>What a damage does not touch must come through it: the figures, and which damages may change them.</summary>
    static readonly (string Label, Func<Profile, object?> Of, string[] TouchedBy)[] Kept =
    [
        ("gold", profile => profile.res.gold, ["res", "profilesList"]),
        ("levels won", profile => profile.standardFlow.levels.Count(level => level.isLevelPassed),
            ["levels", "levelNumber", "currLevel", "profilesList"]),
        ("castle objects", profile => profile.standardCastles.castles.Sum(castle => castle.objectsBuild.Count),
            ["objectsBuild", "castles", "standardCastles", "profilesList"]),
        ("held game", profile => profile.standardFlow.level is { } level ? level.boards.Sum(board => board.cards.Count) + level.deck.cards.Count : -1,
            ["deck", "boards", "cards", "level", "type", "seq", "suit", "addons", "currScene", "profilesList"]),
        ("place", profile => profile.standardFlow.currScene, ["currScene", "level", "deck", "boards", "cards", "type", "seq", "suit", "profilesList"]),
    ];

    /// <summary>
    /// Runs one sound start and then one start for each damage that applies to this moment, all in
    /// the same save folder. The copy in that folder therefore comes from the round before, while
    /// the damaged bytes derive from the same sound save each time and do not add up.
    /// </summary>
    [Theory]
    [MemberData(nameof(Moments))]
    public void NothingThrowsAndNothingReadableIsLost(string moment)
    {
        byte[] save = RealSaves.Of(moment);
        using var game = Playthrough.Prepare();
        object?[] undamaged = [];
        // The figures are taken by the callback, which runs on the title before Play is pressed.
        // Taken later, the card played would already have changed the held game, and the place
        // could differ.
        RealSaves.StartAndPlay(game, save, moment, () => undamaged = [.. Kept.Select(kept => kept.Of(Profile.current))]);
        int tried = 0;
        foreach (var (label, apply) in Damages)
        {
            // A null means that the file of this moment has nothing by that name, for instance no
            // level in progress, so the damage is skipped and not counted.
            if (apply(save) is not { } damaged)
                continue;

            tried++;
            // Read before the start below, since the save at the end of that start can replace the
            // copy. Its figures may differ from the undamaged ones, because a card has been played
            // in between.
            var copy = Korvo.Storage.ObjectGraph.Read<ProfilesContainer>(File.ReadAllBytes(Path.Combine(game.SaveFolder, "players.dat.backup")));
            object?[] copied = [.. Kept.Select(kept => kept.Of(copy.currProfile!))];
            RealSaves.StartAndPlay(game, damaged, $"{moment}, {label}", () =>
            {
                // A damage whose mends would leave out what the player made sends the game back to the copy, which holds it whole.
                bool isFromCopy = Directory.GetFiles(game.SaveFolder, "*.unreadable*").Length > 0;
                // The three sequences are matched by position, so undamaged and copied must keep
                // the order of Kept.
                foreach (var ((figure, of, touchedBy), before, inCopy) in Kept.Zip(undamaged, copied))
                {
                    // A start from the copy must match the copy in every figure, with no
                    // exceptions. Otherwise the first word of the label decides: "levels emptied"
                    // gives "levels", which excuses the count of levels won but not the gold,
                    // while "castleId 0" is in no list and excuses nothing.
                    if (isFromCopy)
                        Assert.True(Equals(inCopy, of(Profile.current)), $"{moment}, {label}: {figure} was {inCopy} in the copy, now {of(Profile.current)}");
                    else if (!touchedBy.Contains(label.Split(' ')[0]))
                        Assert.True(Equals(before, of(Profile.current)), $"{moment}, {label}: {figure} was {before}, now {of(Profile.current)}");
                }
            });
            // Holds for damages to profilesList too: there must be exactly one player, neither
            // lost nor joined by a second one.
            Assert.Equal("Ada", Assert.Single(ProfileManager.profilesList).name);
            foreach (string aside in Directory.GetFiles(game.SaveFolder, "*.unreadable*"))
            {
                // What is set aside must be the damaged file byte for byte, not a mended or
                // rewritten form of it.
                Assert.Equal(damaged, File.ReadAllBytes(aside));
                // Left in place, this file would make isFromCopy true for the next damage and
                // compare it with the wrong figures.
                File.Delete(aside);
            }
        }

        // Damages that find nothing are skipped silently, so a renamed field could empty this test
        // without failing it. At least 16 of the 34 damages must have applied.
        Assert.True(tried > 15, $"Only {tried} damages applied to the {moment} save.");
    }

    /// <summary>Damages that leave a file that cannot be read at all, or only by leaving out what the player made.</summary>
    static readonly (string Label, Func<byte[], Random, byte[]> Apply)[] Breaks =
    [
        ("cut in half", (file, _) => file[..(file.Length / 2)]),
        ("a card of the game in progress listed twice", (file, _) => Damage.CardListedTwice(file)),
        ("the cards of the game in progress cut short by their count", (file, _) => Damage.CardsCutShort(file)),
        ("a byte flipped", (file, chance) => Enumerable.Range(0, 1000).Select(_ => Flipped(file, chance)).First(flipped => !Damage.IsReadable(flipped))),
        ("zeros", (file, _) => new byte[file.Length]),
    ];

    /// <summary>
    /// Flips one bit in a clone, since the caller may draw up to 1000 times from the same file. The
    /// mask is a single bit, such as 1 &lt;&lt; 3 = 8, so the XOR changes the chosen byte whatever
    /// it holds.
    /// </summary>
    static byte[] Flipped(byte[] file, Random chance)
    {
        var flipped = (byte[])file.Clone();
        flipped[chance.Next(flipped.Length)] ^= (byte)(1 << chance.Next(8));
        return flipped;
    }

    /// <summary>
    /// Each break goes through three starts: a sound one that leaves a good copy, one on the broken
    /// file that must return to that copy, and one that must have nothing left to tell. After the
    /// loop the copy is damaged as well, first so that it can be mended and then beyond reading.
    /// </summary>
    [Theory]
    [MemberData(nameof(Moments))]
    public void AFileThatCannotBeReadComesBackFromItsCopy(string moment)
    {
        using var game = Playthrough.Prepare(new() { AllowsErrors = true });
        string file = Path.Combine(game.SaveFolder, "players.dat");
        // The fixed seed makes the flipped bytes the same on each run. The generator is shared by
        // the breaks, so their order affects what is drawn.
        var chance = new Random(22);
        foreach (var (label, apply) in Breaks)
        {
            // The sound file read at a start becomes the copy at the first save.
            RealSaves.StartAndPlay(game, RealSaves.Of(moment), moment);
            var copy = Korvo.Storage.ObjectGraph.Read<ProfilesContainer>(File.ReadAllBytes(file + ".backup")).currProfile!;
            // The expected values come from the copy and not from players.dat, which was saved
            // after a card was played and may be ahead of it. The name goes first, as in the list
            // compared below.
            object?[] kept = [copy.name, .. Kept.Select(kept => kept.Of(copy))];
            // Damages the file that the game has just saved, not the bytes from RealSaves, so it
            // is broken in the form this game writes.
            byte[] damaged = apply(File.ReadAllBytes(file), chance);
            File.WriteAllBytes(file, damaged);

            // With null for the players, the start uses the broken file and the copy as they lie
            // in the folder.
            RealSaves.StartAndPlay(game, null, $"{moment}, {label}", () =>
            {
                Assert.Equal(kept, [Profile.current.name, .. Kept.Select(kept => kept.Of(Profile.current))]);
                // The message is read only once its window is up; before that the pop-up's text
                // need not be there yet.
                game.WaitForWindows();
                Assert.Contains("went back to your save of", InfoPopUp.instance.text.Text);
                Assert.Contains("players.dat.unreadable-", InfoPopUp.instance.text.Text);
            });
            // Single also shows that the file was set aside just once, although the game has been
            // played and saved since.
            Assert.Equal(damaged, File.ReadAllBytes(Assert.Single(Directory.GetFiles(game.SaveFolder, "players.dat.unreadable-*"))));
            Assert.Equal((copy.name, copy.standardFlow.currLevel), (Profile.current.name, Profile.current.standardFlow.currLevel));

            // Told once: the next start finds the file written again from the copy.
            game.Restart(new BootOptions { FirstScene = "TitleScreen" });
            game.WaitForScene("TitleScreen");
            game.WaitForWindows();
            // A second message at this start would mean that the broken file was still in place,
            // or that the game had not recorded that it told the player.
            Assert.DoesNotContain(game.Host.Warnings, warning => warning.StartsWith("Told the player", StringComparison.Ordinal));
            Assert.Empty(game.Host.Errors);
            // Single proves that this start set nothing more aside. Deleting the file lets the
            // next break expect a single one again.
            File.Delete(Assert.Single(Directory.GetFiles(game.SaveFolder, "players.dat.unreadable-*")));
        }

        // With the same card twice in the copy, the mends are kept and told, and the file as it was read is kept aside.
        RealSaves.StartAndPlay(game, RealSaves.Of(moment), moment);
        // The file and the copy get the same damage, so going back to the copy gains nothing and
        // the mends have to stand.
        byte[] twice = Damage.CardListedTwice(File.ReadAllBytes(file));
        File.WriteAllBytes(file, twice);
        File.WriteAllBytes(file + ".backup", twice);
        game.Restart(new BootOptions { FirstScene = "TitleScreen" });
        game.WaitForScene("TitleScreen");
        game.WaitForWindows();
        Assert.Contains("could not be recovered, not even from your previous save", InfoPopUp.instance.text.Text);
        Assert.Contains("players.dat.unreadable-1", InfoPopUp.instance.text.Text);
        // The game in progress is the part given up: with a card listed twice it is dropped whole
        // instead of being kept with a guess at its cards.
        Assert.Null(Profile.current.standardFlow.level);
        Assert.Equal(twice, File.ReadAllBytes(file + ".unreadable-1"));
        // Starting on the mended player must leave the copy as it was; it may not be replaced
        // merely because the title was reached.
        Assert.Equal(twice, File.ReadAllBytes(file + ".backup"));
        game.Restart(new BootOptions { FirstScene = "TitleScreen" });
        game.WaitForScene("TitleScreen");
        game.WaitForWindows();
        Assert.DoesNotContain(game.Host.Warnings, warning => warning.StartsWith("Told the player", StringComparison.Ordinal));
        // Removes the last file set aside before the final case, which needs a file and a copy
        // that are both unreadable.
        File.Delete(file + ".unreadable-1");

        // With the copy damaged too, the player starts afresh, as the title tells.
        File.WriteAllBytes(file + ".backup", []);
        File.WriteAllBytes(file, [1, 2, 3]);
        game.Restart(new BootOptions { FirstScene = "TitleScreen" });
        game.WaitForScene("TitleScreen");
        game.WaitForWindows();
        Assert.Contains("starts afresh", InfoPopUp.instance.text.Text);
    }

    /// <summary>
    /// Damages one mid-level save at random places and plays each result that can still be read.
    /// Nothing is compared; the test passes when 300 such starts and moves raise no exception.
    /// </summary>
    [Fact]
    public void AMidLevelSaveSurvivesChanceDamage()
    {
        byte[] save = RealSaves.Of("Normal level");
        using var game = Playthrough.Prepare();
        var chance = new Random(14);
        // Only readable damages count towards the 300, while i counts each draw. With the fixed
        // seed, the i in a failure message leads back to the same damage.
        for (int i = 0, played = 0; played < 300; i++)
        {
            // Starts from the sound save each time, so a failure comes from one damage and not
            // from a pile of them.
            byte[] damaged = Damage.AtRandom(save, chance, out string what);

            // A name found by chance in other bytes may break the stream; such a file is set aside, as other tests show.
            if (!Damage.IsReadable(damaged))
                continue;

            played++;
            RealSaves.StartAndPlay(game, damaged, $"damage {i}, {what}");
        }
    }

    /// <summary>
    /// Does for settings.dat and highscores.dat what the test above does for the player file, then
    /// visits the screens of the records made here, and a level.
    /// </summary>
    [Fact]
    public void SettingsAndBestTimesSurviveChanceDamage()
    {
        using var game = Playthrough.WithPlayer();
        (Settings.currCardset, Settings.musicVolume, Settings.titleCastle) = (1, 0.3f, 2);
        // Gives the best times real entries for spider and Mahjong, the two screens entered below,
        // so that damage has something to hit.
        Highscores.Highscore.GetBonusSolitairePart(FlowType.Standard, SolitaireTable.TargetOf("spider").levelNumber).AddRecord("Bo", 95, "01:35");
        Highscores.Highscore.GetMahjongPart(FlowType.Standard, 1, isQuest: false).AddRecord("Bo", 300, "05:00");
        Global.SaveAll();
        string settings = Path.Combine(game.SaveFolder, "settings.dat"), bestTimes = Path.Combine(game.SaveFolder, "highscores.dat");
        (byte[] goodSettings, byte[] goodTimes) = (File.ReadAllBytes(settings), File.ReadAllBytes(bestTimes));
        var chance = new Random(15);
        for (int played = 0; played < 60;)
        {
            // Takes the two files in turn, 30 rounds each. An unreadable draw leaves played as it
            // was, so the same kind of file is drawn again.
            bool isSettings = played % 2 == 0;
            byte[] damaged = isSettings
                ? Damage.AtRandom<Settings.SerialSettings>(goodSettings, chance, out string what)
                : Damage.AtRandom<Highscores.HighscoreSave>(goodTimes, chance, out what);
            if (isSettings ? !Damage.IsReadable<Settings.SerialSettings>(damaged) : !Damage.IsReadable<Highscores.HighscoreSave>(damaged))
                continue;

            played++;
            // Both files are written in each round: one damaged, the other put back to its sound
            // bytes. A fault then belongs to one file only, and nothing the game saved in an
            // earlier round carries over.
            File.WriteAllBytes(settings, isSettings ? damaged : goodSettings);
            File.WriteAllBytes(bestTimes, isSettings ? goodTimes : damaged);
            try
            {
                game.Restart(new BootOptions { FirstScene = "TitleScreen" });
                game.WaitForScene("TitleScreen");
                Profile.current.currTarget = SolitaireTable.TargetOf("spider");
                game.Enter("BonusSolitaires");
                Profile.current.currTarget = new ProfileTarget { levelType = LevelType.Mahjong };
                game.Enter("Mahjong");
                game.Play(new ProfileTarget(3));
            }
            catch (Exception fault)
            {
                // Adds which file and which damage the round used, and keeps the first exception
                // as the inner one for its stack trace.
                throw new InvalidOperationException($"{(isSettings ? "settings" : "best times")}, {what}: {fault.Message}", fault);
            }
        }
    }

    /// <summary>
    /// Checks three mends on one save with a finished castle: wrong numbers, castles split over
    /// several records, and a missing list. Each part writes players.dat anew, so the parts do not
    /// build on each other.
    /// </summary>
    [Fact]
    public void MendedRecordsKeepWhatCouldBeRead()
    {
        byte[] save = RealSaves.Of("after a castle");
        // A graph read straight from the bytes, apart from the running game, so the game's mends
        // cannot alter what is expected.
        var before = Korvo.Storage.ObjectGraph.Read<ProfilesContainer>(save).profilesList[0];
        using var game = Playthrough.Prepare();
        // Applied from the inside out: currLevel becomes 0, then isCardsRelatedPowerup is removed,
        // then castleId becomes 0. Each step needs its field in this save, since Edited gives null
        // when it finds none.
        File.WriteAllBytes(Path.Combine(game.SaveFolder, "players.dat"),
            Edited("castleId", _ => 0)(Edited("isCardsRelatedPowerup", _ => null)(Edited("currLevel", value => value is int ? 0 : value)(save)!)!)!);
        game.Restart(new BootOptions { FirstScene = "" });

        var after = Profile.current;
        Assert.Equal(before.standardCastles.castles.Select(castle => castle.objectsBuild.Count),
            after.standardCastles.castles.Select(castle => castle.objectsBuild.Count));
        // The castles all went in with number 0, so their place in the list is what gives the
        // numbers back: 1, 2 and so on.
        Assert.Equal(Enumerable.Range(1, before.standardCastles.castles.Count), after.standardCastles.castles.Select(castle => castle.castleId));
        // The current castle must be the very object in the list; an equal second record would let
        // building on one leave the other behind.
        Assert.Same(after.standardCastles.castles[^1], after.currCastle);

        // The level to play next is the furthest one open.
        Assert.Equal(before.standardFlow.currLevel, after.standardFlow.currLevel);
        Assert.Equal(before.res.gold, after.res.gold);
        Assert.Contains(game.Host.Warnings, warning => warning.StartsWith("Repaired", StringComparison.Ordinal));

        // A castle held in two records, one of them without its number, and another held twice: every object is kept.
        var split = Korvo.Storage.ObjectGraph.Read<ProfilesContainer>(save);
        // This is the list inside split, so the changes below are part of the graph that is
        // written.
        var records = split.profilesList[0].standardCastles.castles;
        var (done, building) = (records[0], records[1]);
        // Takes the second half before it is cut from the record. With 5 objects, 5 / 2 = 2, so
        // rest gets 3 and the record keeps 2.
        var rest = done.objectsBuild[(done.objectsBuild.Count / 2)..];
        done.objectsBuild.RemoveRange(done.objectsBuild.Count / 2, rest.Count);
        records.Add(new ProfileCastle(0) { objectsBuild = rest });
        // Repeats at most one object that the castle already has. Adding up the records would
        // count it twice, so the counts compared below show that objects are merged by their
        // number.
        records.Add(new ProfileCastle(building.castleId) { objectsBuild = [.. building.objectsBuild.Take(1).Select(built => new ProfileCastleObject(built.objectId))] });
        // Puts the added records ahead of the ones they belong to, so the mend cannot depend on
        // finding the fuller record first or the castles in order.
        records.Reverse();
        File.WriteAllBytes(Path.Combine(game.SaveFolder, "players.dat"), Korvo.Storage.ObjectGraph.Write(split));
        game.Restart(new BootOptions { FirstScene = "" });
        Assert.Equal(before.standardCastles.castles.Select(castle => (castle.castleId, castle.objectsBuild.Count, castle.isBuild)),
            Profile.current.standardCastles.castles.Select(castle => (castle.castleId, castle.objectsBuild.Count, castle.isBuild)));
        Assert.Equal(before.currCastle!.castleId, Profile.current.currCastle!.castleId);

        // Without its list, the castle flow still has its current castle, and those before it were finished.
        File.WriteAllBytes(Path.Combine(game.SaveFolder, "players.dat"), Damage.Rename(save, "castles"));
        game.Restart(new BootOptions { FirstScene = "" });
        var castles = Profile.current.standardCastles;
        // Pins down what the sample holds: with castle 2 as the current one, the castles before it
        // are just castle 1.
        Assert.Equal(2, before.currCastle!.castleId);
        Assert.Equal(before.currCastle.castleId, Profile.current.currCastle!.castleId);
        Assert.Equal(before.standardCastles.castles.Select(castle => castle.isBuild), castles.castles.Select(castle => castle.isBuild));
        Assert.Equal(before.currCastle.objectsBuild.Count, Profile.current.currCastle.objectsBuild.Count);
    }

    /// <summary>
    /// Looks for the member first, so that a file without it gives null and the caller can skip the
    /// damage.
    /// </summary>
    static Func<byte[], byte[]?> Renamed(string member) =>
        file => Damage.MemberNames(file).Exists(found => found.Name == member) ? Damage.Rename(file, member) : null;

    /// <summary>
    /// Runs change on each value that Damage.Edit finds for the field. The flag tells a missing
    /// field, which gives null, from one whose value change handed back as it was, which still
    /// counts as applied. It belongs to the inner function, so it starts false for each file.
    /// </summary>
    static Func<byte[], byte[]?> Edited(string field, Func<object?, object?> change) => file =>
    {
        bool found = false;
        byte[] edited = Damage.Edit(file, field, value =>
        {
            found = true;
            return change(value);
        });
        return found ? edited : null;
    };
}

/// <summary>Player files saved by the real game at several moments of a campaign, made once for all tests.</summary>
static class RealSaves
{
    /// <summary>
    /// Each name must equal one that Make passes to Keep, or Of fails on a missing key. The last
    /// six are built from the level type, as in "Normal level".
    /// </summary>
    public static readonly string[] Moments =
    [
        "title", "map", "after a castle", "castle screen", .. ((LevelType[])[LevelType.Normal, LevelType.Supersize, LevelType.Challenge,
            LevelType.Match2, LevelType.Sliding, LevelType.Mahjong]).Select(type => $"{type} level"),
    ];

    /// <summary>
    /// Lazy runs Make once, even when tests ask from several threads, and hands the same dictionary
    /// to each of them.
    /// </summary>
    static readonly Lazy<Dictionary<string, byte[]>> Saves = new(Make);

    /// <summary>
    /// Gives the shared array itself and not a copy, so a caller that wants to change bytes must
    /// clone them first.
    /// </summary>
    public static byte[] Of(string moment) => Saves.Value[moment];

    /// <summary>Starts the program on a player file, presses Play on the title, and plays a card of a level.</summary>
    /// <param name="started">Looks at the player as the title finds it.</param>
    /// <param name="players">None to start on the files as they are.</param>
    public static void StartAndPlay(Playthrough game, byte[]? players, string what, Action? started = null)
    {
        if (players is not null)
            File.WriteAllBytes(Path.Combine(game.SaveFolder, "players.dat"), players);
        // One test goes through many starts, so a failure is wrapped with the label of this one.
        // That includes assertions that fail inside started.
        try
        {
            StartAndPlay(game, started);
        }
        catch (Exception fault)
        {
            throw new InvalidOperationException($"{what}: {fault.Message}", fault);
        }
    }

    static void StartAndPlay(Playthrough game, Action? started)
    {
        game.Restart(new BootOptions { FirstScene = "TitleScreen" });
        game.WaitForScene("TitleScreen");
        started?.Invoke();

        // A file taken from its copy is told first, and an award that the copy still holds as waiting next.
        game.WaitForWindows();
        // Closes the windows one at a time, and gives up after three so that a window that Escape
        // does not close cannot hold the test here for ever.
        for (int window = 0; window < 3 && PopUpsManager.isAnyPopUpShowedNow; window++)
        {
            game.Press(Key.Escape);
            game.WaitForWindows();
        }

        game.Click("Click_Play");
        if (game.FindButton("Start Normal") is { } start)
            game.Click(start);
        // Waits for both conditions, as the scene may already have its new name while the change
        // of screen is still running.
        game.WaitUntil(() => Scene.Name != "TitleScreen" && !Global.isScreenChanging);
        // Play may lead straight into the table, which then only has to settle. From another
        // scene, the current flow's next target is started instead, so both ways end in a level.
        if (Scene.Name == "MainGame")
            game.WaitUntilIdle();
        else
            game.Play(Profile.current.currFlow.CreateTargetMap_Normal());

        // A lesson or an award may stand in front of the table.
        if (GameLogic.instance.board.playableCards.Find(card => Playthrough.PointOn(card.myCollider) is not null) is { } card)
            game.Click(card);
        else if (!PopUpsManager.isAnyPopUpShowedNow && GameLogic.instance.deck.cards.Count > 0)
            game.ClickDeck();
        game.WaitUntilIdle();
        // This save turns the sound file read at the start into the copy, which the tests rely on
        // in their next round.
        Global.SaveAll();
    }

    /// <summary>
    /// Plays one campaign from start to finish in a single playthrough and keeps the file at each
    /// moment. The steps build on each other, so moving one changes the saves after it.
    /// </summary>
    static Dictionary<string, byte[]> Make()
    {
        Dictionary<string, byte[]> saves = [];
        using var game = Playthrough.Prepare();
        string file = Path.Combine(game.SaveFolder, "players.dat");
        ProfileManager.AddProfile(new Profile("Ada"));
        Settings.wasPromptShowed = true;
        game.Enter("TitleScreen");
        Keep("title");

        Profile.current.StartNewGame(ignoreSceneChange: true);
        (Profile.current.tutorial.isTutorialPopUpShowed, Settings.isTutorial) = (true, false);
        game.Enter("MapSE");
        Keep("map");

        foreach (var type in (LevelType[])[LevelType.Normal, LevelType.Supersize, LevelType.Challenge, LevelType.Match2, LevelType.Sliding])
        {
            // Normal uses the campaign's level 12; the other types need a target that names the
            // type, the scene and the flow.
            game.Play(type == LevelType.Normal ? new ProfileTarget(12) : new ProfileTarget(type, SceneType.Map, default, FlowType.Standard, 3, 0));
            game.ClickDeck();
            game.WaitUntilIdle();
            Keep($"{type} level");
        }

        // Mahjong is entered as a scene of its own, with its target set first, and is kept without
        // a move because it has no deck to click.
        Profile.current.currTarget = new ProfileTarget { levelType = LevelType.Mahjong, screenToReturnTo = SceneType.Map };
        game.Enter("Mahjong");
        Keep("Mahjong level");

        // The first player goes before the veteran takes the same name, so that the last two saves
        // also hold a single "Ada", as the tests expect.
        ProfileManager.RemoveProfile(Profile.current);
        var veteran = Veteran.After(levels: 40);
        veteran.name = "Ada";
        Keep("after a castle");
        game.Enter("CastleScreen");
        Keep("castle screen");
        return saves;

        // Saves first, because the bytes are read from the file and would otherwise lack what has
        // just been played.
        void Keep(string moment)
        {
            Global.SaveAll();
            saves[moment] = File.ReadAllBytes(file);
        }
    }
}

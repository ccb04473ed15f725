/*
 * Checks how level texts become Level objects, and how the convert and change commands read and
 * write them on disk. The parsing tests go through LevelTexts and stay in memory, while the file
 * tests write sources into a temporary folder and start the commands through Run, so option names
 * and exit codes are covered too. Log.Sink and Packaged.Root are static state shared with the code
 * under test: the constructor replaces the first and Dispose resets the second.
 */
using System.CommandLine;
using Converters;
using Korvo.Storage;
using Korvo.Tools.Levels;
using KorvoSolitaire.Cards;
using KorvoSolitaire.Levels;
using static Korvo.Tests.Levels.LevelTexts;

namespace Korvo.Tests.Levels;

public sealed class LevelConverterTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory().FullName;

    /// <summary>
    /// Swallows log messages; the test that checks the closing lines puts its own list here
    /// afterwards.
    /// </summary>
    public LevelConverterTests() => Log.Sink = (_, _) => { };

    /// <summary>
    /// Packaged.Root goes back to the default before the folder is deleted, so later reads of
    /// packaged levels don't look in a folder that is gone.
    /// </summary>
    public void Dispose()
    {
        Packaged.Root = Packaged.DefaultRoot;
        Directory.Delete(folder, recursive: true);
    }

    static SerialCard Card(string fields) => LevelTexts.Convert(Slot(), "5", fields).boards[0].cards[0];

    static int Run(Command command, params string[] arguments) => command.Parse(arguments).Invoke();

    void WriteSource(int number, params string[] lines)
    {
        // WriteAllLines doesn't create folders, and this one has to match the SourcePath of a
        // Normal slot.
        Directory.CreateDirectory(Path.Combine(folder, "Levels/Normal"));
        File.WriteAllLines(Path.Combine(folder, Slot(number: number).SourcePath), lines);
    }

    [Fact]
    public void TheHeaderGivesTheDeckAndTheObjectives()
    {
        // The header's number includes the waste card, so 30 gives 29 in the deck and 1 on the
        // waste.
        Assert.True(LevelTexts.Convert(Slot(), "30") is { objectives: null, deck.cards.Count: 29, waste.cards.Count: 1 });
        // A field that is no objective gives an empty list, where a header without the field gives
        // null.
        Assert.True(LevelTexts.Convert(Slot(LevelType.Match2), "-30|x") is { objectives.objective: [], deck.cards.Count: 21 });
        // An objective's parts are split by #: in 2#5#0#1 2 3 the type is 2, value1 is 5 and the
        // sequence is 1, 2, 3. An empty last part gives the sequence [0].
        Assert.True(LevelTexts.Convert(Slot(), "40|0|2#5#0#1 2 3|1#7#0#").objectives!.objective is
        [
        { type: ObjectiveType.Play_Sequence, value1: 5, sequence: [1, 2, 3] },
        { type: ObjectiveType.Play_Cards_In_A_Row, value1: 7, sequence: [0] },
        ]);
    }

    [Fact]
    public void ACardLineGivesPlaceTypeAndAddons()
    {
        var corner = Card("1=0 2=0 3=30");
        // The middle of the table is 960,540 and y points up, so 0,0 matches (0 - 960) / 108 =
        // -8.8889 and (540 - 0) / 108 = 5. The rotation changes its sign.
        Assert.Equal((-8.8889f, 5, -30), (corner.x, corner.y, corner.rotation));
        Assert.Equal(0, Card("3=-180").rotation);
        Assert.True(Card("0=202").type is SerialColorCard { suit: CardSuit.Pikes });
        // The text in field 8 does no harm here, while text in a place field stops the conversion,
        // as a later test shows.
        Assert.True(Card("0=105 15=3 8=x").type is SerialAdder { value: 3 });
        // Fields 4 and 5 give the ribbons' count and maximum, 6 and 7 the chains'. The closed
        // interlacer starts with count equal to its maximum, both 3 from field 19.
        Assert.True(Card("13=4 4=1 5=2 6=2 7=3 16=2 17=1 18=1 19=3").addons is
        [
            SerialMultiPlay { movesLeft: 1 }, SerialRibbons { count: 1, maxCount: 2 }, SerialChains { count: 2, maxCount: 3 },
            SerialCardChanger { isIncrising: false }, SerialInterlacer { state: InterlacerState.Closed, count: 3, maxCount: 3 },
        ]);
    }

    /// <summary>
    /// Number seals take their values from fields 21 and 22. In the third row the first seal has no
    /// value and is left out, so the second moves up to spot 0. Seals without a number keep value 0
    /// even when those fields are filled, as in the last row.
    /// </summary>
    [Theory]
    [InlineData("9=3 11=5", "Pikes 0 0, Red 0 1")]
    [InlineData("9=7 10=8 21=2 22=3", "Black_Number 2 0, Red_Number 3 1")]
    [InlineData("9=7 10=8 22=4", "Red_Number 4 0")]
    [InlineData("9=1 10=9 21=-1 22=5", "Black 0 0, Clubs 0 1")]
    public void SealFieldsGiveSeals(string fields, string seals)
    {
        var holder = Assert.IsType<SerialSeals>(Assert.Single(Card(fields).addons));
        Assert.Equal(seals, string.Join(", ", holder.seals.Select(seal => $"{seal!.type} {seal.value} {seal.spot}")));
        Assert.Equal(holder.seals.Count, holder.maxSeals);
    }

    [Fact]
    public void ARunWritesLevelsThePickUpTableAndItsReport()
    {
        WriteSource(12, "9", Line("0=5000"), Line(""), Line("0=5001 1=100 2=200 3=45"));
        Assert.Equal(0, Run(new ConvertLevelsCommand(), "--input", folder, "--output", folder, "--start", "12", "--end", "12", "--report"));

        var level = ObjectGraph.Read<Level>(File.ReadAllBytes($"{folder}/Levels/Normal/Level-012.bytes"));
        var table = ObjectGraph.Read<EmeraldsDataContainer>(File.ReadAllBytes($"{folder}/Levels/ResourcesData.bytes"));
        // The number in the resId counts treasure and not cards: the emerald is the third card but
        // the second treasure, after the gold. Its rotation of 45 is dropped.
        Assert.True(level.boards[0].cards[2] is SerialResource { resId: "S|12|Emerald|2|100,200", rotation: 0 });
        Assert.Equal("(S|12|Gold|1|960,540) ", table.FindLevelData(FlowType.Standard, 12)!.GetResIds(ResourceType.Gold));
        Assert.Contains("         Sum: 2  Calculated: 2 ", File.ReadAllLines($"{folder}/EmeraldsLog.txt"));
    }

    [Fact]
    public void ARunStopsAtTheFirstBadLineAndNamesIt()
    {
        WriteSource(1, "9", Line(""));
        WriteSource(2, "9", Line(""), Line("2=high"));
        var fault = Assert.Throws<InvalidDataException>(() => new LevelConverter().Run(Slot().Pack, 1, 3, folder, folder));
        Assert.Contains("Level-2.txt(3)", fault.Message);
        // Level 1 stays on disk, and nothing is written for the level that failed.
        Assert.Equal(["Level-001.bytes"], Directory.GetFiles(folder, "*.bytes", SearchOption.AllDirectories).Select(Path.GetFileName));
    }

    [Fact]
    public void TheBuildRefusesTreasureOutsideTheMapAndTheClosingLineNamesThePackAsGiven()
    {
        List<string> said = [];
        Log.Sink = (_, message) => said.Add(message);
        var bonus = Slot(LevelType.Challenge, 3);
        var piece = Line("0=5001");

        var fault = Assert.Throws<InvalidDataException>(
            () => new LevelConverter { isMapOnlyTreasure = true }.ConvertLevel(["9", Line(""), piece], bonus, "Level-3.txt"));
        Assert.Equal("Level-3.txt(3): gold and emeralds lie only in map levels", fault.Message);
        // The same piece is accepted without the flag, so the refusal comes from isMapOnlyTreasure
        // and not from the line.
        Assert.IsType<SerialResource>(new LevelConverter().ConvertLevel(["9", piece], bonus).boards[0].cards[0]);

        Directory.CreateDirectory(Path.Combine(folder, bonus.Pack.Folder));
        File.WriteAllLines(Path.Combine(folder, bonus.SourcePath), ["9", Line("")]);
        string[] range = ["--input", folder, "--output", folder, "--type", "Challenge", "--start", "3", "--end", "3"];
        Assert.Equal(0, Run(new ConvertLevelsCommand(), [.. range, "--pack", "Normal"]));
        Assert.Equal(0, Run(new ConvertLevelsCommand(), [.. range, "--pack", "Bonus"]));
        // Both runs convert the same slot, and the message repeats the pack name as typed.
        // Comparing the whole list also shows that nothing else was logged.
        Assert.Equal(["Levels converted (Challenge, Standard, Normal)", "Levels converted (Challenge, Standard, Bonus)"], said);
    }

    [Fact]
    public void TheChangerWritesACopyWithoutIceAndNothingForAFileItCannotRead()
    {
        // Must come before the next line: Save creates the folder, which WriteAllText would not.
        LevelTexts.Convert(Slot(), "5", "13=4 6=1 7=1").Save($"{folder}/Levels/Normal/Level-007.bytes");
        File.WriteAllText($"{folder}/Levels/Normal/Level-008.bytes", "no level");

        Assert.Equal(0, Run(new ChangeLevelCommand(), "--data", folder, "--level", "7", "--remove-ice"));
        Assert.Equal(1, Run(new ChangeLevelCommand(), "--data", folder, "--level", "8"));
        // The copy carries an n after its number. Of the ice and chains put on the card, only the
        // chains are left.
        Assert.True(Level.LoadForConversion("Levels/Normal/Level-007n.bytes").boards[0].cards[0].addons is [SerialChains]);
        Assert.False(Packaged.Exists("Levels/Normal/Level-008n.bytes"));
    }
}

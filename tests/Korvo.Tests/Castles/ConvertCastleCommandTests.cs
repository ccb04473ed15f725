/*
 * Runs the castle conversion command in-process on small layout files and checks the templates,
 * the price table, the messages and the exit code. Each test writes layouts into its own temporary
 * input folder, calls Run or RunTold, and reads what appeared in the output folder. Log messages
 * are caught by replacing the global log sink, and console text by replacing the console writers;
 * both are put back afterwards because they are shared by the whole process.
 */
using System.CommandLine;
using Castles;
using Converters;
using Korvo.Storage;

namespace Korvo.Tests;

public sealed class ConvertCastleCommandTests : IDisposable
{
    /// <summary>
    /// A line is a name and a position. The sky is no object and the two l2_tower lines form one,
    /// so this layout gives three objects.
    /// </summary>
    const string Layout = "sky 0.0\nl1_wall 960.540\nl1_gate 100.900\nl2_tower_1 0.0\nl2_tower_2 100.0\n";

    // A picture's bytes saved under a layout's name.
    const string Junk = "l1_wall 0.0\n\0\u0001\u001b[2J\t\u00ff\u00fe~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~";

    readonly string input = Directory.CreateTempSubdirectory().FullName, output = Directory.CreateTempSubdirectory().FullName;
    readonly List<string> said = [];
    /// <summary>
    /// Taken by the initialiser before the constructor installs its own sink, so Dispose can
    /// restore the earlier one.
    /// </summary>
    readonly Action<LogLevel, string> log = Log.Sink;

    public ConvertCastleCommandTests() => Log.Sink = (_, message) => said.Add(message);

    public void Dispose()
    {
        // Restored first, so that a failed folder deletion cannot leave the sink writing into a
        // finished test's list.
        Log.Sink = log;
        Directory.Delete(input, recursive: true);
        Directory.Delete(output, recursive: true);
    }

    [Fact]
    public void AnExportBecomesTemplatesAndAPriceTable()
    {
        Write("SE/Castle_2.txt", Layout);
        Write("CE/Castle_1.txt", Layout);

        Assert.Equal(0, Run());
        var template = CastleTemplate.Parse(File.ReadAllBytes(Path.Combine(output, "Castles/SE/Castle_2.json")));
        var table = ObjectGraph.Read<CastlePrices.CastlesDataContainer>(File.ReadAllBytes(Path.Combine(output, CastlePrices.FileName)));
        // The template lists objects in reverse order of the layout, with names in upper case and
        // without the part number: l2_tower_1 and l2_tower_2 become L2_TOWER.
        Assert.Equal(["L2_TOWER", "L1_GATE", "L1_WALL"], template.Objects.Select(thing => thing.Name));
        // Castle N sits at index N - 1 of its table, so SE/Castle_2 is entry 1 and CE/Castle_1 is
        // entry 0.
        Assert.Equal(template.Objects.Select(thing => (thing.Id, thing.Price)), table.castlesStandard[1]!.objects.Select(o => (o.id, o.price)));
        Assert.Equal(91, table.castlesCollectors[0]!.GetPricesOfAllObjects());
        Assert.Equal(["ILE: 91", "Collectors: 91"], said);

        // One castle's template is written anew; the table keeps every castle the export holds.
        said.Clear();
        // One template is deleted and the other emptied, so the run with --castle shows by what
        // returns that it wrote only the castle it was asked for.
        File.Delete(Path.Combine(output, "Castles/SE/Castle_2.json"));
        File.WriteAllText(Path.Combine(output, "Castles/CE/Castle_1.json"), "");
        Assert.Equal(0, Run("--castle", "CE/Castle_1"));
        Assert.False(File.Exists(Path.Combine(output, "Castles/SE/Castle_2.json")));
        Assert.Equal(3, CastleTemplate.Parse(File.ReadAllBytes(Path.Combine(output, "Castles/CE/Castle_1.json"))).Objects.Count);
        var again = ObjectGraph.Read<CastlePrices.CastlesDataContainer>(File.ReadAllBytes(Path.Combine(output, CastlePrices.FileName)));
        Assert.Equal(ObjectGraph.Write(table), ObjectGraph.Write(again));

        said.Clear();
        Assert.Equal(0, Run("--ignore-ce", "--castle", "CE/Castle_1"));
        table = ObjectGraph.Read<CastlePrices.CastlesDataContainer>(File.ReadAllBytes(Path.Combine(output, CastlePrices.FileName)));
        // The slots for the collectors' castles remain in the table but hold null, even though
        // --castle names one of them.
        Assert.All(table.castlesCollectors, Assert.Null);
        Assert.Equal(91, table.castlesStandard[1]!.GetPricesOfAllObjects());
        Assert.Empty(said);
    }

    [Fact]
    public void ThePicturesOfACastlesFolderThatItsLayoutLeavesOutAreListed()
    {
        // Reads a real layout from the workspace, so this test depends on the castle sources kept
        // there.
        string[] layout = File.ReadAllLines(Path.Combine(CastleSource.FolderOf(Korvo.Tools.Workspace.Find()), "SE/Castle_2.txt"));
        Write("SE/Castle_2.txt", string.Join('\n', layout));
        Assert.Contains("Castles/SE/Castle_2: 24 objects, 90 emeralds\n  ALL USED\n", RunTold().Said);

        // The space after cloud_1 keeps the filter from also dropping names that merely begin with
        // it, such as cloud_10.
        Write("SE/Castle_2.txt", string.Join('\n', layout.Where(line => !line.StartsWith("cloud_1 ", StringComparison.Ordinal))));
        Assert.Contains("\n  UNUSED SPRITES: castles/se/castle_2/cloud_1\n", RunTold().Said);
    }

    /// <summary>
    /// Rows with a line number start with a valid line, so the 2 shows that lines are counted from
    /// 1. The junk row expects control characters spelled out as escapes and a long line cut with
    /// an ellipsis.
    /// </summary>
    [Theory]
    [InlineData("SE/Castle_2.txt", "l1_wall 0.0\nl3_gate_left_post 1.1\nlamp 2.2", "SE/Castle_2.txt(2): Wrong data: l3_gate_left_post")]
    [InlineData("SE/Castle_3.txt", "l1_wall 0.0\nl2_bridge 620,540", "SE/Castle_3.txt(2): Wrong data: l2_bridge 620,540")]
    [InlineData("CE/Castle_2.txt", "sky 0.0\ncloud_1 100.50\n", "CE/Castle_2.txt: the castle has no objects")]
    [InlineData("CE/Castle_9.txt", Layout, "CE/Castle_9.txt: the price table has no place for castle 9")]
    [InlineData("SE/Castle_6.txt", Layout, "SE/Castle_6.txt: the price table has no place for castle 6")]
    [InlineData("SE/Castle_4.txt", Junk, "SE/Castle_4.txt(2): Wrong data: \\x00\\x01\\x1B[2J\\t" + "\u00ff\u00fe~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~…")]
    [InlineData("SE/Castle_2.backup.txt", Layout, "Castle_2.backup.txt: not a castle layout; the layouts are Title.txt, SE/Castle_N.txt and CE/Castle_N.txt")]
    [InlineData("Castle_1.txt", Layout, "Castle_1.txt: not a castle layout; the layouts are Title.txt, SE/Castle_N.txt and CE/Castle_N.txt")]
    public void ABrokenExportIsNamedByFileAndLineAndNothingIsWritten(string file, string text, string fault)
    {
        Write(file, text);
        var (code, _, complaint) = RunTold();
        Assert.Equal(1, code);
        Assert.EndsWith(fault, complaint.Trim());
        Assert.DoesNotContain("   at ", complaint);
        // Raw control characters from a broken file, such as the escape sequence in the junk,
        // could otherwise act on the terminal.
        Assert.DoesNotContain(complaint.Trim(), c => char.IsControl(c) && c is not '\n' and not '\r');
        // A fault must leave no partial output behind, neither template nor table.
        Assert.Empty(Directory.GetFiles(output, "*", SearchOption.AllDirectories));
    }

    /// <summary>Runs the command and gives what it wrote to standard output and to standard error.</summary>
    (int Code, string Said, string Complaint) RunTold()
    {
        // This local hides the field of the same name: it collects console text, while log
        // messages still go to the field.
        var (said, complaint) = (new StringWriter(), new StringWriter());
        var (stdout, stderr) = (Console.Out, Console.Error);
        Console.SetOut(said);
        Console.SetError(complaint);
        try
        {
            // Tuple elements are evaluated from left to right, so the command has finished before
            // the writers are read. Line endings are unified so that expected texts with \n match
            // on any platform.
            return (Run(), said.ToString().ReplaceLineEndings("\n"), complaint.ToString());
        }
        finally
        {
            Console.SetOut(stdout);
            Console.SetError(stderr);
        }
    }

    int Run(params string[] options) =>
        new ConvertCastleCommand().Parse(["--input", input, "--output", output, .. options]).Invoke();

    void Write(string file, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(input, file))!);
        File.WriteAllText(Path.Combine(input, file), text);
    }
}

using System.Globalization;
using Korvo.Engine.Hosting;

namespace Korvo.Playtest;

/// <summary>
/// How long a new player waits for the window: the published game launched from an empty save folder until its first frame is
/// shown, against a bare program published the same way that opens a window and shows one picture in it, launched in turns with it.
/// </summary>
static class StartBench
{
    static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <param name="bareFolder">Where the bare program is published already; else it is published into artifacts first.</param>
    public static void Run(string gameFolder, string? bareFolder, PixelSize size, int launches)
    {
        string game = Executable(gameFolder, "Korvo.Desktop", "src/Korvo.Desktop");
        string bare = Executable(bareFolder ?? PublishBare(), "Korvo.Bare", "tests/Korvo.Bare");
        string picture = WindowBench.FloorFile(size);

        Console.WriteLine(
            $"Measured {DateTime.Now:yyyy-MM-dd HH:mm}, {size.Width} x {size.Height}, {Environment.ProcessorCount} cores, " +
            $"display {Environment.GetEnvironmentVariable("DISPLAY") ?? "none"}: launch to the first frame shown.");
        Console.WriteLine();
        Console.WriteLine("| Launch | Game, new player | Bare program | Ratio |\n|---|---|---|---|");
        var (games, bares) = (new List<double>(), new List<double>());
        for (int launch = 1; launch <= launches; launch++)
        {
            games.Add(Game(game, size));
            bares.Add(Timed(Started(bare, picture, $"{size.Width}x{size.Height}")));
            Console.WriteLine(string.Create(Invariant, $"| {launch} | {games[^1]:0} ms | {bares[^1]:0} ms | {games[^1] / bares[^1]:0.00} |"));
        }

        double game50 = Median(games), bare50 = Median(bares);
        Console.WriteLine(string.Create(Invariant, $"| Median | {game50:0} ms | {bare50:0} ms | {game50 / bare50:0.00} |"));
    }

    static double Game(string game, PixelSize size)
    {
        var folder = Directory.CreateTempSubdirectory("korvo-start-");
        try
        {
            return Timed(Started(game, "--save-dir", folder.FullName, "--size", $"{size.Width}x{size.Height}", "--first-frame"));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    static string Executable(string folder, string name, string project)
    {
        string path = Path.GetFullPath(Path.Combine(folder, OperatingSystem.IsWindows() ? name + ".exe" : name));
        return File.Exists(path)
            ? path
            : throw new FileNotFoundException($"No published {name} there: make one with dotnet publish {project} -o FOLDER", path);
    }

    /// <summary>Publishes the bare program as the game is published, so that the two start alike.</summary>
    static string PublishBare()
    {
        string root = Korvo.Tools.Workspace.Find().Root, folder = Path.Combine(root, "artifacts", "bare");
        Console.WriteLine($"Publishing the bare program into {folder}.");
        ChildRun.Output(Started("dotnet", "publish", Path.Combine(root, "tests", "Korvo.Bare"), "-v", "quiet", "-o", folder));
        return folder;
    }

    static System.Diagnostics.ProcessStartInfo Started(string program, params string[] arguments)
    {
        var start = new System.Diagnostics.ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string argument in arguments)
            start.ArgumentList.Add(argument);
        return start;
    }

    // Each child prints the moment its first frame was shown, on the same clock.
    static double Timed(System.Diagnostics.ProcessStartInfo start)
    {
        double launched = UnixMilliseconds(DateTime.UtcNow);
        string shown = ChildRun.Output(start).Trim().Split('\n')[^1];
        return double.Parse(shown, Invariant) - launched;
    }

    /// <summary>The moment, as a child prints it for <see cref="Run"/>.</summary>
    public static string Moment(DateTime utc) => UnixMilliseconds(utc).ToString("0.0", Invariant);

    static double UnixMilliseconds(DateTime utc) => (utc - DateTime.UnixEpoch).TotalMilliseconds;

    static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);
}

using System.Globalization;
using Korvo.Engine.Hosting;

namespace Korvo.Playtest;

/// <summary>
/// How long a new player waits for the window: the published game launched from an empty save folder until its first frame is
/// shown, against a bare program that opens a window and shows one picture in it, launched in turns with it.
/// </summary>
static class StartBench
{
    static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    public static void Run(string gameFolder, PixelSize size, int launches)
    {
        string game = Path.GetFullPath(Path.Combine(gameFolder, OperatingSystem.IsWindows() ? "Korvo.Desktop.exe" : "Korvo.Desktop"));
        if (!File.Exists(game))
            throw new FileNotFoundException("No published game there: make one with dotnet publish src/Korvo.Desktop -o FOLDER", game);

        Console.WriteLine(
            $"Measured {DateTime.Now:yyyy-MM-dd HH:mm}, {size.Width} x {size.Height}, {Environment.ProcessorCount} cores, " +
            $"display {Environment.GetEnvironmentVariable("DISPLAY") ?? "none"}: launch to the first frame shown.");
        Console.WriteLine();
        Console.WriteLine("| Launch | Game, new player | Bare program | Ratio |\n|---|---|---|---|");
        var (games, bares) = (new List<double>(), new List<double>());
        for (int launch = 1; launch <= launches; launch++)
        {
            games.Add(Game(game, size));
            bares.Add(Bare(size));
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
            var start = new System.Diagnostics.ProcessStartInfo(game)
            {
                ArgumentList = { "--save-dir", folder.FullName, "--size", $"{size.Width}x{size.Height}", "--first-frame" },
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            return Timed(start);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    static double Bare(PixelSize size) => Timed(ChildRun.Start("bench", "--floor", "--seconds", "0", "--size", $"{size.Width}x{size.Height}"));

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

using System.Diagnostics;
using System.Globalization;
using FrontEnd;
using GameFramework;
using GameFramework.GameSettings;
using Korvo.Engine.Hosting;
using Korvo.Platform;
using KorvoSolitaire;
using KorvoSolitaire.Cards;

namespace Korvo.Playtest;

/// <summary>
/// Goes round every bench screen in the real window while the mix is recorded through the disk driver, as a player would: the
/// title at rest, each scene load behind its fades, cards played on the busiest board, and the settings window opened and closed.
/// </summary>
static class SoundRound
{
    static readonly TimeSpan AtRest = TimeSpan.FromSeconds(8), Stay = TimeSpan.FromSeconds(4), CardPlay = TimeSpan.FromSeconds(30);

    // How the child tells the parent what it is doing, and since when, on a line of its output.
    const string PhaseMark = "phase ", DryMark = "ran dry ";

    static readonly Stopwatch SinceOpened = new();

    /// <summary>
    /// Records in a process of its own, which the driver must be chosen for before it starts, then reads the recording. The phases
    /// are what the round did from when in the recording, as near as the two clocks agree. The times the device ran dry tell the
    /// holes of a held-up mixing thread from any other.
    /// </summary>
    public static (SoundTape Tape, List<(double At, string Name)> Phases, int TimesRanDry) Record(PixelSize size, string file, int rounds)
    {
        var start = ChildRun.Start("sound", "record", file, "--size", $"{size.Width}x{size.Height}", "--rounds", $"{rounds}", "--in-window");
        start.RedirectStandardError = false;
        start.Environment["SDL_AUDIO_DRIVER"] = "disk";
        start.Environment["SDL_AUDIO_DISK_OUTPUT_FILE"] = Path.GetFullPath(file);
        using var child = Process.Start(start)!;
        var phases = new List<(double, string)>();
        int timesRanDry = 0;
        while (child.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith(PhaseMark, StringComparison.Ordinal) && line[PhaseMark.Length..].Split(' ', 2) is [var at, var name])
                phases.Add((double.Parse(at, CultureInfo.InvariantCulture), name));
            else if (line.StartsWith(DryMark, StringComparison.Ordinal))
                timesRanDry = int.Parse(line[DryMark.Length..], CultureInfo.InvariantCulture);
            else
                Console.WriteLine(line);
        }

        child.WaitForExit();
        if (child.ExitCode != 0)
            throw new InvalidOperationException($"The recorded round ended with {child.ExitCode}.");
        return (SoundTape.Read(file), phases, timesRanDry);
    }

    /// <summary>For each kind of phase, how long the round spent in it and how many holes began there.</summary>
    public static IEnumerable<string> HolesByPhase(SoundTape tape, List<(double At, string Name)> phases) =>
        phases.Select((phase, i) => (phase.Name, phase.At, End: i + 1 < phases.Count ? phases[i + 1].At : tape.Seconds))
            .GroupBy(phase => phase.Name)
            .Select(kind => string.Create(CultureInfo.InvariantCulture,
                $"{kind.Key}: {kind.Sum(phase => tape.Holes.Count(hole => (double)hole.Start / IAudioSink.SampleRate is var at && at >= phase.At && at < phase.End))} holes "
                + $"in {kind.Sum(phase => phase.End - phase.At):0.0} s"));

    /// <summary>Runs in the child process, which the disk driver records.</summary>
    public static void RunInWindow(PixelSize size, int rounds)
    {
        var folder = Directory.CreateTempSubdirectory("korvo-");
        using (var host = new SdlHost("Korvo sound round", folder.FullName, size))
        using (var stage = new Stage(host))
        {
            // The device opened with the host, and the recording with it.
            SinceOpened.Start();
            Boot.Start(new BootOptions { FirstScene = "", KeepsWindowSize = true });
            BenchScene.AddPlayer();
            Scene.Lasting.Add(new Hooks()).Run(Rounds(stage, rounds));
            host.Run(stage);
        }

        folder.Delete(recursive: true);
    }

    static IEnumerable<Wait> Rounds(Stage stage, int rounds)
    {
        BenchScene.All[^1].Load();
        Mark("title at rest");
        yield return Wait.Seconds((float)AtRest.TotalSeconds);

        // A collection holds up every thread, the mixer's too, so what the device holds must outlast the longest.
        var longestPause = TimeSpan.Zero;
        for (int round = 0; round < rounds; round++)
        {
            foreach (var scene in BenchScene.All)
            {
                var paused = GC.GetTotalPauseDuration();
                Mark("scene load");
                scene.Change();
                yield return Wait.NextFrame;
                while (Global.isScreenChanging)
                    yield return Wait.NextFrame;
                longestPause = TimeSpan.FromTicks(Math.Max(longestPause.Ticks, (GC.GetTotalPauseDuration() - paused).Ticks));
                Mark(scene.Scene == "MainGame" ? "card play" : "screen at rest");

                var stay = scene.Scene switch
                {
                    "MainGame" => PlayCards(stage, CardPlay),
                    "TitleScreen" => OpenSettings(),
                    _ => [Wait.Seconds((float)Stay.TotalSeconds)],
                };
                foreach (var wait in stay)
                    yield return wait;
            }
        }

        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"The collections of the longest scene load held every thread for {longestPause.TotalMilliseconds:0} ms in all."));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{DryMark}{stage.Mixer.TimesRanDry}"));
        stage.MayQuit = null;
        stage.RequestQuit();
    }

    static void Mark(string phase) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{PhaseMark}{SinceOpened.Elapsed.TotalSeconds:0.000} {phase}"));

    static IEnumerable<Wait> OpenSettings()
    {
        yield return Wait.Seconds((float)Stay.TotalSeconds / 2);
        Mark("settings window");
        TitleScreen.Click_Options();
        yield return Wait.Seconds((float)Stay.TotalSeconds / 2);
        SettingsPopUp.instance.Click_Exit();
        Mark("screen at rest");
        yield return Wait.Seconds((float)Stay.TotalSeconds / 2);
    }

    /// <summary>Plays a card that follows the waste's when there is one, and else draws, as long as the deck lasts.</summary>
    static IEnumerable<Wait> PlayCards(Stage stage, TimeSpan length)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < length)
        {
            if (!Playthrough.IsIdle)
            {
                yield return Wait.NextFrame;
                continue;
            }

            var logic = GameLogic.instance;
            var top = logic.waste.GetLastCard();
            var card = logic.board.cards.Find(card => card is { isUncovered: true, side: CardSide.Front, isCardNormalyPlayable: true }
                && top is not null && Math.Abs(card.seq - top.seq) is 1 or 12);
            if (card is null && logic.deck.cards.Count == 0)
                break;

            var point = View.ToPixel(card?.myCollider.WorldBox.Center ?? logic.deck.lastCardPosition.XY());
            foreach (var kind in new[] { InputKind.PointerMoved, InputKind.ButtonDown, InputKind.ButtonUp })
            {
                stage.Post(new InputEvent(kind, point, PointerButton.Primary));
                yield return Wait.NextFrame;
            }

            yield return Wait.Seconds(0.3f);
        }

        yield return Wait.Seconds((float)(length - clock.Elapsed).TotalSeconds);
    }
}

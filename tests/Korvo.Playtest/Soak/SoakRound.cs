using System.Diagnostics;
using GameFramework;
using Korvo.Engine.Hosting;
using Korvo.Platform;
using KorvoSolitaire;
using KorvoSolitaire.Cards;

namespace Korvo.Playtest;

/// <summary>
/// The game's side of a soak: goes round the screens in the real window with drags and plays, and every few seconds checks the
/// frame that the window shows against the same state drawn whole afresh. It tells what it finds on its output, a line each.
/// </summary>
static class SoakRound
{
    static readonly TimeSpan CheckEvery = TimeSpan.FromSeconds(4);

    // After the window is uncovered, the check waits so long for the frame that answers the expose.
    static readonly TimeSpan AfterUncover = TimeSpan.FromSeconds(0.25);

    /// <summary>Each screen with how long it is stayed on and what is done there every second.</summary>
    static readonly (BenchScene Scene, float Seconds, Action<Random> Act)[] Screens =
    [
        (Titled("Title"), 8, _ => { }),
        (Titled("Map"), 45, DragMap),
        (Titled("Busiest board"), 20, PlayCard),
        (Titled("Castle"), 10, _ => { }),
        (Titled("Spider"), 12, ClickAbout),
        (Titled("Mahjong"), 12, ClickAbout),
    ];

    static BenchScene Titled(string title) => BenchScene.All.Single(scene => scene.Title == title);

    // What an act does, posted a frame apart as a hand moves.
    static readonly List<InputEvent> pending = [];

    static volatile bool isCovered;
    static long uncoveredAt;
    static int mapDrags;

    public static int Run(PixelSize size, double minutes)
    {
        var folder = Directory.CreateTempSubdirectory("korvo-soak-");
        var report = new SoakReport();
        using (var host = new SdlHost("Korvo soak", folder.FullName, size))
        using (var stage = new Stage(host))
        {
            Say($"drawing {host.DrawingKind}");
            new Thread(ListenToCovers) { IsBackground = true }.Start();
            Boot.Start(new BootOptions { FirstScene = "", KeepsWindowSize = true });
            BenchScene.AddPlayer();
            Scene.Lasting.Add(new Hooks()).Run(Rounds(stage, host, TimeSpan.FromMinutes(minutes), report));
            host.Run(stage);
        }

        folder.Delete(recursive: true);
        Say($"checked {report.Checks} frames, {report.Failures} differed");
        return report.Failures == 0 ? 0 : 1;
    }

    /// <summary>A line for the soak's own process to read.</summary>
    public static void Say(string line)
    {
        Console.Out.WriteLine(line);
        Console.Out.Flush();
    }

    // The soak's process tells when its window covers the game's, so that the check after it looks at the frame drawn again.
    static void ListenToCovers()
    {
        while (Console.In.ReadLine() is { } line)
        {
            if (line == "uncovered")
                Volatile.Write(ref uncoveredAt, Stopwatch.GetTimestamp());
            isCovered = line == "covered";
        }
    }

    static IEnumerable<Wait> Rounds(Stage stage, SdlHost host, TimeSpan length, SoakReport report)
    {
        Titled("Title").Load();
        yield return Wait.Seconds(2);
        var clock = Stopwatch.StartNew();
        var random = new Random(1);
        for (int round = 1; clock.Elapsed < length; round++)
        {
            foreach (var (scene, seconds, act) in Screens)
            {
                scene.Change();
                yield return Wait.NextFrame;
                while (Global.isScreenChanging)
                    yield return Wait.NextFrame;
                Say($"round {round}: {scene.Title}");
                var stay = Stopwatch.StartNew();
                var sinceCheck = Stopwatch.StartNew();
                long lastUncover = Volatile.Read(ref uncoveredAt);
                while (stay.Elapsed.TotalSeconds < seconds && clock.Elapsed < length)
                {
                    foreach (var wait in Act(act, random))
                        yield return wait;

                    long uncovered = Volatile.Read(ref uncoveredAt);
                    bool isUncoveredNow = uncovered != lastUncover && Stopwatch.GetElapsedTime(uncovered) > AfterUncover;
                    if (!isCovered && (sinceCheck.Elapsed > CheckEvery || isUncoveredNow))
                    {
                        lastUncover = isUncoveredNow ? uncovered : lastUncover;
                        report.Check(host, stage, $"round {round}, {scene.Title}, {stay.Elapsed.TotalSeconds:0.0} s{(isUncoveredNow ? ", after an uncover" : "")}");
                        sinceCheck.Restart();
                    }
                }
            }
        }

        stage.MayQuit = null;
        stage.RequestQuit();
    }

    // What is done, then a wait: half a second after input, else a second.
    static IEnumerable<Wait> Act(Action<Random> act, Random random)
    {
        pending.Clear();
        act(random);
        foreach (var input in pending)
        {
            Stage.Current.Post(input);
            yield return Wait.NextFrame;
        }

        yield return Wait.Seconds(pending.Count > 0 ? 0.5f : 1);
    }

    // Every few seconds 700 pixels across, back and forth, as a player looking over the map.
    static void DragMap(Random random)
    {
        if (mapDrags++ % 4 != 0)
            return;

        var from = new Vector2(View.Pixels.Width * 0.5f, View.Pixels.Height * 0.5f);
        float way = mapDrags / 4 % 2 == 0 ? -700 : 700;
        pending.Add(new(InputKind.PointerMoved, from));
        pending.Add(new(InputKind.ButtonDown, from, PointerButton.Primary));
        for (int step = 1; step <= 20; step++)
            pending.Add(new(InputKind.PointerMoved, from + new Vector2(way * step / 20, 0)));
        pending.Add(new(InputKind.ButtonUp, from + new Vector2(way, 0), PointerButton.Primary));
    }

    // A free card of the board if there is one, else the deck.
    static void PlayCard(Random random)
    {
        if (GameLogic.instance is not { } logic || GameLogic.isGameFinished)
            return;

        var free = logic.board.cards.Where(card => card is not Resource && card.isCardAvailableToBePlayed() && !logic.board.isOutOfReach(card))
            .Select(card => Playthrough.PointOn(card.myCollider)).OfType<Vector2>().ToList();
        var point = free.Count > 0 && random.Next(3) > 0 ? free[random.Next(free.Count)] : logic.deck.lastCardPosition.XY();
        Click(View.ToPixel(point));
    }

    // A click somewhere over the middle of the table, where the cards and tiles lie.
    static void ClickAbout(Random random) => Click(new Vector2(
        View.Pixels.Width * (0.2f + 0.6f * random.NextSingle()), View.Pixels.Height * (0.3f + 0.5f * random.NextSingle())));

    static void Click(Vector2 pixel)
    {
        pending.Add(new(InputKind.PointerMoved, pixel));
        pending.Add(new(InputKind.ButtonDown, pixel, PointerButton.Primary));
        pending.Add(new(InputKind.ButtonUp, pixel, PointerButton.Primary));
    }
}

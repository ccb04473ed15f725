using GameFramework;
using Korvo.Engine.Hosting;
using Korvo.Storage;
using KorvoSolitaire;

namespace Korvo.Playtest;

/// <summary>One life of a player who does anything at all. Whatever it does, the game's promises must hold.</summary>
/// <param name="earlier">The frames that earlier lives spent in each place, so that this one goes where they went least.</param>
/// <param name="runFrames">The frames of the whole run, of which each far corner should have its share.</param>
public sealed class Monkey(int seed, IReadOnlyDictionary<string, long>? earlier = null, long runFrames = 0)
{
    const float PatienceSeconds = 90;

    static readonly PixelSize[] Sizes = [new(1280, 720), new(1024, 768), new(2560, 1080), new(1024, 576), new(3840, 2160), new(700, 900)];
    static readonly Key[] AnyKey = [.. Enum.GetValues<Key>(), .. Enumerable.Repeat(Key.Escape, 15), .. Enumerable.Repeat(Key.Return, 10)];

    static readonly string[] Places =
    [
        "MapSE", "MapSE", "MapCE", "CastleScreen", "Premiums", "MainGame", "MainGame", "Mahjong", "Language", "LevelEditor", "EndingSE",
        "EndingCE", "Wallpapers", "WallpaperCE", "MoreGames",
    ];

    /// <summary>
    /// By the seed's last digit, a player whose current castle is each of the eight, or a new player, or one anywhere: so ten lives
    /// in a row see every castle. The numbers are the map levels won.
    /// </summary>
    static readonly int?[] Lives = [0, 15, 45, 75, 105, 160, 200, 210, 260, null];

    /// <summary>The places where every full run must spend a share of its frames.</summary>
    public static IReadOnlyList<string> Corners { get; } =
    [
        "Language", "LevelEditor", "EndingSE", "EndingCE", .. Enumerable.Range(1, 5).Select(id => $"CastleScreen Standard {id}"),
        .. Enumerable.Range(1, 3).Select(id => $"CastleScreen Collectors {id}"),
    ];

    readonly Random chance = new(seed);
    double lastAnswer;
    string? veteran;

    public Dictionary<string, long> FramesByScene { get; } = [];

    public Queue<string> LastDeeds { get; } = [];

    public void Live(long frames)
    {
        using var game = Playthrough.Prepare(new PlayOptions
        {
            Seed = seed,
            Step = Pick([1 / 60f, 1 / 30f, 0.1f]),
            Language = Pick(["en", "fr", "de"]),
            Graphics = new NullGraphics(),
        });
        int levels = Lives[Math.Abs(seed % Lives.Length)] ?? (chance.Next(330) is var any and < 320 ? any : 320);
        if (levels > 0)
            veteran = Veteran.After(levels, Pick(Enum.GetValues<GameMode>())).name;
        if (levels > 0 && chance.Next(3) == 0)
            DamageTheSave(game);
        game.Restart();
        game.AfterFrame = () =>
        {
            FramesByScene[Place] = FramesByScene.GetValueOrDefault(Place) + 1;
            if (frames-- % 16 == 0)
                game.Stage.Draw();
        };

        while (frames > 0)
        {
            Act(game);
            Inspect(game);
        }
    }

    void Act(Playthrough game)
    {
        var point = AimedPoint(game, out string aim);
        // In a far corner it lingers, looking, as a player new to it would; not so long that a screen seems to have frozen.
        bool lingers = Corners.Contains(Place) && Seen(Place) * 60 < runFrames && Frame.Time - lastAnswer < PatienceSeconds / 3;
        int roll = lingers && chance.Next(20) > 0 ? 999 : chance.Next(1000);
        var (name, deed) = roll switch
        {
            < 560 => ($"click {aim}", () => game.Click(point)),
            < 620 => ($"double click {aim}", () => Array.ForEach([point, point], at => game.Click(at))),
            < 720 => ($"drag from {aim}", () => game.Drag(point, AimedPoint(game, out _), chance.Next(1, 14))),
            < 750 => ("wheel", () => game.Scroll(chance.Next(-6, 7))),
            < 790 when Pick(AnyKey) is var key => ($"key {key}", () => game.Press(key)),
            < 800 => ("type", () => game.Type(Pick(["a", "Zoë", " ", "世界", "<br>", "{x}", "\U0001F600"]))),
            < 804 => ("resize", () => game.Host.Size = Pick(Sizes)),
            < 806 => ("close the window", game.CloseWindow),
            < 807 => ("kill", () => Restart(game)),
            < 890 when PickPlace() is var place => ($"go to {place}", () => GoTo(place)),
            _ => ("wait", (Action)(() => game.Step(chance.Next(1, 40)))),
        };
        LastDeeds.Enqueue($"{Frame.Number} {Scene.Name}: {name}");
        if (LastDeeds.Count > 12)
            LastDeeds.Dequeue();
        deed();
        if (game.Stage.HasQuit)
            Restart(game);
    }

    // Mostly cards and buttons, or it would never get far.
    Vector2 AimedPoint(Playthrough game, out string aim)
    {
        int buttonShare = PopUpsManager.isAnyPopUpShowedNow || Scene.Name is not ("MainGame" or "Mahjong" or "BonusSolitaires") ? 80 : 12;
        List<Element> targets = chance.Next(100) < buttonShare
            ? [.. game.UsableButtons()]
            : [.. Scene.FindAll<ClickArea>(activeOnly: true)];
        if (buttonShare < 50 && Scene.Name == "MainGame" && chance.Next(3) > 0)
            targets = [.. GameLogic.instance.board.playableCards.Select(card => card.myCollider)];
        if (Scene.Name == "MainGame" && targets.Count == 0 && GameLogic.instance.deck is var deck && chance.Next(2) == 0)
        {
            aim = "the deck";
            return deck.lastCardPosition.XY();
        }

        targets.RemoveAll(target => !target.IsLive || !View.Bounds.Contains(target.WorldBox.Center));
        for (int tries = 0; tries < 6 && targets.Count > 0 && chance.Next(12) > 0; tries++)
        {
            if (Pick(targets) is var target && Playthrough.PointOn(target) is { } point)
            {
                aim = target.Node.Name;
                return point;
            }
        }

        aim = "anywhere";
        return View.Bounds.PointAt(new(chance.NextSingle(), chance.NextSingle()));
    }

    /// <summary>Where the frames are counted: the scene, and on the castle screen the castle too.</summary>
    static string Place => Scene.Name == "CastleScreen" && ProfileManager.currProfile is { } player
        ? PlaceOfCastle(player.currFlowType, player)
        : Scene.Name;

    static string PlaceOfCastle(FlowType flow, Profiles.Profile player) => $"CastleScreen {flow} {player.CastleByFlow(flow)?.castleId}";

    /// <summary>
    /// Mostly a far corner still short of its share, or else the place least seen so far: or the lives would spend their time where
    /// every path leads.
    /// </summary>
    string PickPlace()
    {
        var player = ProfileManager.profilesList.Find(player => player.name == veteran) ?? ProfileManager.currProfile;
        if (chance.Next(4) == 0 || player is null)
            return Pick(Places);

        string KeyOf(string place) => place == "CastleScreen" ? PlaceOfCastle(CastleFlowOf(player), player) : place;
        var wanting = Places.Where(place => Corners.Contains(KeyOf(place)) && Seen(KeyOf(place)) * 60 < runFrames);
        return wanting.MinBy(place => Seen(KeyOf(place))) ?? Places.MinBy(place => Seen(KeyOf(place)))!;
    }

    long Seen(string place) => FramesByScene.GetValueOrDefault(place) + (earlier?.GetValueOrDefault(place) ?? 0);

    // The collectors castles are those of a player who has gone on past the standard flow.
    static FlowType CastleFlowOf(Profiles.Profile player) =>
        player is { isCEUnlocked: true, collectorsCastles.currCastle: not null } ? FlowType.Collectors : FlowType.Standard;

    // A player file that a bad disk or a hand edit has damaged, but that can still be read.
    void DamageTheSave(Playthrough game)
    {
        string file = game.SaveFolder + "/players.dat";
        byte[] save = File.ReadAllBytes(file);
        for (int tries = 0; tries < 20; tries++)
        {
            byte[] damaged = Damage.AtRandom(save, chance, out string what);
            if (!Damage.IsReadable(damaged))
                continue;

            File.WriteAllBytes(file, damaged);
            LastDeeds.Enqueue($"start from a save damaged thus: {what}");
            return;
        }
    }

    // A short cut to the far corners, taken where no window is open and nothing moves, as a menu's way out would be.
    void GoTo(string scene)
    {
        bool isBetweenMoves = Scene.Name is not ("MainGame" or "Mahjong" or "BonusSolitaires")
            || chance.Next(2) == 0 && (Scene.Name != "MainGame" || GameLogic.currState == GameState.Normal && Playthrough.IsIdle);
        if (Global.isScreenChanging || PopUpsManager.isAnyPopUpShowedNow || !isBetweenMoves)
            return;

        // The castle to see is the one of the player this life began with, whoever has been made or chosen since.
        if (scene == "CastleScreen" && ProfileManager.profilesList.Find(player => player.name == veteran) is { } first)
            ProfileManager.SetCurrProfile(first);
        if (ProfileManager.currProfile is not { isContinueAllowed_SE: true } player)
            return;

        // As from the collectors' extras, or after the language window had been opened once.
        if (scene == "CastleScreen")
            player.currFlowType = CastleFlowOf(player);
        Settings.wasLanguagePicked |= scene == "Language";

        var type = scene == "Mahjong" ? LevelType.Mahjong : (LevelType)chance.Next(1, 5);
        player.currTarget = scene is "MainGame" or "Mahjong"
            ? new(type, SceneType.Map, default, FlowType.Standard, chance.Next(1, 61), 0)
            : null;
        Global.ChangeScene(scene);
    }

    void Restart(Playthrough game)
    {
        game.Restart();
        game.Step();
        lastAnswer = 0;
    }

    void Inspect(Playthrough game)
    {
        if (ProfileManager.currProfile?.res.gold < 0)
            throw new InvalidOperationException("The gold is negative.");
        CardCount.Verify();
        if (Frame.Time - lastAnswer > 5 && game.UsableButtons().Any())
            lastAnswer = Frame.Time;
        if (Frame.Time - lastAnswer > PatienceSeconds)
            throw new InvalidOperationException("The screen no longer answers.");
        if (chance.Next(500) == 0 && File.Exists(game.SaveFolder + "/players.dat"))
            ObjectGraph.Read<ProfilesContainer>(File.ReadAllBytes(game.SaveFolder + "/players.dat"));
    }

    T Pick<T>(IReadOnlyList<T> items) => items[chance.Next(items.Count)];
}

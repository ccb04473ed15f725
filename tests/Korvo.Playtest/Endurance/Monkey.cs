using GameFramework;
using Korvo.Engine.Hosting;
using Korvo.Storage;
using KorvoSolitaire;

namespace Korvo.Playtest;

/// <summary>One life of a player who does anything at all. Whatever it does, the game's promises must hold.</summary>
public sealed class Monkey(int seed)
{
    const float PatienceSeconds = 90;

    static readonly PixelSize[] Sizes = [new(1280, 720), new(1024, 768), new(2560, 1080), new(1024, 576), new(3840, 2160), new(700, 900)];
    static readonly Key[] AnyKey = [.. Enum.GetValues<Key>(), .. Enumerable.Repeat(Key.Escape, 15), .. Enumerable.Repeat(Key.Return, 10)];

    static readonly string[] Places = ["MapSE", "MapSE", "MapCE", "CastleScreen", "Premiums", "MainGame", "MainGame", "Mahjong"];

    readonly Random chance = new(seed);
    double lastAnswer;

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
        if (chance.Next(5) > 0)
            Veteran.After(chance.Next(330) is var levels and < 320 ? levels : 320, Pick(Enum.GetValues<GameMode>()));
        game.Restart();
        game.AfterFrame = () =>
        {
            FramesByScene[Scene.Name] = FramesByScene.GetValueOrDefault(Scene.Name) + 1;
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
        var (name, deed) = chance.Next(1000) switch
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
            < 830 when Pick(Places) is var place => ($"go to {place}", () => GoTo(place)),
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

    // A short cut to the far corners, taken only where the game itself might change the scene.
    void GoTo(string scene)
    {
        if (Global.isScreenChanging || Scene.Name is not ("TitleScreen" or "MapSE")
            || ProfileManager.currProfile is not { isContinueAllowed_SE: true } player)
            return;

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

using Game;
using GameFramework;
using Profiles;

namespace Korvo.Playtest;

/// <summary>
/// A new player's first hour: the campaign from an empty save folder, in Timed mode with the lessons on, for 25 levels and the
/// castle objects they pay for. It takes a picture of every level, tip, award and purchase, and names what clutters them.
/// </summary>
sealed class FirstHourTour : Tour
{
    public const int Levels = 25;

    protected override void Walk()
    {
        using var game = Playthrough.Start(Options with { Step = 0.05f });
        var watch = new ClutterWatch();
        string? lastLevel = null;
        watch.Moment = moment => Shot(game, $"{Place()}-{moment}");
        game.AfterFrame = () =>
        {
            watch.Look();
            if (Scene.Name == "MainGame" && !Global.isScreenChanging && Sole<LevelInitiator>.Instance.hasStarted
                && MainGame.instance.currTarget.levelNumber is var level && $"{level}" != lastLevel)
            {
                lastLevel = $"{level}";
                Shot(game, $"{Place()}-start");
            }
        };

        new CampaignPlayer(game, Console.WriteLine) { Mode = GameMode.Timed }.PlayLevels(Levels);
        foreach (string fault in watch.Faults)
            Console.WriteLine($"{Name}: {fault}");
        Console.WriteLine($"{Name}: {watch.Purchases} castle objects bought.");
    }

    static string Place() => Scene.Name == "MainGame"
        ? $"level{MainGame.instance.currTarget.levelNumber:00}"
        : $"{Scene.Name.ToLowerInvariant()}{Profile.current?.currFlow.currLevel:00}";
}

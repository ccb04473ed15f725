using GameFramework;
using KorvoSolitaire.Levels;
using Profiles;

namespace Korvo.Playtest;

/// <summary>The heaviest screen of each kind, for a player who owns everything.</summary>
public sealed record BenchScene(string Title, string Scene, Func<ProfileTarget?> Target)
{
    public static BenchScene[] All { get; } =
    [
        new("Busiest board", "MainGame", BusiestBoard),
        new("Map", "MapSE", () => null),
        new("Castle", "CastleScreen", () => null),
        new("Mahjong", "Mahjong", () => new ProfileTarget { levelType = LevelType.Mahjong }),
        new("Spider", "BonusSolitaires", () => SolitaireTable.TargetOf("spider")),
        new("Title", "TitleScreen", () => null),
    ];

    /// <summary>Nearly at the end of the standard flow, with nothing left to announce.</summary>
    public static void AddPlayer()
    {
        var player = Veteran.After(levels: 195);
        player.awards.awardsAchieved.AddRange(GameVars.awardsArray.Select(award => award.awardId));
        player.flags.isMahjongInfoShowed = player.tutorial.isTutorialPopUpShowed = true;
        Settings.isTutorial = Settings.isNotifying = false;
    }

    public void Load()
    {
        Profile.current.currTarget = Target();
        SceneList.Load(Scene);
    }

    /// <summary>Goes there as a button does, behind the fades.</summary>
    public void Change()
    {
        Profile.current.currTarget = Target();
        Global.ChangeScene(Scene);
    }

    static ProfileTarget BusiestBoard() => Enumerable.Range(1, Profile.maxLevelsOfContent)
        .Select(number => new ProfileTarget(number) { levelType = LevelType.Supersize })
        .MaxBy(target => Level.LoadForConversion(target.GetLevelUrl()).boards[0].cards.Sum(card => 1 + card.addons.Count))!;
}

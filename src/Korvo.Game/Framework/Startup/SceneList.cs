/*
 * Maps each scene name to the function that builds its node tree, and loads scenes by that name.
 * The table holds functions, so filling it builds no scene.
 */
using FrontEnd;
using Splash;

namespace GameFramework;

/// <summary>Every scene's builder, by the name with which it is entered.</summary>
public static class SceneList
{
    /// <summary>
    /// A lambda stands where two names share a builder and differ in the FlowType: MapSE and MapCE
    /// both lead to MapScene.Build.
    /// </summary>
    public static IReadOnlyDictionary<string, Func<Node>> Builders { get; } = new Dictionary<string, Func<Node>>
    {
        ["PrivacyPrompt"] = PrivacyPrompt.Build,
        ["Splash"] = SplashScreen.Build,
        ["Language"] = LanguageScene.Build,
        ["TitleScreen"] = TitleScene.Build,
        ["MainGame"] = Game.MainGameScene.Build,
        ["BonusSolitaires"] = MultiSolitaire.MultiSolitaireScreen.Build,
        ["Mahjong"] = Mahjong.MahjongScreen.Build,
        ["CastleScreen"] = Castles.CastleScene.Build,
        ["MapSE"] = () => Maps.MapScene.Build(FlowType.Standard),
        ["MapCE"] = () => Maps.MapScene.Build(FlowType.Collectors),
        ["Premiums"] = Extras.PremiumScene.Build,
        ["Wallpapers"] = () => Extras.Wallpapers.Build(FlowType.Standard),
        ["WallpaperCE"] = () => Extras.Wallpapers.Build(FlowType.Collectors),
        ["MoreGames"] = Extras.MoreGames.Build,
        ["EndingSE"] = () => EndingScreen.Build(FlowType.Standard),
        ["EndingCE"] = () => EndingScreen.Build(FlowType.Collectors),
        ["LevelEditor"] = KorvoSolitaire.LevelEditor.EditorScene.Build,
    };

    /// <summary>
    /// The lookup comes before Scene.Load, so an unknown name, or one in different case, throws
    /// KeyNotFoundException before any loading begins.
    /// </summary>
    public static void Load(string name) => Scene.Load(name, Builders[name]);
}

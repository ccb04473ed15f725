using Profiles;

namespace Maps;

public static class Launcher
{
    /// <summary>Makes a game the player's next and changes to the scene that plays it, unless the scene is already changing.</summary>
    public static void Launch(ProfileTarget target)
    {
        if (Global.isScreenChanging)
            return;
        Profile.current.currTarget = target;
        Global.ChangeScene(target.levelType switch
        {
            LevelType.Mahjong => "Mahjong",
            LevelType.Classic or LevelType.BonusSolitaire => "BonusSolitaires",
            _ => "MainGame",
        });
    }
}

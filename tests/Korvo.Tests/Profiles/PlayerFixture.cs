using GameFramework;
using Korvo.Playtest;
using Profiles;

namespace Korvo.Tests;

/// <summary>The services without a scene, and a player who has just started a new game.</summary>
public abstract class PlayerFixture : IDisposable
{
    protected readonly Playthrough game = Playthrough.Prepare();

    protected PlayerFixture()
    {
        ProfileManager.AddProfile(new Profile("Ada"));
        player.StartNewGame(ignoreSceneChange: true);
    }

    protected static Profile player => Profile.current;

    public void Dispose() => game.Dispose();

    protected void Restart() => game.Restart(new() { FirstScene = "" });
}

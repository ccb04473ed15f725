using Profiles;
using Widgets;

namespace Game;

/// <summary>The castle that is being built, behind a veil that lets the cards stand out.</summary>
public sealed class Background : Component
{
    public Background() => this.With(new Backdrop("table/veil").OnLayer(Layers.Default, -1));

    public ProfileCastle profileCastle { get; private set; } = null!;

    public void Init()
    {
        profileCastle = Profile.current.currCastle ?? Profile.current.standardCastles.GetCastle(1, true)!;
        profileCastle.isCastlePlayedFullyBuildOnce |= profileCastle.isBuild;
    }
}

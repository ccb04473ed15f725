using Castles;
using GameFramework;
using Profiles;
using Widgets;

namespace Game;

/// <summary>The castle that is being built, behind a veil that lets the cards stand out.</summary>
public sealed class Background : Component
{
    readonly CastleFit site;

    public Background() => this.With(new CastleFit().Named("Castle").As(out site), new Backdrop("table/veil").OnLayer(Layers.Default, -1));

    public ProfileCastle profileCastle { get; private set; } = null!;

    public void Init()
    {
        var profile = Profile.current;
        profileCastle = profile.currCastle ?? profile.standardCastles.GetCastle(1, true)!;
        profileCastle.isCastlePlayedFullyBuildOnce |= profileCastle.isBuild;
        site.Node.Add(Castle.Load(CastleTemplate.PathOf(profile.currFlowType, profileCastle.castleId))).ShowBuilt(profileCastle);
    }
}

using Castles;
using KorvoSolitaire;
using Profiles;
using Widgets;

namespace Game;

/// <summary>The castle that is being built, dimmed so that the cards stand out, and the snow that falls in front of it.</summary>
public sealed class Background : Component
{
    // Snow settles on the rim of the tray, and ice grows from the top bar.
    const float DriftY = -2.42f, IciclesY = 3.95f;

    readonly CastleFit site;
    readonly SnowCover icicles;

    public Background()
    {
        var snow = new SnowManager();
        icicles = new SnowCover(snow, Picture.Numbered("weather/icicles-", SnowManager.Stages));
        this.With(
            new CastleFit().Named("Castle").As(out site),
            new Backdrop("table/veil").OnLayer(Layers.Default, -2),
            new BackgroundDarker().OnLayer(Layers.Default, -2),
            SnowGenerator.OverView().With(snow).OnLayer(Layers.Default, -1),
            new SnowCover(snow, Picture.Numbered("weather/drift-", SnowManager.Stages)).At(0, DriftY).OnLayer(Layers.Default, 1),
            icicles.At(0, IciclesY).OnLayer(Layers.Default, -1));
    }

    public ProfileCastle profileCastle { get; private set; } = null!;

    public void Init()
    {
        var profile = Profile.current;
        profileCastle = profile.currCastle ?? profile.standardCastles.GetCastle(1, true)!;
        profileCastle.isCastlePlayedFullyBuildOnce |= profileCastle.isBuild;
        site.Node.Add(Castle.Load(CastleTemplate.PathOf(profile.currFlowType, profileCastle.castleId))).ShowBuilt(profileCastle);
    }

    // The bar that they hang from leaves at the end of the level.
    protected override void Tick() => icicles.Node.Active = GameLogic.currState != GameState.WaitToShowSummary;
}

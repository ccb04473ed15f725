using FrontEnd;
using Widgets;

namespace Extras;

/// <summary>A picture of a gallery, under a dark cover until its castle is built. Castle 0 is the free one.</summary>
public sealed class WallpaperObject : FadingPage
{
    const float coverAlpha = 0.85f;
    const int FirstCollectorsNumber = 10;

    public readonly string file;
    public readonly string title;
    public readonly bool isAvailable;

    public WallpaperObject(FlowType flow, int castleId)
    {
        bool isCE = flow == FlowType.Collectors;
        file = $"Wallpapers/Wallpaper{castleId + (isCE ? FirstCollectorsNumber : 0)}.jpg";
        title = TextManager.GetText(isCE && castleId == 0
            ? "WallpaperClouds"
            : $"CastleSwitch_Castle{castleId + (isCE ? TitleBackground.StandardCastles : 0)}");
        isAvailable = castleId <= 0 || ProfileManager.currProfile?.CastleFlowByFlow(flow).isCastleBuilt(castleId) == true;
        handle.AddAll(LoosePicture.Load(file) is { } picture ? new Backdrop(picture) : null, isAvailable ? null : Cover());
    }

    static Node Cover() => new Node("Cover",
        new Block { Size = new(2 * View.WidestWidth, 11), Color = Palette.Night.WithAlpha(coverAlpha) },
        Panels.Medallion("lock", 1.8f).At(0, 1),
        Labels.Local("WallpaperLocked", Styles.Light with { FontSize = 40 }, 8.5f, 1.3f).At(0, -0.8f)).OnLayer(Layers.Default);
}

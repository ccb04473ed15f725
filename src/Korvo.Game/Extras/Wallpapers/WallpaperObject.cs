using FrontEnd;
using Widgets;

namespace Extras;

/// <summary>A picture of a gallery, under a dark cover until its castle is built. Castle 0 is the free one.</summary>
public sealed class WallpaperObject : FadingPage
{
    const float coverAlpha = 0.85f;
    const int FirstCollectorsNumber = 10;

    static readonly Color sidesTint = new(0.22f, 0.25f, 0.34f);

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
        handle.AddAll(LoosePicture.Load(file) is { } picture ? Preview(picture) : null, isAvailable ? null : Cover());
    }

    // Never cropped at the top: in a wider view a dimmed copy fills the sides.
    static Node Preview(Picture picture)
    {
        var sides = new Backdrop(picture);
        sides.Sprite.Color = sidesTint;
        return new Node("Preview", sides, new Sprite(picture, View.Height * 16 / 9, View.Height).OnLayer(Layers.Background, 1));
    }

    static Node Cover() => new Node("Cover",
        new Block { Size = new(2 * View.WidestWidth, 11), Color = Palette.Night.WithAlpha(coverAlpha) },
        Panels.Medallion("lock", 1.8f).At(0, 1),
        Labels.Local("WallpaperLocked", Styles.Light with { FontSize = 40 }, 8.5f, 1.3f).At(0, -0.8f)).OnLayer(Layers.Default);
}

/*
 * Runs a gallery of wallpapers for the standard or the collectors castles. Build creates the
 * component and lays out its scene, and Started then shows the first picture. The arrows step
 * through the array in a circle, and ShowCurrent is the one place that turns the page, sets the
 * caption and decides whether saving is offered. When the collectors content is locked, the
 * controls stay hidden, and Tick shows a message that leads out of the scene.
 */
using FrontEnd;
using Profiles;
using Widgets;

namespace Extras;

/// <summary>A gallery of wallpapers: one that is free, and one for each castle of a flow.</summary>
public sealed class Wallpapers : Component
{
    public readonly WallpaperObject[] wallpapers;
    public readonly Node brightnessBlocker = Panels.Locked(4.5f, 0.9f);
    public int currWallpaper;

    readonly bool isCE;
    readonly Button saveButton;
    readonly Node ribbon;

    /// <summary>The title, the arrows and the bar with the save button: none of them is offered while the gallery is closed.</summary>
    readonly Node gallery = new("Gallery");
    readonly Label caption;

    Wallpapers(FlowType flow)
    {
        isCE = flow == FlowType.Collectors;
        int castles = isCE ? 3 : TitleBackground.StandardCastles;
        // One picture more than there are castles, because index 0 is the free one. The index is
        // thus also the castle id: 0 to 3 in the collectors gallery.
        wallpapers = [.. Enumerable.Range(0, castles + 1).Select(castleId => new WallpaperObject(flow, castleId))];
        saveButton = Buttons.Text("WallpaperSave", Click_SetWallpaper, 4.1f, icon: "picture");
        ribbon = Panels.Ribbon(null, 6.4f, out caption);
    }

    public static Node Build(FlowType flow)
    {
        var screen = new Wallpapers(flow);
        var bright = new WallpaperBrightness();
        return SceneRoot.Build(
            screen.Named("Screen").With(screen.wallpapers),
            bright.cover,
            Seascape.Music(),
            new Node("Menu",
                ViewAnchor.At(-1, 1, Buttons.Round("back", screen.Click_Hide).At(0.8f, -0.7f)),
                screen.gallery.With(
                    screen.ribbon.At(0, 4.3f),
                    ViewAnchor.At(-1, 0, Buttons.Round("left", screen.Click_Prev, 1.2f).At(0.9f, 0)),
                    ViewAnchor.At(1, 0, Buttons.Round("right", screen.Click_Next, 1.2f).At(-0.9f, 0)),
                    Panels.Plate(9.6f, 1.7f).At(0, -4).With(
                        bright.At(-2.2f, 0.2f),
                        screen.brightnessBlocker.At(-2.2f, 0.2f),
                        screen.saveButton.At(2.35f, 0.2f),
                        Labels.Local("WallpaperHint", Styles.Light with { FontSize = 22 }, 9, 0.34f).At(0, -0.5f)))).OnLayer(Layers.UI));
    }

    public void Click_Hide()
    {
        SoundManager.Play_Click();
        Leave();
    }

    public void Click_Next() => Turn(1);

    public void Click_Prev() => Turn(-1);

    public void Click_SetWallpaper()
    {
        SoundManager.Play_Click();
        bool wasSaved = ExternCommands.SetWallpaper(Packaged.PathOf(wallpapers[currWallpaper].file));
        InfoPopUp.instance.Tell(wasSaved ? "WallpaperSaved" : "WallpaperNotSaved");
    }

    bool isClosed => isCE && !Profile.current.isCEUnlocked;

    protected override void Started()
    {
        gallery.Active = !isClosed;
        ShowCurrent(now: true);
    }

    protected override void Tick()
    {
        // Runs on each tick, so it waits until no window is open and no scene is changing. Without
        // these tests the message would be raised again while it is still being read or while
        // Leave is under way.
        if (isClosed && !PopUpsManager.isAnyPopUpShowedNow && !Global.isScreenChanging)
            InfoPopUp.instance.Tell("CELockedWallpaper", Leave);
    }

    void Leave() => Global.ChangeScene(isCE ? "Premiums" : "TitleScreen");

    void Turn(int step)
    {
        SoundManager.Play_Click();
        // Adding the length first keeps the remainder from going negative. With four pictures,
        // stepping back from 0 gives (0 - 1 + 4) % 4 = 3, and stepping on from 3 gives 8 % 4 = 0.
        currWallpaper = (currWallpaper + step + wallpapers.Length) % wallpapers.Length;
        ShowCurrent(now: false);
    }

    void ShowCurrent(bool now)
    {
        FadingPage.Turn(wallpapers, currWallpaper, now);
        // The picture of an unbuilt castle can be turned to but not saved, and the blocker then
        // lies over the brightness slider as well. Both are set anew on each turn, since the next
        // picture may be available.
        saveButton.IsClickable = wallpapers[currWallpaper].isAvailable;
        brightnessBlocker.Active = !saveButton.IsClickable;
        caption.Text = wallpapers[currWallpaper].title;
    }
}

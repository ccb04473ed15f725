/*
 * Covers the wallpaper galleries and the page of other games by entering their scenes in a
 * simulated game. Each test prepares its own game, because the options differ: drawing, graphics,
 * data folder. Veteran sets the player's progress before the scene is entered, and results are
 * read from scene objects, the written file or the host's warnings and opened pages.
 */
using Extras;
using GameFramework;
using Korvo.Playtest;
using SkiaSharp;

namespace Korvo.Tests.Treasury;

public sealed class GalleryTests
{
    [Fact]
    public void AWallpaperIsExportedAsADarkenedPngOnceItsCastleStands()
    {
        using var game = Playthrough.Prepare(new PlayOptions { Draws = true, Size = new(320, 180), Step = 0.1f });
        Veteran.After(50);
        // Stepping back from the first of six wallpapers wraps round to index 5, which is still
        // locked and therefore offers no export.
        game.Enter("Wallpapers").Click("Click_Prev");
        var gallery = Scene.Find<Wallpapers>()!;
        Assert.Equal([true, true, false, false, false, false], gallery.wallpapers.Select(wallpaper => wallpaper.isAvailable));
        Assert.Equal((5, true), (gallery.currWallpaper, gallery.brightnessBlocker.Active));
        Assert.Null(game.FindButton("Click_SetWallpaper"));

        // Two steps forward wrap from 5 to 0 and then reach 1, the second available wallpaper.
        game.Click("Click_Next");
        game.Click("Click_Next");
        game.Drag(Scene.Find<WallpaperBrightness>()!.slider.Node.WorldXY, new(-6, -4));
        game.Click("Click_SetWallpaper");
        using var codec = SKCodec.Create(ExternCommands.WallpaperPath);
        using var saved = SKBitmap.Decode(codec);
        using var source = SKBitmap.Decode(Packaged.PathOf("Wallpapers/Wallpaper1.jpg"));
        Assert.Equal((SKEncodedImageFormat.Png, 1920, 1080), (codec.EncodedFormat, saved.Width, saved.Height));
        // The dragged slider leaves 70 percent of the brightness. A source blue of 200 would have
        // to come out between 138 and 142.
        Assert.Equal(source.GetPixel(100, 100).Blue * 0.7, saved.GetPixel(100, 100).Blue, 2.0);
    }

    [Fact]
    public void AnExportThatCannotBeWrittenIsLoggedAndTold()
    {
        using var game = Playthrough.Prepare(new PlayOptions { Graphics = new NullGraphics(), AllowsErrors = true });
        // A directory standing at the target path makes writing the file fail, without needing
        // special permissions.
        Directory.CreateDirectory(ExternCommands.WallpaperPath);
        game.Enter("Wallpapers").Click("Click_SetWallpaper");
        Assert.Contains(game.Host.Warnings, line => line.Contains("Cannot write"));
        Assert.Contains(Scene.FindAll<Label>(), label => label.Text == TextManager.GetText("WallpaperNotSaved"));
    }

    [Fact]
    public void TheCollectorsGallerySendsANewPlayerBack()
    {
        using var game = Playthrough.Prepare();
        Veteran.After(0);
        game.Enter("WallpaperCE");
        Assert.DoesNotContain(Scene.FindAll<Button>(activeOnly: true), button => button.Node.Name is "WallpaperSave" or "right");
        // The darkening cover is at most 0.4 opaque; a brightness of 0.5 would give 0.2.
        Assert.Equal((1 - Settings.brightness) * 0.4f, Scene.Find<WallpaperBrightness>()!.cover.Alpha);
        game.Click("Click_OK");
        game.WaitForScene("Premiums");
    }

    /// <summary>
    /// Blank lines are dropped and the rest read as address and number pairs. The pair with 9 is
    /// skipped and the last address has no number, which leaves three pages. Visiting each opens
    /// just the two web addresses, not the file one.
    /// </summary>
    [Fact]
    public void MoreGamesSkipsBadPairsAndOpensWebAddressesOnly()
    {
        using var data = new MoreGamesFixture(
            "\nhttps://a.test/a\n \n 1 \nhttps://a.test/b\n9\nfile:///game\n0\nhttps://a.test/c\n2\nhttps://a.test/d", 0, 2);
        using var game = Playthrough.Prepare(new PlayOptions { DataFolder = data.Root, AllowsErrors = true });
        game.Enter("TitleScreen").Click("Click_MoreGames");
        game.WaitForScene("MoreGames");
        var pages = Scene.Find<MoreGames>()!.pages;
        Assert.Equal([true, false, false], pages.Select(page => page.isLoaded));

        foreach (var page in pages)
        {
            // Gives the page turn time to finish, so that a single page is active when it is
            // checked.
            game.Wait(0.4f);
            Assert.Same(page, Assert.Single(pages, other => other.handle.Active));
            game.Click("Click_Visit");
            game.Click("Click_Next");
        }

        Assert.Equal(["/a", "/c"], game.Host.OpenedPages.Select(address => address.AbsolutePath));
        Assert.Contains(game.Host.Warnings, line => line.Contains("Game-3/Logo.png"));
        Assert.DoesNotContain(game.Host.Warnings, line => line.Contains("Game-1/"));
        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void WithNoListThereIsNoButtonAndNothingToVisit()
    {
        using var game = Playthrough.Prepare().Enter("TitleScreen");
        Assert.Null(game.FindButton("Click_MoreGames"));
        // Entering the scene directly, past the absent button, must still give an empty page that
        // Escape can leave.
        Assert.Null(game.Enter("MoreGames").FindButton("Click_Visit"));
        game.Press(Key.Escape);
        game.WaitForScene("TitleScreen");
    }
}

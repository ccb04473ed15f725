namespace Splash;

/// <summary>Shows a loose picture file, such as a distributor's, on its page; without the file the page is left out.</summary>
public sealed class SplashImageLoader(int numer) : Component
{
    protected override void Created()
    {
        string path = $"MAIN_Scenes/Scene_Splash/GFX/{numer}.jpg";
        Log.Info(path);
        if (Picture.FromFile(path) is { } picture)
            Node.Add(new Widgets.Backdrop(picture)).Node.Layer = null;
        else if (Node.FindAbove<SplashPage>() is { } page)
        {
            page.hasBeenDestroyed = true;
            page.Node.Destroy();
        }
    }
}

/*
 * Plays the splash pages one after another and then opens the title. Started queues the pages, and
 * Tick runs the current one until its remaining time falls to SwitchTime. NextPage then moves it
 * to lastPage, where it goes on fading out while the next page fades in. An empty queue leads to
 * LeaveScene instead.
 */
using FrontEnd;
using Widgets;

namespace Splash;

/// <summary>Cross-fades through the pages below it and then leads to the title.</summary>
public sealed class SplashScreen : Component
{
    const float SwitchTime = 0.6f;

    readonly Queue<SplashPage> pagesList = [];
    SplashPage? currPage;
    SplashPage? lastPage;

    public static Node Build() => SceneRoot.Build(Seascape.Build(), Seascape.Music(), new SplashScreen().With(
        new SplashPage().With(new SplashImageLoader(1).Named("Picture")),
        new SplashPage { showTime = 2.2f, animType = SplashAnim.ZoomOut, animPower = 0.04f }
            .With(Labels.Local("SplashMotto", Styles.Caption with { FontSize = 58 }, 10, 2).At(0, 2.7f)),
        new SplashPage { showTime = 2.2f, animType = SplashAnim.ZoomIn, animPower = 0.08f }
            .With(new Sprite("front/logo").At(0, 1.5f).Scaled(1.1f))));

    protected override void Started()
    {
        foreach (var page in Node.FindAll<SplashPage>())
        {
            page.Node.Active = false;
            // The loader of a missing picture has marked its page by now; the mark keeps such a
            // page out of the queue even if it is still found.
            if (page.hasBeenDestroyed)
                Log.Info("DE");
            else
                pagesList.Enqueue(page);
        }

        // The first page skips its fade-in and the last its fade-out. A lone page gets both flags.
        pagesList.FirstOrDefault()?.isIgnoringAlphaShow = true;
        pagesList.LastOrDefault()?.isIgnoringAlphaSwitch = true;
        NextPage();
    }

    protected override void Tick()
    {
        // Going on to the title would take the quit question away unanswered.
        if (PopUpsManager.isAnyPopUpShowedNow)
            return;
        currPage?.UpdateAnim();
        if (currPage is { crossedSwitch: true })
            NextPage();

        lastPage?.UpdateAnim();
        if (lastPage is { finished: true })
        {
            lastPage.Node.Active = false;
            lastPage = null;
        }
    }

    static void LeaveScene()
    {
        LanguageScene.FollowSystemLanguage();
        Global.ChangeScene("TitleScreen");
    }

    void NextPage()
    {
        // Only one page can be on its way out, so one that is still fading is hidden at once.
        lastPage?.Node.Active = false;
        lastPage = currPage;
        // With the queue empty this sets currPage to null, so Tick does not ask to leave a second
        // time.
        if (pagesList.TryDequeue(out currPage))
            currPage.StartShow(SwitchTime);
        else
            LeaveScene();
    }
}

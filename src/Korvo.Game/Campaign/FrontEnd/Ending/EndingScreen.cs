/*
 * Builds the ending of either flow and waits for the click that leaves it. The flow given to Build
 * selects the music, the backdrop and the text keys, and also the profile flag that is set as soon
 * as the screen starts. Click_Continue then goes by sceneToGetBack, which CastleScreen sets before
 * it changes to the ending.
 */
using Profiles;
using Widgets;

namespace FrontEnd;

/// <summary>The close of a campaign: its story rises through a sea full of fish until the player clicks.</summary>
public sealed class EndingScreen(FlowType whatFlowIsThis) : Component
{
    public static SceneType sceneToGetBack;

    public static Node Build(FlowType flow)
    {
        // For collectors the paragraphs are EndingCE_1 to EndingCE_4, followed by EndingThanks,
        // which both flows share.
        var (name, story) = flow == FlowType.Collectors ? ("collectors", "EndingCE") : ("standard", "EndingSE");
        var caption = new Caption_Start($"{story}_Caption") { letterDistance = 0.41f, awaitTime = 5 };
        return SceneRoot.Build(
            new EndingScreen(flow).Named("Screen"),
            new ScreenMusic { musics = [$"music/ending-{name}"], ambients = ["ambient/sea"] }.Named("Music"),
            new Backdrop($"front/ending-{name}"),
            new FishEffect().At(0, -1.3f).Scaled(0.7f).OnLayer(Layers.Scenery),
            new EndingTexts([.. Enumerable.Range(1, 4).Select(paragraph => $"{story}_{paragraph}"), "EndingThanks"]).At(0, -2),
            caption.At(0.2f, 3.9f).With(new Hooks { WhenStarted = caption.Show }),
            new Node("Bubbles", new[] { -6.2f, -4.9f, 5.3f, 7.4f }.Select(Bubbles)).OnLayer(Layers.Scenery),
            Panels.Plate(4.2f, 0.62f).At(0, -4.55f).With(Labels.Local("EndingClick", Styles.Light with { FontSize = 24 }, 3.7f, 0.4f)));
    }

    public static void Click_Continue()
    {
        SoundManager.Play_Click();
        Log.Info($"EndingScreen.sceneToGetBack = {sceneToGetBack}");
        // MapCE needs both conditions; any other case leads to MapSE.
        Global.ChangeScene(Constants.isCE && sceneToGetBack == SceneType.CEMap ? "MapCE" : "MapSE");
    }

    public void SetProfileCorrectly()
    {
        if (whatFlowIsThis == FlowType.Collectors)
            Profile.current.flags.isCEEndingShowed = true;
        else
            Profile.current.flags.isEndingShowed = true;
    }

    /// <summary>
    /// Set at the start, so the ending counts as shown even if the player clicks before the story
    /// is over.
    /// </summary>
    protected override void Started() => SetProfileCorrectly();

    protected override void LateTick()
    {
        // Releases during a scene change are ignored, so a second click cannot ask for another
        // one.
        if (Pointer.WentUp && !Global.isScreenChanging && !PopUpsManager.isAnyPopUpShowedNow)
            Click_Continue();
    }

    static Particles Bubbles(float x) =>
        new Particles("weather/bubble") { Direction = 90, Speed = (0.9f, 1.3f), Sway = 0.25f, Lifetime = (3, 4.5f), Width = (0.1f, 0.28f) }
            .At(x, -4.7f).With(new BubblesEmitter(emissionRate: 5, emissionInterval: (0.6f, 1.8f), breakInterval: (1.5f, 4)));
}

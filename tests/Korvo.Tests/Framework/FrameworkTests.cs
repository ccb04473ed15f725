/*
 * Tries the framework's windows, scene changes, texts, sounds and geometry inside a running game.
 * Each case has a prepared game of its own, as xUnit makes a new instance for each, and disposes
 * it afterwards. Time passes only as a test steps or waits, so two calls in a row fall in the same
 * frame; results are then read from the framework's static state or from the parts put in the
 * scene.
 */
using GameFramework;
using Korvo.Playtest;
using Widgets;

namespace Korvo.Tests.Framework;

public sealed class FrameworkTests : IDisposable
{
    readonly Playthrough game = Playthrough.Prepare();

    public void Dispose() => game.Dispose();

    [Fact]
    public void OnlyTheLastWindowShownTakesClicksAndAShowStopsASlideOut()
    {
        List<string> clicks = [];
        PopUp first = Window("first", -3), second = Window("second", 3);
        game.Enter("Test", () => SceneRoot.Build(ButtonOf("scene").At(0, 4).OnLayer(Layers.UI), first, second));
        first.Show();
        second.Show();
        ClickAll();
        second.Hide();
        ClickAll();
        first.Hide();
        // Three frames in, the window is still sliding out. Shown again, it must stand at Normal a
        // second later, not be put away by the end of the old slide.
        game.Step(3);
        first.Show();
        game.Wait(1);
        Assert.Equal(PopUpState.Normal, first.state);
        first.Hide();
        ClickAll();
        // One name for each round of clicks: with both windows up only the second answers, then
        // the first, and the scene's own button only once no window is left.
        Assert.Equal(["second", "first", "scene"], clicks);

        PopUp Window(string name, float x) => PopUp.Build(name, new(2)).With(ButtonOf(name).At(x, 0));

        Button ButtonOf(string name) => Buttons.Round("ok", () => clicks.Add(name));

        // Waits for slides to end, then clicks where each of the three buttons is, whether or not
        // it can answer.
        void ClickAll()
        {
            game.Wait(1);
            Array.ForEach<Vector2>([new(0, 4), new(-3, 0), new(3, 0)], point => game.Click(point));
        }
    }

    [Fact]
    public void AChangeReplacesTheEnteringFadeButNotALeavingOne()
    {
        SceneList.Load("Language");
        game.Step(5);
        // Five frames after the load the scene is still fading in, and this change takes over. Two
        // frames later the fade is a leaving one, so the change to Splash is ignored and the lock
        // is still released at the end.
        Global.ChangeScene("PrivacyPrompt");
        game.Step(2);
        Global.ChangeScene("Splash");
        game.WaitForWindows();
        Assert.Equal("PrivacyPrompt", Scene.Name);
        Assert.False(SceneStatics.isLocked);
    }

    [Fact]
    public void AtATenthOfASecondAFrameTheFadeInTakesAsManyFramesAsTheFadeOut()
    {
        using var slow = Playthrough.Prepare(new PlayOptions { Step = 0.1f });
        slow.Enter("Wallpapers");
        // Taken before the change and read all through it, so the block must outlast the scene
        // that is left.
        var black = Global.instance!.sceneChanger.currEffect!.Node.Find<Block>()!;
        Global.ChangeScene("Wallpapers");
        List<float> shown = [black.Alpha];
        for (int frame = 0; frame < 11; frame++)
        {
            slow.Step();
            shown.Add(black.Alpha);
        }

        // The first value is read before any step. At 0.2 a frame, five values rise to full black,
        // which holds for one more frame, and five fall to 0.
        Assert.Equal([0.2f, 0.4f, 0.6f, 0.8f, 1, 1, 0.8f, 0.6f, 0.4f, 0.2f, 0, 0], shown.Select(alpha => MathF.Round(alpha, 2)));
    }

    [Fact]
    public void AHoveredControlLocksTheSceneUntilItIsHidden()
    {
        var control = new Control { Size = new(2) }.With(new HoverDetector());
        game.Enter("Test", () => SceneRoot.Build(control)).MoveTo(default);
        Assert.True(SceneStatics.isLocked);
        // No step or pointer move follows, so hiding the control must itself release the lock.
        control.Node.Active = false;
        Assert.False(SceneStatics.isLocked);
    }

    /// <summary>
    /// The tag is put in capitals and just one character after the brace is dropped, so "{a}:  b"
    /// keeps both spaces. Without a closing brace the rest of the line is the tag, as written, and
    /// the text is empty; an empty tag gives no result.
    /// </summary>
    [Theory]
    [InlineData("{Give100b} Hello {you}", "GIVE100B", "Hello {you}")]
    [InlineData("{a}:  b", "A", "  b")]
    [InlineData("{no brace", "no brace", "")]
    [InlineData("{} nothing", null, null)]
    public void ATextLineGivesItsTagAndText(string line, string? tag, string? text) =>
        Assert.Equal((tag, text), (TextTag.Parse(line)?.tag, TextTag.Parse(line)?.text));

    [Fact]
    public void AChangeOfLanguageReachesHiddenLabelsAndKeepsTheVersion()
    {
        Label hidden = Labels.Local("Cancel", Styles.Body).Inactive(), version = new Label("#VERSION#").With(new LangLocalize());
        game.Enter("Test", () => SceneRoot.Build(hidden, version));
        Language.SetLanguage(Language.FindLanguagePrefix("de")!);
        Assert.Equal(("Abbrechen", Machine.AppVersion), (hidden.Text, version.Text));
    }

    [Fact]
    public void AnEffectIsNotRepeatedAtOnceAndMusicComesBackAfterAJingle()
    {
        var sound = SoundManager.instance!;
        SoundManager.PlaySound("sfx/coin");
        // Played in the same frame as the first, so it must not take a second channel.
        SoundManager.PlaySound("sfx/coin");
        Assert.Single(sound.soundChannels, channel => channel.isPlaying);

        SoundManager.PlayMusic("music/title");
        game.Wait(1);
        SoundManager.PlayMusicInterruption("jingle/win", 0.9f);
        game.Wait(1);
        Assert.Equal(0, sound.currMusic.volume);
        game.Wait(10);
        Assert.Equal(Settings.musicVolume, sound.currMusic.volume);
    }

    [Fact]
    public void MusicCarriesOnAcrossScenesAndStartsAgainAtItsEnd()
    {
        var sound = SoundManager.instance!;
        game.Enter("One", Build).Wait(20);
        game.Enter("Two", Build);
        Assert.True(sound.currMusic.PlayPercent > 0.1f);
        // The track is already under way, so a wait of its full length is sure to pass its end.
        game.Wait(Sound.Named("music/title").Length);
        Assert.True(sound.currMusic.isPlaying);

        static Node Build() => SceneRoot.Build(new ScreenMusic { musics = ["music/title"] });
    }

    [Fact]
    public void PathsAndScrollCentringHoldAtTheirEdges()
    {
        var path = new LinePoints([new(0, 0), new(1, 0), new(1, 3)]);
        // Halfway is measured by length: of 1 + 3 = 4, half is 2, which lies 1 past the corner.
        Assert.Equal([new(0, 0), new(1, 1), new(1, 3)], new[] { 0, 0.5f, 1 }.Select(path.GetPosition));

        var view = Scene.Root.Add(new ScrollView { Size = new(4, 4), ContentSize = new(12, 4) }.Named(""));
        // The view can scroll 12 - 4 = 8 sideways; centring x = 4 puts its left edge at 4 - 2 = 2,
        // so 2 / 8 = 0.25. The content is no taller than the view, and that direction gives 0.
        Assert.Equal(new Vector2(0.25f, 0), view.GetCenterNormalizedPosition(view.Content.Add(new Node().At(4, -1))));
    }
}

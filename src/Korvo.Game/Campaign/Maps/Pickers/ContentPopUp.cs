/*
 * Lists the levels of one game in one flow and serves as the shared context of its buttons. The
 * constructor builds the buttons once, for numbers 1 to Profile.maxLevelsOfContent, and Show
 * refills them for the game asked for. Show sets contentType before SetLevels, because each button
 * reads contentType and flow back from here while it fills itself.
 */
using Profiles;
using Widgets;

namespace Maps;

/// <summary>All sixty levels of one game in one flow, a pack to the row.</summary>
public sealed class ContentPopUp : Component
{
    public readonly PopUp popUp;
    public readonly ContentLevelButton[] buttons;
    public readonly FlowType flowType;

    /// <summary>The screen to which a level returns.</summary>
    public readonly SceneType currScene;

    readonly ScrollView view;

    public ContentPopUp(FlowType flowType, SceneType currScene)
    {
        (this.flowType, this.currScene) = (flowType, currScene);
        buttons = [.. Enumerable.Range(1, Profile.maxLevelsOfContent).Select(number => new ContentLevelButton(this, number))];
        popUp = Windows.Create(null, 12.4f, 8.4f, Click_Hide)
            .With(this, Controls.ScrollGrid(ProfileContent.PackSize, 1.82f, 1.5f, 6.9f, buttons, out view).At(-0.1f, -0.2f));
    }

    public LevelType contentType { get; private set; }

    /// <summary>
    /// Looked up at each use, so it follows Profile.current if that is replaced.
    /// </summary>
    public ProfileFlow flow => Profile.current.FlowByType(flowType);

    public void Show(LevelType type)
    {
        // MissingStars reads stats.stars when a locked level is clicked, so the stars are
        // recounted on opening.
        Profile.current.stats.CalculateAllStars(Profile.current);
        contentType = type;
        SetLevels();
        Windows.TitleOf(popUp).Text = TextManager.GetText(ContentKind.Of(type).PickTag);
        // The grid is reused, and without this a game would open where the last one was left
        // scrolled.
        view.Fraction = Vector2.UnitY;
        popUp.Show();
    }

    public void Click_Hide()
    {
        SoundManager.Play_Click();
        popUp.Hide();
    }

    protected override void Tick()
    {
        if (!Constants.CheatsOn || !Keys.WentUp(Key.U))
            return;
        // Packs count from zero here, unlike level numbers.
        for (int pack = 0; pack < Profile.maxContentPacks; pack++)
            flow.CheatUnlockContentPack(contentType, pack);
        SetLevels();
    }

    void SetLevels() => Array.ForEach(buttons, button => button.SetLevelData());
}

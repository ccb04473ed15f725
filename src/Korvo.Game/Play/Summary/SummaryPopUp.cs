/*
 * Opens the window that closes a level and turns its outcome into pay, stars, a title and counts.
 * Show is the way in: it keeps the level, its target and the star count, then runs the steps that
 * read them. Their order matters, since CheckResult sets the result that CountSpecialWin tests and
 * the awards are told last. The buttons lead to the handlers for replaying and continuing, which
 * use the same target to choose the next scene.
 */
using Awards;
using KorvoSolitaire.Levels;
using Profiles;
using Widgets;

namespace Game;

/// <summary>The window at the end of a level: its result, its stars and its gold. Every way out leaves the scene.</summary>
public sealed partial class SummaryPopUp : Component
{
    const float Width = 8.8f, Height = 7.7f, TrophyY = 1.85f;

    public readonly PopUp popUp;
    /// <summary>
    /// Ordered by place, left, middle, right, and not by landing; PrepareStars relies on index 1
    /// being the large middle one.
    /// </summary>
    public readonly SummaryStar[] stars = [new(new(-2.05f, -0.15f), 1.75f), new(new(0, 0.1f), 2.2f), new(new(2.05f, -0.15f), 1.75f)];
    public readonly SummaryNormal normalLevels = new();
    public readonly SummaryChallenge challengeLevels = new();
    public readonly SummaryOther otherLevels = new();

    readonly Node panelWithStars, panelNoStars;
    readonly Sprite rays, trophy = new();
    Level currLevel = null!;
    /// <summary>
    /// Null until Show, so isSpecialLevelWon and currFlowType must not be read earlier.
    /// </summary>
    ProfileTarget target = null!;

    public SummaryPopUp() => popUp = Windows.Create(null, Width, Height, anim: new SummaryAnim()).Named("Summary").With(this,
        new Sprite("summary/night").At(0, TrophyY),
        new Node("Light", new Sprite("ui/rays", 8, 8) { Cover = Rays.Cover, Color = Palette.PaleGold.WithAlpha(0.5f) }.Named("Rays").As(out rays))
        {
            Clip = Rect.Around(default, new(7.3f, 2.3f)),
        }.At(0, TrophyY),
        new Node("Details", normalLevels, challengeLevels, otherLevels).At(0, -0.85f),
        Buttons.Text("Replay", Click_Replay, 3.4f, icon: "restart", tone: Tone.Secondary).At(-1.95f, -2.9f),
        Buttons.Text("Continue", Click_Continue, 3.6f, icon: "play").At(1.9f, -2.9f),
        panelNoStars = new Node("Trophy",
            Panels.Glow(3.4f, Palette.Mist).With(new LightUpDown()),
            trophy.With(new Waving(3) { speed = 0.5f })).At(0, TrophyY - 0.05f),
        panelWithStars = new Node("Stars", stars.Select(star => star.Socket())).With(stars).At(0, TrophyY - 0.05f));

    public enum Result { Victory, Solved, UnSolved }

    public Result result { get; private set; }

    public int starsCollected { get; private set; }

    /// <summary>
    /// Solved counts as won too, and the answer holds only once CheckResult has run.
    /// </summary>
    public bool isSpecialLevelWon => !target.isThisNormalLevel && result != Result.UnSolved;

    public FlowType currFlowType => target.flowType;

    public void Show(Level level, ProfileTarget levelTarget)
    {
        (currLevel, target, starsCollected) = (level, levelTarget, MainGame.instance.GetStars());
        popUp.Show(0);
        SetResults();
        Profile.current.stats.CalculateAllStars(Profile.current);
        PrepareStars();
        CheckResult();
        CountSpecialWin();
        AwardsMainGame.instance?.OnSummary();
    }

    /// <summary>The gold that is still owed to make the cards' gold double.</summary>
    public int MakeGoldDouble() => normalLevels.AddDoubleData();

    /// <summary>
    /// Scaled by the frame's time, so the speed does not hang on the frame rate: 8 degrees a second
    /// make a full turn in 45 seconds.
    /// </summary>
    protected override void Tick() => rays.Node.Rotation -= 8 * Frame.Delta;

    void SetResults()
    {
        SummaryDetails panel = target.levelType switch
        {
            LevelType.Normal => normalLevels,
            LevelType.Challenge => challengeLevels,
            _ => otherLevels,
        };
        // SetData does more than show figures: the normal and the other panel add gold in it, so
        // it must run once for a level.
        panel.SetData(currLevel, isBoardCleared: starsCollected == 3);
    }

    void PrepareStars()
    {
        (panelWithStars.Active, panelNoStars.Active) = (target.isThisNormalLevel, !target.isThisNormalLevel);
        if (!target.isThisNormalLevel)
            return;
        // One star lands in the middle, a second on the left. With two the delays are 1.25 and
        // 1.5; with three the left one leaves first, at 1, then the middle at 1.25 and the right
        // at 1.5.
        if (starsCollected >= 1)
            stars[1].StartEffect(1.25f);
        if (starsCollected >= 2)
            stars[0].StartEffect(starsCollected == 3 ? 1 : 1.5f);
        if (starsCollected == 3)
            stars[2].StartEffect(1.5f);
    }

    void CheckResult()
    {
        var game = MainGame.instance;
        bool isObjectiveOpen = target.levelType == LevelType.Challenge && !game.gameUI.challengesPanel.isEveryObjectiveMet();
        // The first match decides. A granted pass beats everything, and an open objective beats
        // three stars, so a challenge with three stars and one objective unmet is UnSolved. A
        // normal level never ends UnSolved: without a pass or three stars it is Solved.
        result = game.isPassGranted ? Result.Victory
            : isObjectiveOpen ? Result.UnSolved
            : starsCollected == 3 ? Result.Victory
            : target.isThisNormalLevel || game.wereAllCardsCleared ? Result.Solved
            : Result.UnSolved;

        // The enum's name is part of the text tag, as in SummaryVictory, so renaming a result
        // needs a text under the new tag.
        Windows.TitleOf(popUp).Text = TextManager.GetText($"Summary{result}");
        rays.Node.Active = result == Result.Victory;
        trophy.Picture = result == Result.UnSolved ? "summary/trophy-missed" : "summary/trophy";
    }

    void CountSpecialWin()
    {
        // Quests are left out even when won, and special levels other than Challenge and Supersize
        // pass through uncounted.
        if (!isSpecialLevelWon || target.isThisQuest)
            return;
        if (target.levelType == LevelType.Challenge)
            Profile.current.stats.wonChallenges++;
        else if (target.levelType == LevelType.Supersize)
            Profile.current.stats.wonSupersize++;
    }
}

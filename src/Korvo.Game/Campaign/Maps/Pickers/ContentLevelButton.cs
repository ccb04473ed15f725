/*
 * Shows one numbered level of ContentPopUp with its state and star threshold, and launches it or
 * explains why it is locked. The button keeps only its number and reads the game, flow and return
 * scene from its pop-up at each use, so the same buttons serve one game after another.
 * SetLevelData has to run after the pop-up changes its game, because Click decides by the state
 * the badge last showed.
 */
using Profiles;
using Widgets;

namespace Maps;

public sealed class ContentLevelButton : Component
{
    public readonly LevelBadge badge = new(0.86f);

    readonly ContentPopUp contantPopUp;
    readonly int levelNumber;
    readonly Label label_Stars = Labels.Plain("", Styles.Small with { Weight = FontWeight.Bold }, 0.6f, 0.34f, TextAlign.Left);

    public ContentLevelButton(ContentPopUp contantPopUp, int levelNumber)
    {
        (this.contantPopUp, this.levelNumber) = (contantPopUp, levelNumber);
        this.With(Buttons.Tile(Click, 1.74f, 1.42f,
            badge.At(-0.33f, 0.17f),
            Labels.Plain($"{levelNumber}", Styles.Heading with { FontSize = 42 }, 0.66f, 0.6f).At(0.44f, 0.17f),
            Panels.Icon("star", 0.34f).At(-0.22f, -0.42f),
            label_Stars.At(0.29f, -0.42f)));
    }

    /// <summary>
    /// The threshold goes by the part that GameVars derives from the number, so levels of the same
    /// part ask for the same stars.
    /// </summary>
    public int starsRequired => Site.StarsOf(contantPopUp.flowType, levelType, GameVars.GetLevelPartByLevelNumber(levelNumber));

    LevelType levelType => contantPopUp.contentType;

    public void SetLevelData()
    {
        label_Stars.Text = $"{starsRequired}";
        // The order of the arms matters: passed wins over unlocked, and a level without a record
        // (null) matches neither pattern and shows as locked.
        badge.Show(levelType, contantPopUp.flow.GetContentLevel(levelType, levelNumber, false) switch
        {
            { passed: true } => MapLevelState.Passed,
            { unlocked: true } => MapLevelState.Available,
            _ => MapLevelState.Locked,
        });
    }

    public int CountMissingStars() => MissingStars.Count(starsRequired);

    public string GetNotAvailableText() => MissingStars.Text(ContentKind.Of(levelType).UnableTag, starsRequired);

    public void Click()
    {
        // Comes before the lock check, so the cheat also passes a locked level.
        if (Constants.CheatsOn && Keys.IsDown(Key.Space))
        {
            Cheat_Pass();
            return;
        }

        SoundManager.Play_Click();
        if (badge.State == MapLevelState.Locked)
            InfoPopUp.instance.Show(GetNotAvailableText(), true, false, null, null);
        else
        {
            Profile.current.currFlowType = contantPopUp.flowType;
            // The closing 0 stands where a quest level passes its quest id.
            Launcher.Launch(new(levelType, contantPopUp.currScene, ProfileTarget.PopUpType.Picker, contantPopUp.flowType, levelNumber, 0));
        }
    }

    void Cheat_Pass()
    {
        Profile.current.stats.WinLevel(levelType);
        contantPopUp.flow.GetContentLevel(levelType, levelNumber, true)!.Pass();
        SetLevelData();
    }
}

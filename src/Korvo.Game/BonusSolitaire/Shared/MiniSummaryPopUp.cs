/*
 * Settles a won game in one call to Show, which credits the reward, counts the win, fills the
 * labels, enters the win under its target and then opens the window. Each call pays and counts
 * again, so it belongs to exactly one win. Afterwards the buttons only lead on, through onStartNew
 * or the WayBack button.
 */
using Highscores;
using Profiles;
using Widgets;

namespace BonusGames;

/// <summary>The end of a won bonus game: it pays, enters the win in the profile and leads back.</summary>
public sealed class MiniSummaryPopUp : Component
{
    public const int Reward = 20;

    public readonly PopUp popUp;

    readonly WayBack wayBack = new(3.5f);
    readonly Label cash, recordTime;
    readonly Node newRecord, noRecord;

    public MiniSummaryPopUp() => popUp = Windows.Create("MiniWin", 8.6f, 6.4f).With(this,
        new Sprite("ui/rays", 4.4f, 4.4f) { Cover = Rays.Cover, Color = Palette.Gold.WithAlpha(0.7f) }.At(-2, 0.65f),
        new Sprite("summary/trophy", 2.64f, 2.53f).At(-2, 0.65f),
        new Particles("ui/sparkle")
        { Size = new(2.6f), Rate = 7, Color = Palette.Gold, Width = (0.2f, 0.45f), FollowsNode = true }.At(-2, 0.65f),
        new Node("NewRecord",
            Labels.Local("MiniNewRecord", Styles.Heading, 4, 0.7f).At(0, 0.4f),
            recordTime = Labels.Plain("", Styles.Strong with { FontSize = 60 }).At(0, -0.35f)).At(1.7f, 1.25f).As(out newRecord),
        noRecord = Labels.Local("MiniWellPlayed", Styles.Heading, 4, 1.5f).At(1.7f, 1.25f).Node,
        Panels.Counter("coin", out cash).At(1.75f, -0.25f),
        Buttons.Text("MiniNewGame", Click_StartNew, 3.5f, Tone.Secondary, "restart").At(-1.9f, -2.05f),
        wayBack.At(1.9f, -2.05f));

    public required Action onStartNew { get; init; }

    /// <summary>
    /// A null record swaps the record time for the plain praise. The amount credited is Reward;
    /// cashValue only fills the label.
    /// </summary>
    public void Show(Record? record, int cashValue, ProfileTarget target)
    {
        Profile.current.res.AddCash(Reward);
        // Classics count here too, as only mahjong is left out.
        if (target.levelType != LevelType.Mahjong)
            Profile.current.stats.bonusSolitairesWon++;
        (newRecord.Active, noRecord.Active) = (record is not null, record is null);
        (cash.Text, recordTime.Text) = ($"+{cashValue}", record?.timeString ?? "");
        wayBack.SetProperBackButton(target);
        SetProfileWinData(target, Profile.current.FlowByType(target.flowType));
        popUp.Show();
    }

    public void Click_StartNew()
    {
        SoundManager.Play_Click();
        onStartNew();
    }

    static void SetProfileWinData(ProfileTarget target, ProfileFlow flow)
    {
        // The quest test comes first because a quest level also has a level type; a quest win
        // passes the quest level and nothing else. A classic outside a quest matches no branch, so
        // it only raises the counter in Show.
        if (target.isThisQuest)
            flow.GetQuest(target.packOrQuestId, true)!.PassLevel(target.questLevelNumber);
        else if (target.levelType == LevelType.BonusSolitaire)
            flow.GetSolitaire(target.levelNumber, true)!.howManyTimesWon++;
        else if (target.levelType == LevelType.Mahjong)
            flow.GetContentLevel(target.levelType, target.levelNumber, true)!.Pass();
    }
}

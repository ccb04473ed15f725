/*
 * Runs the best-times panel for one HighscorePart at a time. Init picks the table and must come
 * first, since the other steps read it through Table, which throws until then. Wins and resets
 * change the table, and SetRecordsData then brings the rows, the empty notice and the reset button
 * into line with it.
 */
using Profiles;
using Widgets;

namespace Highscores;

/// <summary>Shows the best times of the game being played, enters a win, and lets the player clear the table.</summary>
public sealed class RecordsPanel : Component
{
    public const float Width = 3.7f;
    public const float Height = 3.8f;

    public readonly ScoreUIRecord[] scoreRecords = [.. Enumerable.Range(0, Highscore.maxOnList).Select(Row)];
    public readonly Button resetButton;
    readonly Button resetButtonGray = Buttons.GreyText("MiniReset", 2.7f, height: 0.72f).At(0, -1.38f);
    readonly Label noRecordsObject = Labels.Local("MiniNoRecords", Styles.Light with { FontSize = 29 }, Width - 0.5f, 1.9f).At(0, 0.1f);
    readonly Sound newRecordSound = "jingle/record";
    readonly Node recordsList;
    HighscorePart? hsPart;

    public RecordsPanel() => this.With(
        Panels.Plate(Width, Height),
        Labels.Local("MiniBestTimes", Styles.Number with { FontSize = 34 }, Width - 0.7f, 0.45f).At(0, 1.48f),
        recordsList = new Node("Records", scoreRecords),
        noRecordsObject,
        resetButton = Buttons.Text("MiniReset", Click_Reset, 2.7f, Tone.Secondary, height: 0.72f).At(resetButtonGray.Node.XY),
        resetButtonGray);

    HighscorePart Table => hsPart ?? throw new InvalidOperationException("The best times of no game are chosen yet.");

    public void Init(ProfileTarget target)
    {
        // A Mahjong level number counts from 1, while for both kinds of solitaire the number is
        // used as an index from 0.
        hsPart = target.levelType switch
        {
            LevelType.BonusSolitaire => Highscore.GetBonusSolitairePart(target.flowType, target.levelNumber),
            LevelType.Classic => Highscore.GetClassicSolitairePart(target.levelNumber),
            LevelType.Mahjong => Highscore.GetMahjongPart(target.flowType, target.levelNumber, target.isThisQuest),
            _ => throw new ArgumentException($"{target.levelType} levels keep no best times.", nameof(target)),
        };
        SetRecordsData();
    }

    /// <summary>Enters a won game, and gives its record when that made the table. A game that was not timed is not entered.</summary>
    public Record? CheckRecord(int seconds, string timeString)
    {
        // AddRecord also sorts, trims and saves. With five times in the table, the worst of them
        // 90, a new 90 sorts behind it and is dropped, so this gives null.
        if (seconds <= 0 || !Table.AddRecord(Profile.current.name, seconds, timeString))
            return null;

        SetRecordsData();
        // The rows must be refilled before this: the new one is found by the very record object it
        // shows, not by an equal time.
        var row = scoreRecords.First(row => row.record == HighscorePart.lastRecord);
        // Sparks are made for 2 and live at most 0.9, so they are over before the node goes at 3.
        Node.Add(NewRecordEffect().At(row.Node.XY)).Node.Destroy(delay: 3);
        SoundManager.PlaySound(newRecordSound);
        return row.record;
    }

    public void Click_Reset()
    {
        SoundManager.Play_Click();
        InfoPopUp.instance.Ask("MiniResetAreYouSure", ConfirmReset);
    }

    public void ConfirmReset()
    {
        // ResetData only empties the list in memory, so the save has to be asked for here, unlike
        // after AddRecord.
        Table.ResetData();
        Highscore.Save();
        SetRecordsData();
    }

    public void SetRecordsData()
    {
        bool hasRecords = Table.records.Count > 0;
        (recordsList.Active, noRecordsObject.Node.Active) = (hasRecords, !hasRecords);
        Buttons.Offer(resetButton, resetButtonGray, hasRecords);
        SetRecords();
    }

    void SetRecords()
    {
        // Zip stops at the shorter side: with three records, rows four and five are not visited
        // and must already be hidden.
        Array.ForEach(scoreRecords, row => row.Node.Active = false);
        foreach (var (row, record) in scoreRecords.Zip(Table.records))
        {
            row.SetRecord(record);
            row.Node.Active = true;
        }
    }

    static ScoreUIRecord Row(int index) => new ScoreUIRecord(index + 1).At(0, 0.94f - index * ScoreUIRecord.Height);

    static Particles NewRecordEffect() => new("ui/sparkle")
    {
        Size = new(Width - 0.5f, ScoreUIRecord.Height),
        Color = Palette.PaleGold,
        Burst = 24,
        Rate = 26,
        Duration = 2,
        Lifetime = (0.5f, 0.9f),
        Speed = (0.1f, 0.6f),
        Width = (0.14f, 0.34f),
        FollowsNode = true,
    };
}

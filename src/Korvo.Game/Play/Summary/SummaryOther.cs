using KorvoSolitaire.Levels;
using Profiles;
using Widgets;

namespace Game;

/// <summary>A level off the map's road pays only for a perfect result; else the panel says what was missing.</summary>
public class SummaryOther : SummaryDetails
{
    protected const float LinesWidth = 6.2f;
    const int BoardGold = 20;

    public readonly Label label_Total, label_NotAll;

    protected readonly Node labels;

    readonly Label label_Cards, label_Combo;

    public SummaryOther() : this(comboY: 0.1f, cardsY: 0.82f)
    {
    }

    protected SummaryOther(float comboY, float cardsY) => this.With(
        Panels.Inset(SheetWidth, SheetHeight),
        labels = new Node("Lines",
            Line("cards", "SummaryBoard", LinesWidth, out label_Cards).At(0, cardsY),
            Line("star", "SummaryRuns", LinesWidth, out label_Combo).At(0, comboY),
            Line("coin", "SummaryEarned", LinesWidth, out label_Total, isSum: true).At(0, -0.88f)),
        label_NotAll = Labels.Plain("", Styles.Body with { FontSize = 34 }, SheetWidth - 1, SheetHeight - 0.5f));

    public override void SetData(Level level, bool isBoardCleared)
    {
        base.SetData(level, isBoardCleared);
        string? failureTag = Failure(level, isBoardCleared);
        (labels.Active, label_NotAll.Node.Active) = (failureTag is null, failureTag is not null);
        if (failureTag is not null)
        {
            label_NotAll.Text = TextManager.GetText(failureTag);
            return;
        }

        int runs = level.stats.GetMultiMultipliedBy10();
        int total = BoardGold + ShowBonus(level) + runs;
        Write(label_Cards, BoardGold);
        Write(label_Combo, runs);
        Write(label_Total, total);
        Profile.current.res.AddCash(total);
    }

    /// <summary>The tag of the reason why the level pays nothing; none when it pays.</summary>
    protected virtual string? Failure(Level level, bool isBoardCleared) => isBoardCleared ? null : "ChallengeNoPerfect";

    /// <summary>Writes any further line, and gives its gold.</summary>
    protected virtual int ShowBonus(Level level) => 0;
}

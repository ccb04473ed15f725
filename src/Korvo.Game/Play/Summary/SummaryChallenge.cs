/*
 * Adds a line for objectives to the ordinary summary, with its own reasons for failure and 20 gold
 * per objective.
 */
using KorvoSolitaire.Levels;

namespace Game;

/// <summary>A challenge also asks for every objective, and pays for each.</summary>
public sealed class SummaryChallenge : SummaryOther
{
    const int ObjectiveGold = 20;

    readonly Label label_Objectives;

    public SummaryChallenge() : base(comboY: -0.2f, cardsY: 0.92f) =>
        labels.Add(Line("target", "SummaryObjectives", LinesWidth, out label_Objectives).At(0, 0.36f));

    /// <summary>
    /// Open objectives fail even a cleared board, and are checked before the base's own reasons.
    /// </summary>
    protected override string? Failure(Level level, bool isBoardCleared) =>
        level.objectives is { allObjectivesDone: false }
            ? (isBoardCleared ? "ChallengeLose2" : "ChallengeLose")
            : base.Failure(level, isBoardCleared);

    protected override int ShowBonus(Level level)
    {
        // Three objectives give 60 gold; a level without any gives 0.
        int gold = ObjectiveGold * (level.objectives?.objective.Count ?? 0);
        Write(label_Objectives, gold);
        return gold;
    }
}

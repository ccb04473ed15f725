/*
 * Lays out the best-time tables as arrays: one HighscoreFlow for each flow type, with the classic
 * solitaires beside them because they are not split by flow. A lookup goes by flow, then kind,
 * then position, and returns the live table, so a time added there is part of the next save.
 */
using Korvo.Storage;
using Profiles;

namespace Highscores;

/// <summary>Every best-time table, shared by all players.</summary>
[Stored]
public sealed class HighscoreSave
{
    /// <summary>
    /// The flow type's number is the index here, so the order must follow the enum.
    /// </summary>
    public HighscoreFlow[] highFlow = [new(FlowType.Standard), new(FlowType.Collectors)];
    public HighscorePart[] classicSolitaires = HighscorePart.Tables(HighscoreType.ClassicSolitaire, Profile.maxClassicSolitaires);

    public HighscorePart GetMahjongPart(FlowType flowType, int levelNumber, bool isQuest) =>
        highFlow[(int)flowType].GetMahjongPart(levelNumber, isQuest);

    public HighscorePart GetBonusSolitairePart(FlowType flowType, int solitaireIndex) =>
        highFlow[(int)flowType].GetBonusSolitairePart(solitaireIndex);

    public HighscorePart GetClassicSolitairePart(int solitaireIndex) => classicSolitaires[solitaireIndex];
}

[Stored]
public sealed class HighscoreFlow(FlowType flowType)
{
    public const int maxQuestMahjongs = 20;

    public FlowType flowType = flowType;
    public HighscorePart[] solitaires = HighscorePart.Tables(HighscoreType.BonusSolitaire, SolitairesOf(flowType));
    public HighscorePart[] mahjongs = HighscorePart.Tables(HighscoreType.Mahjong, Profile.maxLevelsOfContent);
    public HighscorePart[] questMahjongs = HighscorePart.Tables(HighscoreType.QuestMahjong, maxQuestMahjongs);

    /// <summary>
    /// Level numbers count from 1, so level 1 is at place 0 and level 0 throws; solitaire indices
    /// count from 0.
    /// </summary>
    public HighscorePart GetMahjongPart(int levelNumber, bool isQuest) => (isQuest ? questMahjongs : mahjongs)[levelNumber - 1];

    public HighscorePart GetBonusSolitairePart(int solitaireIndex) => solitaires[solitaireIndex];

    static int SolitairesOf(FlowType flow) => flow == FlowType.Standard ? Profile.maxStandardSolitaies : Profile.maxCollectorsSolitaires;
}

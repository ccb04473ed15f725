/*
 * Holds the one HighscoreSave in memory and passes lookups on to it. Load swaps the whole object,
 * so a table fetched earlier is no longer one that Save writes.
 */
namespace Highscores;

/// <summary>Keeps the best-time tables for the whole run, and their file.</summary>
public static class Highscore
{
    public const int maxOnList = 5;

    const string FileName = "/highscores.dat";

    public static HighscoreSave highscores { get; private set; } = new();

    public static void Init() => Load();

    /// <summary>
    /// When the load gives null, the tables start empty; HighscoresCheck is handed over to mend
    /// what was read.
    /// </summary>
    public static void Load() => highscores = SaveFile.Load<HighscoreSave>(FileName, HighscoresCheck.Check) ?? new();

    public static void Save() => SaveFile.Save(FileName, highscores);

    public static HighscorePart GetMahjongPart(FlowType flowType, int levelNumber, bool isQuest) =>
        highscores.GetMahjongPart(flowType, levelNumber, isQuest);

    public static HighscorePart GetBonusSolitairePart(FlowType flowType, int solitaireIndex) =>
        highscores.GetBonusSolitairePart(flowType, solitaireIndex);

    public static HighscorePart GetClassicSolitairePart(int solitaireIndex) => highscores.GetClassicSolitairePart(solitaireIndex);
}

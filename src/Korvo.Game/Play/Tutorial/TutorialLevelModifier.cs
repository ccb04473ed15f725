using KorvoSolitaire.Cards;
using KorvoSolitaire.Levels;

namespace KorvoSolitaire.Tutorial;

public static class TutorialLevelModifier
{
    /// <summary>The level that introduces gates starts with all of them closed, so that its lesson has something to show.</summary>
    public static void CheckLevelTutorial(Level level, LevelType levelType, int levelNumber, FlowType flow)
    {
        if (levelType != LevelType.Normal || flow != FlowType.Standard || levelNumber != 21)
            return;

        foreach (var gate in level.boards[0].cards.SelectMany(card => card.addons ?? []).OfType<SerialInterlacer>())
            gate.state = InterlacerState.Closed;
    }
}
